/*
 * Drives the interactive controls with simulated pointer and key events and checks what they
 * report. A test places controls on the canvas in plain rectangles, then calls Send, which queues
 * events and plays one frame, or Slide, which spreads a press, a move and a release over three
 * frames. Buttons made by AddButton write their names into clicks, so that list shows which clicks
 * got through and in what order.
 */
namespace Karvelo.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the Stage exists before the canvas entity is
    /// made.
    /// </summary>
    private readonly Stage stage = new();
    private readonly Entity canvas = new("Canvas");
    private readonly List<string> clicks = [];

    public ControlTests() => canvas.Add<Canvas>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_usable_uncovered_button()
    {
        Button button = AddButton("A", canvas, new Rect(100, 100, 100, 50));

        // Of these three only the first both starts and ends on the button, which spans x 100 to
        // 200. The second is released outside it and the third is pressed outside it.
        Slide(new(150, 120), new(150, 120));
        Slide(new(150, 120), new(400, 120));
        Slide(new(400, 120), new(150, 120));
        Assert.Equal(["A"], clicks);

        UiGroup group = canvas.Add(new UiGroup { Interactable = false });
        Slide(new(150, 120), new(150, 120));
        // The group is made usable again before the cover is added, so that the cover alone can be
        // what stops the next click.
        group.Interactable = true;

        canvas.Child("Cover").Add<PointerTarget>();
        Slide(new(150, 120), new(150, 120));
        Assert.Equal(["A"], clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Two_fingers_work_two_controls_but_a_button_that_the_first_has_covered_is_not_clicked()
    {
        Button first = AddButton("A", canvas, new Rect(0, 0, 100, 100));
        Button second = AddButton("B", canvas, new Rect(200, 0, 100, 100));
        first.Clicked += () => canvas.Child("Dialog").Add<PointerTarget>();

        Send(InputEvent.PointerDown(new(50, 50), 1), InputEvent.PointerDown(new(250, 50), 2));
        Assert.True(first.IsPressed && second.IsPressed);

        // Both releases arrive in one frame. The first raises Clicked, which adds the dialog, and
        // the second must already find its button covered.
        Send(InputEvent.PointerUp(new(50, 50), 1), InputEvent.PointerUp(new(250, 50), 2));
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_lies_outside_it()
    {
        Entity window = Place(canvas.Child("Window"), new Rect(0, 0, 300, 100));
        Entity content = Place(window.Child("Content"), new Rect(0, 0, 1000, 100));
        window.Add<Mask>();
        ScrollView list = window.Add(new ScrollView { Content = content.Rect, IsHorizontal = true });
        AddButton("Near", content, new Rect(0, 0, 300, 100));
        AddButton("Far", content, new Rect(300, 0, 700, 100));

        // The point x = 400 lies on the button Far but outside the window, which ends at 300, so
        // the masked part must not take the press.
        Slide(new(400, 50), new(400, 50));
        Slide(new(250, 50), new(150, 50));
        Assert.Empty(clicks);
        Assert.InRange(list.Offset, 100, 700);

        Send(InputEvent.Wheel(-30));
        Assert.Equal(0, Input.Wheel);
        stage.Wait(2);
        // The furthest offset is the content's width less the window's: 1000 - 300 = 700.
        Assert.Equal(700, list.Offset);

        // Scrolled by 700, the point x = 50 falls on 750 in the content, within Far, which spans
        // 300 to 1000.
        Slide(new(50, 50), new(50, 50));
        Assert.Equal(["Far"], clicks);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_and_tells_only_of_changes()
    {
        Slider slider = Place(canvas.Child("Slider"), new Rect(100, 0, 400, 40))
            .Add(new Slider { Max = 4, WholeNumbers = true });
        List<float> told = [];
        slider.Changed += told.Add;

        // The slider gives 100 units to each whole value. From 190 to 210 the raw value goes from
        // 0.9 to 1.1, both rounded to 1, so only one change is told. The next drag starts at 2 and
        // is held at 4 beyond the end.
        Slide(new(190, 20), new(210, 20));
        Slide(new(300, 20), new(900, 300));
        slider.SetSilently(-3);

        Assert.Equal([1, 2, 4], told);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_typing_and_pasting_within_its_limits_until_a_click_elsewhere()
    {
        Entity entity = Place(canvas.Child("Field"), new Rect(0, 0, 300, 40));
        TextField field = entity.Add(
            new TextField { Label = entity.Add<Label>(), Caret = entity.Child("Caret").Add<Image>(), MaxLength = 5 });
        Application.Clipboard = "1\n2345";

        Slide(new(20, 20), new(20, 20));
        Send(InputEvent.Typed('a'), InputEvent.Typed('b'), InputEvent.Typed('c'));
        Send(InputEvent.KeyDown(Key.Left));
        Send(InputEvent.KeyDown(Key.Backspace));
        Send(InputEvent.KeyDown(Key.Control), InputEvent.KeyDown(Key.V));
        // Typing gives abc, Left puts the caret before c and Backspace removes b. Three places are
        // then free, so the paste drops its line break and stops after 123.
        Assert.Equal("a123c", field.Text);

        Slide(new(600, 20), new(600, 20));
        // The caret was left before c, so a field that was still being edited would lose that
        // letter here.
        Send(InputEvent.KeyDown(Key.Delete));
        Assert.Equal("a123c", field.Text);
    }

    [Fact]
    public void Keys_that_come_faster_than_the_frames_all_count_in_their_order()
    {
        Entity entity = Place(canvas.Child("Field"), new Rect(0, 0, 300, 40));
        TextField field = entity.Add(
            new TextField { Label = entity.Add<Label>(), Caret = entity.Child("Caret").Add<Image>() });
        field.SetSilently("Player");
        Slide(new(20, 20), new(20, 20));

        Send(
            InputEvent.KeyDown(Key.Backspace), InputEvent.KeyRepeat(Key.Backspace), InputEvent.KeyRepeat(Key.Backspace),
            InputEvent.KeyUp(Key.Backspace), InputEvent.Typed('o'), InputEvent.KeyDown(Key.Left), InputEvent.Typed('t'),
            InputEvent.KeyDown(Key.Enter), InputEvent.Typed('!'));
        Assert.Equal("Pla", field.Text);

        // A key let go in the frame of its press is let go in the next, with all that came after it.
        Send();
        // The second frame adds o, steps left and puts t before it, which turns Pla into Plato.
        // Enter then ends the editing, so the exclamation mark is not taken.
        Assert.Equal(("Plato", false), (field.Text, field.IsEditing));
    }

    private static Entity Place(Entity entity, Rect area)
    {
        // The pivot and the anchor are set to the same corner, so area is measured from the
        // parent's bottom left.
        entity.Rect.AnchorAt(entity.Rect.Pivot = Anchor.BottomLeft);
        entity.Rect.SetOffsets(area.Min, area.Max);
        return entity;
    }

    private Button AddButton(string name, Entity parent, Rect area)
    {
        Button button = Place(parent.Child(name), area).Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Send);
        stage.Step();
    }

    private void Slide(Vector2 from, Vector2 to)
    {
        Send(InputEvent.PointerDown(from));
        Send(InputEvent.PointerMove(to));
        Send(InputEvent.PointerUp(to));
    }
}
