using System.Diagnostics;

namespace Karvelo.Playtest;

/// <summary>
/// What the game holds at a quiet moment: the figures that grow when a match leaves something behind.
/// </summary>
public sealed record Holdings(
    double ManagedMiB, double ProcessMiB, int SoundSources, int GraphicsObjects, int Components)
{
    private const double MiB = 1 << 20;

    /// <summary>
    /// The heap's youngest generation alone may hold this much more from one quiet moment to the next.
    /// </summary>
    private const double ManagedSlackMiB = 8;

    /// <summary>The allocator keeps freed memory for the next match, and hands it out in chunks of this size.</summary>
    private const double ProcessSlackMiB = 64;

    /// <summary>Frames enough for the renderer to sweep away what lost its original (it does so every 300).</summary>
    private const int SweepFrames = 320;

    /// <summary>Lets the game settle where it stands, then collects what nobody holds and counts the rest.</summary>
    public static Holdings Take(PlayedGame game)
    {
        Collect();
        game.Step(SweepFrames);
        Collect();

        using var process = Process.GetCurrentProcess();
        return new Holdings(
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / MiB, 1),
            Math.Round(process.WorkingSet64 / MiB),
            Audio.SourceCount,
            game.Window?.GraphicsObjects ?? 0,
            Scene.FindAll<Component>().Count);
    }

    /// <summary>Whether this stands where the other did, give or take what the allocators keep in reserve.</summary>
    public bool StandsWhere(Holdings earlier) =>
        ManagedMiB <= earlier.ManagedMiB + ManagedSlackMiB
        && ProcessMiB <= earlier.ProcessMiB + ProcessSlackMiB
        && SoundSources <= earlier.SoundSources
        && GraphicsObjects <= earlier.GraphicsObjects
        && Components <= earlier.Components;

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
