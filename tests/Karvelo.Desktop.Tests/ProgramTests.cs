/*
 * Runs the real program as a process of its own and judges it from outside, by the colours on its
 * screen, its exit code, its error output and its save file. The spots to click come from a
 * rehearsal, which plays the same steps in a windowless game and measures the controls there. The
 * tests therefore rely on both games laying out their screens alike. Each input waits until the
 * picture shows that the one before has worked.
 */
namespace Karvelo.Desktop.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.0", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_line_that_says_why(
        string variable, string value, string why)
    {
        using var program = new RealProgram((variable, value));

        (int code, string errors) = program.WaitForExit();

        Assert.Equal(1, code);
        // Trimming removes the last line break, so one message gives one piece, while a stack
        // trace would give several and fail.
        Assert.Contains(why, Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("dummy", false)]
    [InlineData("none-at-all", true)]
    public void With_or_without_a_sound_card_a_click_and_a_key_change_the_picture_and_leaving_saves(
        string soundDriver, bool byCloseButton)
    {
        (Vector2 letsGo, Vector2 exit) = Rehearse();
        using var program = new RealProgram(("SDL_AUDIO_DRIVER", soundDriver));

        program.WaitFor(letsGo, IsAccent);
        program.Click(letsGo);
        // The accent colour leaves this spot once the click has been taken, so Escape can't arrive
        // too early.
        program.WaitFor(letsGo, color => !IsAccent(color));
        program.Press("Escape");
        program.WaitFor(exit, IsAccent);
        if (byCloseButton)
        {
            program.CloseWindow();
        }
        else
        {
            program.Terminate();
        }

        (int code, string errors) = program.WaitForExit();
        // The error output doubles as the failure message, so a failed run shows what the program
        // wrote.
        Assert.True(code == 0 && !errors.Contains("Error"), errors);
        Assert.Contains(UIPopupNameControls.SeenKey, program.SaveFile);
    }

    [Fact]
    public void A_name_typed_in_the_garage_shows_as_it_is_typed_and_is_saved()
    {
        const string Name = "Wolfgang";
        Spots spots = RehearseNaming();
        using var program = new RealProgram();

        program.WaitFor(spots.LetsGo, IsAccent);
        program.Click(spots.LetsGo);
        program.WaitFor(spots.LetsGo, color => !IsAccent(color));
        program.Click(spots.Customize);
        program.WaitFor(spots.FirstTab, IsAccent);
        program.Click(spots.DriverTab);
        program.WaitFor(spots.DriverTab, IsAccent);
        // Proves that the stretch after the default name starts empty, so that ink found there
        // later must come from the typing.
        program.WaitUntil(() => program.AnyIn(spots.TheName, IsInk) && !program.AnyIn(spots.PastTheName, IsInk));

        program.Click(spots.NameField);
        // One BackSpace for each letter of the default name, sent as a single list of keys.
        program.Press(string.Join(' ', Enumerable.Repeat("BackSpace", PlayerData.DefaultName.Length)));
        program.WaitUntil(() => !program.AnyIn(spots.TheName, IsInk));
        program.Type(Name);
        // Met before Return is pressed, which shows that letters appear during typing. The new
        // name must be drawn wider than the default one to reach this stretch.
        program.WaitUntil(() => program.AnyIn(spots.PastTheName, IsInk));
        program.Press("Return");
        program.Terminate();

        Assert.Equal(0, program.WaitForExit().Code);
        Assert.Contains(Name, program.SaveFile);
    }

    private static bool IsInk(Color color) => color is { R: > 0.8f, G: > 0.8f, B: > 0.8f };

    /// <summary>
    /// Orange passes, such as (1, 0.5, 0.2); white fails by its green and blue.
    /// </summary>
    internal static bool IsAccent(Color color) => color is { R: > 0.9f, G: > 0.35f and < 0.7f, B: < 0.35f };

    /// <summary>Finds, with no window, a spot on each of the two buttons that its caption doesn't cover.</summary>
    internal static (Vector2 LetsGo, Vector2 Exit) Rehearse()
    {
        using var game = new PlayedGame();
        Vector2 letsGo = SpotOn(game, "Let's go");
        game.ClickAt(letsGo);
        game.Press(Key.Escape);
        // Measured only after the click and Escape, which bring the button up.
        return (letsGo, SpotOn(game, "Exit"));
    }

    /// <summary>Finds, with no window, the way to the name field and the empty stretch of it after the name.</summary>
    private static Spots RehearseNaming()
    {
        using var game = new PlayedGame();
        Vector2 letsGo = SpotOn(game, "Let's go");
        game.ClickAt(letsGo);
        Vector2 customize = SpotOn(game, "Customize");
        game.ClickAt(customize);
        Vector2 firstTab = SpotOn(game, "Paint");
        Vector2 driverTab = SpotOn(game, "Driver");
        game.ClickAt(driverTab);

        var field = (TextField)game.Reach(PlayerData.DefaultName);
        game.Wait(1f);
        Rect box = field.Entity.Rect.ScreenRect;
        Rect ink = field.Label.InkOnScreen;
        const float Clearance = 12f;
        // Keeps clear of the last letter and of the field's edge: with ink ending at 200 and the
        // box at 400, it spans 212 to 388.
        Rect pastTheName = Rect.FromCorners(
            new Vector2(ink.Max.X + Clearance, ink.Y), new Vector2(box.Max.X - Clearance, ink.Max.Y));

        return new Spots(letsGo, customize, firstTab, driverTab, box.Center, ink, pastTheName);
    }

    private static Vector2 SpotOn(PlayedGame game, string button)
    {
        Control control = game.Reach(button);
        game.Wait(1f);
        Rect rect = control.Entity.Rect.ScreenRect;
        // Goes 0.38 of the height off the centre, past the caption but still on the button: at a
        // height of 100, that is 38 from the centre and 12 from the edge.
        return rect.Center - new Vector2(0f, rect.Height * 0.38f);
    }

    private sealed record Spots(
        Vector2 LetsGo,
        Vector2 Customize,
        Vector2 FirstTab,
        Vector2 DriverTab,
        Vector2 NameField,
        Rect TheName,
        Rect PastTheName);
}
