/*
 * Starts the static Runtime without a window and advances it in fixed frames of a sixtieth of a
 * second, until Dispose stops it.
 */
namespace Karvelo.Engine.Tests;

/// <summary>An empty, running engine with no window.</summary>
public sealed class Stage : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public Stage(int seed = 1, bool failsOnError = true) => Runtime.Start(
        new HeadlessPlatform(),
        new RuntimeOptions { Seed = seed, LoadsInBackground = false, FailsOnError = failsOnError });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Frame(FrameSeconds);
        }
    }

    /// <summary>
    /// Rounds to whole frames, so 0.1 seconds is 6 frames and anything under half a frame is none.
    /// </summary>
    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    public void Dispose() => Runtime.Stop();
}
