namespace Karvelo.Engine;

/// <summary>How one run of the game is set up. The defaults are a player's.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder for all that the game writes; with none, nothing is written.</summary>
    public string? UserFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>When false, a scene is prepared within the call that loads it, so that runs repeat exactly.</summary>
    public bool LoadsInBackground { get; init; } = true;

    /// <summary>When true, an exception in a callback ends the run once its frame is over.</summary>
    public bool FailsOnError { get; init; }
}
