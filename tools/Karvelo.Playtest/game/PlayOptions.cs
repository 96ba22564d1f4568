namespace Karvelo.Playtest;

/// <summary>The machine and the dice that a <see cref="PlayedGame"/> gets.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Frames for each simulated second.</summary>
    public int Fps { get; init; } = 60;

    /// <summary>Whether it can draw. It does so only for pictures, unless its window is told otherwise.</summary>
    public bool Window { get; init; }

    public (int Width, int Height) Size { get; init; } = (Display.DefaultWidth, Display.DefaultHeight);

    /// <summary>
    /// Whether a scene is prepared on a worker while frames go on, as in a player's game. Off, it is prepared within
    /// one frame, so that a seed plays the same frames on every run.
    /// </summary>
    public bool LoadsInBackground { get; init; }
}
