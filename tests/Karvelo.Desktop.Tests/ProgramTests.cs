namespace Karvelo.Desktop.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.0", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_line_that_says_why(string variable, string value, string why)
    {
        using var program = new RealProgram((variable, value));

        (int code, string errors) = program.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(why, Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("dummy")]
    [InlineData("none-at-all")]
    public void With_or_without_a_sound_card_a_click_and_a_key_change_the_picture_and_a_signal_saves(string soundDriver)
    {
        (Vector2 letsGo, Vector2 exit) = Rehearse();
        using var program = new RealProgram(("SDL_AUDIO_DRIVER", soundDriver));

        program.WaitFor(letsGo, IsAccent);
        program.Click(letsGo);
        program.WaitFor(letsGo, color => !IsAccent(color));
        program.Press("Escape");
        program.WaitFor(exit, IsAccent);
        program.Terminate();

        (int code, string errors) = program.WaitForExit();
        Assert.True(code == 0 && !errors.Contains("Error"), errors);
        Assert.Contains(UIPopupNameControls.SeenKey, program.SaveFile);
    }

    internal static bool IsAccent(Color color) => color is { R: > 0.9f, G: > 0.35f and < 0.7f, B: < 0.35f };

    /// <summary>Finds, with no window, a spot on each of the two buttons that its caption doesn't cover.</summary>
    internal static (Vector2 LetsGo, Vector2 Exit) Rehearse()
    {
        using var game = new PlayedGame();
        Vector2 SpotOn(string button)
        {
            Control control = game.Reach(button);
            game.Wait(1f);
            Rect rect = control.Entity.Rect.ScreenRect;
            return rect.Center - new Vector2(0f, rect.Height * 0.38f);
        }

        Vector2 letsGo = SpotOn("Let's go");
        game.ClickAt(letsGo);
        game.Press(Key.Escape);
        return (letsGo, SpotOn("Exit"));
    }
}
