namespace Karvelo.Playtest;

/// <summary>A new player's walk through every screen, by the clicks and keys that they would use.</summary>
/// <param name="look">Called on each screen, with its name, when it has come to rest.</param>
public sealed partial class Tour(PlayedGame game, Action<string> look)
{
    /// <summary>Long enough for panels to slide in and for the garage's camera to arrive.</summary>
    private const float SettleSeconds = 1.3f;

    private static readonly string[] CustomizationSubjects =
        ["Paint", "Decals", "Wheels", "Engine", "Armor", "Body", "Stance", "Driver"];

    private int stops;

    public void Walk()
    {
        FirstStart();
        Settings();
        Garage();
        TestDrive();
        Arena();
        Race();
        FreeDrive();
    }

    /// <summary>Clicks its way to a screen and looks at it.</summary>
    private void Visit(string screen, params ReadOnlySpan<string> clicks)
    {
        game.Click(clicks);
        Look(screen, SettleSeconds);
    }

    private void Look(string screen, float afterSeconds)
    {
        // Out of the way, so that nothing is lit by the mouse.
        Input.Send(InputEvent.PointerMove(Vector2.Zero));
        game.Wait(afterSeconds);
        look($"{++stops:00}-{screen}");
    }

    private void FirstStart()
    {
        game.WaitUntil(Utility.IsInMainMenu);
        Look("loading", 0.5f);
        game.WaitForScene();
        Visit("how-to-drive");
        Visit("main-menu", "Let's go");

        game.Press(Key.Escape);
        Visit("quit");
        game.Click("Stay");
    }

    private void Settings()
    {
        Visit("settings", "Settings");
        Visit("controls-layout", "Edit layout");
        Visit("controls-layout-buttons", "Buttons");
        Visit("controls-layout-tilt", "Tilt");

        // The test drive and the arena are driven with buttons, the rest with the wheel.
        game.Click("Wheel", "Done", "Buttons", "Done");
    }

    private void Garage()
    {
        Visit("covered-car", "Previous car");
        Visit("campaign-car", "Previous car");
        Visit("all-cars", "All cars");
        Visit("car-for-sale", "Marlow");
        Visit("own-cars", "Buy", "Your car");
        game.Click("Your car", "Customize");

        foreach (string subject in CustomizationSubjects)
        {
            Visit($"customize-{subject.ToLowerInvariant()}", subject);
        }

        Visit("customize-reward", "Paint", "Option 23");
        game.Click("Close");
        Visit("customize-unlock", "Wheels", "Option 3");
        game.Click("Cancel", "Back");
    }
}
