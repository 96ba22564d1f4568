namespace Karvelo.Content;

/// <summary>Makes the game's scenes and resources known to the engine. None is made until it is asked for.</summary>
public static class ContentLibrary
{
    private static bool registered;

    /// <summary>Starts the first scene in a runtime that has just been started.</summary>
    public static void Boot()
    {
        Register();
        Scene.Load(BootScene.Definition.Name);
    }

    public static void Register()
    {
        if (registered)
        {
            return;
        }

        registered = true;
        RegisterScenes();
        RegisterResources();
    }

    /// <summary>In the order of their indices: the boot scene, the main menu, then the places to drive in.</summary>
    private static void RegisterScenes()
    {
        Scene.Register(BootScene.Definition);
        Scene.Register(MainMenu.Definition);
        MapScene.RegisterAll();
    }

    private static void RegisterResources()
    {
        SoundLibrary.Register();
        MatchDisplays.Register();
        ShellContent.Register();
        ScreenContent.Register();
        EffectLibrary.Register();
        DrivingContent.Register();
        TrackPictures.Register();
        TrackCatalogue.Register();
        CarContent.Register();
        GarageContent.Register();
    }
}
