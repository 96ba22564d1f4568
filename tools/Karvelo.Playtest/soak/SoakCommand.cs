namespace Karvelo.Playtest;

/// <summary>
/// Plays match after match over every arena, circuit and free-drive map, and tells whether the game holds after the
/// last what it held after the first round of maps.
/// </summary>
public sealed class SoakCommand : ICommand
{
    private const int DefaultMatches = 30;
    private const int DefaultSeconds = 20;

    public string Name => "soak";

    public string Usage => "[--matches N] [--seconds S] [--window]";

    public object Run(Arguments arguments)
    {
        bool window = arguments.Flag("window");
        // With a window, scenes load as in the player's game, whose memory is what the rounds compare.
        using var game = new PlayedGame(
            new PlayOptions { Window = window, Fps = window ? 30 : 60, LoadsInBackground = window });
        game.Window?.DrawsFrames = true;
        MatchChoice[] maps = AllMaps();
        int rounds = (int)Math.Ceiling(arguments.Number("matches", DefaultMatches) / (double)maps.Length);
        var afterEachRound = new List<Holdings>();
        for (int round = 1; round <= rounds; round++)
        {
            foreach (MatchChoice map in maps)
            {
                Play(game, map, arguments.Number("seconds", DefaultSeconds));
            }

            afterEachRound.Add(Holdings.Take(game));
            Console.Error.WriteLine($"Round {round}: {afterEachRound[^1]}");
        }

        Holdings first = afterEachRound[0];
        Holdings last = afterEachRound[^1];
        Environment.ExitCode = last.StandsWhere(first) ? 0 : 1;
        return new
        {
            matches = rounds * maps.Length,
            afterFirstRound = first,
            afterLast = last,
            rounds = afterEachRound,
        };
    }

    private static MatchChoice[] AllMaps() =>
    [
        .. Tracks.I.tracksDemo.Select((_, i) => new MatchChoice(UtilityData.SceneMode.Demolition, i)),
        .. Tracks.I.tracksRace.Select((_, i) => new MatchChoice(UtilityData.SceneMode.Racing, i) { Laps = 5 }),
        .. Tracks.I.mapsFreedrive.Select((_, i) => new MatchChoice(UtilityData.SceneMode.FreeDrive, i)),
    ];

    /// <summary>Drives for a spell, crashes included, and leaves through the pause menu as a player would.</summary>
    private static void Play(PlayedGame game, MatchChoice map, float seconds)
    {
        game.EnterMatch(map);
        if (map.Mode == UtilityData.SceneMode.FreeDrive)
        {
            game.Hold(Key.W);
            game.Wait(seconds);
            game.Release(Key.W);
        }
        else
        {
            game.LetComputerDrive();
            game.WaitForGo();
            game.Wait(seconds);
        }

        Console.Error.WriteLine($"Played {Scene.Name}.");
        game.Click("Pause", "Garage");
        game.WaitForMenu();
    }
}
