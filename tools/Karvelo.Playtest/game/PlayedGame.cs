using System.Diagnostics;
using Karvelo.Content;

namespace Karvelo.Playtest;

/// <summary>
/// The real game, played by script on a stepped clock, in a data folder that is thrown away afterwards.
/// </summary>
public sealed partial class PlayedGame : IDisposable
{
    private const float DefaultPatienceSeconds = 20f;

    private readonly DirectoryInfo userFolder = Directory.CreateTempSubdirectory("karvelo-");

    /// <summary>Launches the game. Its first frame has not been played yet.</summary>
    public PlayedGame(PlayOptions? options = null)
    {
        Options = options ?? new PlayOptions();
        Window = Options.Window ? OpenWindow(Options) : null;
        Launch();
    }

    /// <summary>Raised after every frame, for scripts that watch or steer.</summary>
    public event Action? FramePlayed;

    public PlayOptions Options { get; }

    public string UserFolder => userFolder.FullName;

    public float FrameSeconds => 1f / Options.Fps;

    /// <summary>
    /// Whether frames follow a player's clock: one that takes longer than its share of a second counts for as long as it
    /// took, and a shorter one is waited out, as a player's game holds its frames to their rate; otherwise the clock is
    /// stepped by the same share each frame, as fast as the frames go.
    /// </summary>
    public bool FollowsRealTime { get; set; }

    /// <summary>
    /// How long the last frame lasted for a player: as long as it took, and at least its share of a second.
    /// </summary>
    public float LastFrameSeconds { get; private set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Runtime.Frame(FollowsRealTime ? LastFrameSeconds : FrameSeconds);
            if (FollowsRealTime)
            {
                WaitOutFrame(start);
            }

            LastFrameSeconds = Math.Max((float)Stopwatch.GetElapsedTime(start).TotalSeconds, FrameSeconds);
            FramePlayed?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds * Options.Fps));

    /// <summary>Plays until something holds, and fails if it doesn't come about in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatienceSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!PlayUntil(condition, seconds))
        {
            throw new TimeoutException($"Still not so after {seconds} s: {what}");
        }
    }

    /// <summary>Plays until the running scene's world shows, with no loading screen or backdrop over it.</summary>
    public void WaitForScene(float seconds = DefaultPatienceSeconds) => WaitUntil(() => !Curtain.IsDown, seconds);

    /// <summary>Plays until the main menu shows, its garage and all.</summary>
    public void WaitForMenu() => WaitUntil(() => Utility.IsInMainMenu() && !Curtain.IsDown);

    /// <summary>Plays until something holds or the time is up, and tells which.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds)
    {
        for (int frame = 0; frame < seconds * Options.Fps; frame++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Quits as a player would, and launches again with the same data folder.</summary>
    public void Restart()
    {
        Runtime.Stop();
        Launch();
    }

    public void Dispose()
    {
        try
        {
            Runtime.Stop();
        }
        finally
        {
            Window?.Dispose();
            userFolder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// As a player's game does, so that what the game's workers do meanwhile takes its real time.
    /// </summary>
    private void WaitOutFrame(long start)
    {
        TimeSpan left = TimeSpan.FromSeconds(FrameSeconds) - Stopwatch.GetElapsedTime(start);
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
    }

    private void Launch()
    {
        Runtime.Start(Window ?? (IPlatform)new HeadlessPlatform(), new RuntimeOptions
        {
            UserFolder = UserFolder,
            Seed = Options.Seed,
            LoadsInBackground = Options.LoadsInBackground,
            FailsOnError = true,
        });

        Display.Resize(Options.Size.Width, Options.Size.Height);
        ContentLibrary.Boot();
    }
}
