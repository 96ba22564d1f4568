using System.Diagnostics;

namespace Karvelo.Playtest;

/// <summary>Plays an eight-car match as fast as it will go, and tells what its frames cost.</summary>
public sealed class BenchCommand : ICommand
{
    private const float SecondsWithWindow = 20;
    private const float SecondsWithoutWindow = 120;
    private const int HighestDifficulty = 3;
    private const int LapsThatOutlastIt = 5;
    private const double MiB = 1 << 20;

    public string Name => "bench";

    public string Usage =>
        "[--window] [--quality UltraLow|Low|Medium|High] [--mode arena|race] [--track N] [--size WxH] "
        + "[--shot FILE]";

    public object Run(Arguments arguments)
    {
        Utility.GraphicsQuality quality = arguments.Quality("Medium");
        bool window = arguments.Flag("window");
        using var game = new PlayedGame(
            new PlayOptions { Window = window, Size = arguments.Size(), LoadsInBackground = window });
        game.Window?.DrawsFrames = true;
        double emptyFrameMs = FrameMeter.EmptyFrameMs(game);

        game.Step();
        Save.Write(Utility.GraphicsKey, (int)quality);
        Save.Write(UIPopupNameControls.SeenKey, 1);
        MatchChoice choice = MatchChoice.From(arguments, defaultMode: "race");
        (double loadSeconds, double longestLoadingFrame) =
            TimeLoading(game, choice with { Difficulty = HighestDifficulty, Laps = LapsThatOutlastIt });

        game.LetComputerDrive();
        game.WaitForGo();
        Console.Error.WriteLine($"Playing in {Scene.Name} at {Quality.Current.Name}.");
        var meter = new FrameMeter(game, game.Window is null ? SecondsWithoutWindow : SecondsWithWindow);
        if (arguments.Text("shot") is { } shot && game.Window is not null)
        {
            game.Screenshot(shot);
        }

        return new
        {
            FrameMsMedian = Math.Round(meter.FrameMs(0.5), 2),
            FrameMsP99 = Math.Round(meter.FrameMs(0.99), 2),
            FrameMsWorst = Math.Round(meter.FrameMs(1), 2),
            EmptyFrameMs = Math.Round(emptyFrameMs, 2),
            SimSecondsPerSecond = Math.Round(meter.SimSecondsPerSecond, 1),
            meter.AllocBytesPerFrame,
            meter.Most.DrawCalls,
            meter.Most.Triangles,
            DrawCallsMedian = meter.Typical.DrawCalls,
            TrianglesMedian = meter.Typical.Triangles,
            PeakMemoryMiB = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / MiB),
            LoadSeconds = Math.Round(loadSeconds, 2),
            LoadFrameMsWorst = Math.Round(longestLoadingFrame * 1000, 1),
        };
    }

    /// <summary>
    /// How long a player would see the loading screen, for whom no frame is shorter than its share of a second, and a
    /// longer one lasts as long as it took. The frame that lifts the screen counts too: a player sees it until then.
    /// Also tells the longest of those frames, for which the loading bar stood still and the window did not answer.
    /// </summary>
    private static (double Seconds, double LongestFrame) TimeLoading(PlayedGame game, MatchChoice choice)
    {
        double seconds = 0;
        double longest = 0;
        bool wasLoading = false;
        void CountFrame()
        {
            bool isLoading = Utility.I.loadingScreen.IsActive;
            if (isLoading || wasLoading)
            {
                seconds += game.LastFrameSeconds;
                longest = Math.Max(longest, game.LastFrameSeconds);
            }

            wasLoading = isLoading;
        }

        game.WaitForMenu();
        game.FollowsRealTime = true;
        game.FramePlayed += CountFrame;
        game.EnterMatch(choice);
        game.FramePlayed -= CountFrame;
        game.FollowsRealTime = false;
        return (seconds, longest);
    }
}
