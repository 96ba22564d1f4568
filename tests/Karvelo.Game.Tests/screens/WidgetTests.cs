/*
 * Puts single widgets on a canvas above the menu, drives them with pointer events, clicks or
 * direct calls, and checks what they report. The constructor clicks past the first screen, and the
 * test then builds a widget and hands it to Show. Raw touches go through Send, which plays one
 * frame, so that the values read afterwards belong to the frame that took in those events.
 */
using Karvelo.Content;
using static Karvelo.Content.Kit;

namespace Karvelo.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly PlayedGame game = new();

    public WidgetTests() => game.Click("Let's go");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_money_counter_takes_its_set_time_even_in_a_pause_and_ends_on_the_exact_sum()
    {
        UITextCounter counter = new() { txtPre = "$", countTimeMin = 1, countTimeMax = 2 };
        Show(Number().Having(counter));
        // Scaled time stands still from here on, so the counter can only advance on unscaled time.
        Clock.Scale = 0;

        counter.SetTarget(0, 0, 250, false);
        Assert.Equal("0", counter.txt.Text);

        // The way is 50,001, so half of the shortest time, one second, should show about
        // 100,025,000. A float cannot hold 100,050,001 exactly, so a count that ended on a rounded
        // float would miss the last digit.
        counter.SetTarget(100_000_000, 100_050_001, 250, false);
        game.Wait(0.5f);
        Assert.InRange(int.Parse(counter.txt.Text[1..]), 100_024_000, 100_026_000);
        game.Wait(0.6f);
        Assert.Equal("$100050001", counter.txt.Text);
    }

    [Fact]
    public void Two_buttons_make_an_axis_on_which_the_negative_wins_until_its_finger_slides_off()
    {
        UIButtonAxisInput axis = new() { btnNegative = new(), btnPositive = new() };
        Show(Group("Axis",
            Tile("Less", null).Having(axis.btnNegative).AlongLeft(200),
            Tile("More", null).Having(axis.btnPositive).AlongRight(200)).Having(axis));

        // Finger 1 holds More and finger 2 holds Less, which gives -1. Finger 2 then slides to x
        // 600, off its button but still down, and More alone gives 1.
        Send(InputEvent.PointerDown(new(1200, 50), 1), InputEvent.PointerDown(new(50, 50), 2));
        Assert.Equal(-1, axis.input);
        Send(InputEvent.PointerMove(new(600, 50), 2));
        Assert.Equal(1, axis.input);
        Send(InputEvent.PointerUp(new(1200, 50), 1));
        Assert.Equal(0, axis.input);
    }

    [Fact]
    public void Gestures_start_without_a_jump_and_ignore_fingers_on_a_blocker()
    {
        Entity blocker = Group("Blocker").AlongLeft(100);
        Entity area = Group("Area", blocker);
        UITouchInput reader = new() { rectInput = area.Rect, rectsInputBlock = [blocker.Rect] };
        Show(area.Having(reader));

        Assert.Equal(Vector3.Zero, Move(InputEvent.PointerDown(new(400, 300), 1)));
        // The first move, from 400 to 450, is swallowed, and only the next one, from 450 to 480,
        // counts as 30. Finger 3 lands on the blocker, which covers the left 100, and must not
        // turn the drag into a two-finger gesture.
        Assert.Equal(
            Vector3.Zero, Move(InputEvent.PointerMove(new(450, 300), 1), InputEvent.PointerDown(new(50, 50), 3)));
        Assert.Equal(new Vector3(30, 0, 0), Move(InputEvent.PointerMove(new(480, 300), 1)));

        Assert.Equal(Vector3.Zero, Move(InputEvent.PointerDown(new(600, 300), 2)));
        Assert.Equal(Vector3.Zero, Move());
        // The fingers stand at 480 and 600, 120 apart; moving the second to 640 makes that 160,
        // and the growth of 40 comes out as -40 on z.
        Assert.Equal(new Vector3(0, 0, -40), Move(InputEvent.PointerMove(new(640, 300), 2)));

        Vector3 Move(params InputEvent[] events)
        {
            Send(events);
            // Dividing by the frame time turns the input back into pixels, and rounding removes
            // the float error.
            return Vector3.Round(reader.input / game.FrameSeconds);
        }
    }

    [Fact]
    public void A_drop_down_chooses_from_its_list_and_tabs_close_on_a_second_press()
    {
        UITabs tabs = new() { tabs = [Text("First page"), Text("Second page")] };
        Show(Column(8, [Dropdown("Page", ["One", "Two"], tabs.SetTab), .. tabs.tabs]).Having(tabs));

        game.Click("Page", "Two");
        Assert.True(game.Shows("Second page") && !game.Shows("First page") && !game.Shows("One"));

        // Index 1 is already open through the drop-down, so choosing it again closes it.
        tabs.SetTab(1);
        Assert.False(game.Shows("Second page"));
    }

    [Fact]
    public void The_frame_rate_window_measures_and_stays_where_it_is_dropped()
    {
        HUDFPS window = new();
        Show(Group("Frame rate").Having(window));
        game.Wait(1.2f);
        game.Drag(new(640, 576), new(740, 476));

        Assert.True(game.Shows("60.0 FPS"));
        // The rectangle counts y the opposite way to the pointer: 476 and 244 add up to 720.
        Assert.Equal(new Vector2(740, 244), Vector2.Round(window.startRect.Center));
    }

    private void Show(Entity piece)
    {
        Group("Test screen", piece).Blocking().AsCanvas(ScreenOrder.Dialog);
        game.Step(2);
    }

    /// <summary>
    /// Hands over all events before the single frame, so that they count as simultaneous; with none
    /// it just plays a frame.
    /// </summary>
    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Send);
        game.Step();
    }
}
