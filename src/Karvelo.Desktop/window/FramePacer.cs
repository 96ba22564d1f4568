namespace Karvelo.Desktop;

/// <summary>Holds the frames to the game's target rate, and measures how long each has taken.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int MinimisedFrameRate = 10;

    private ulong lastFrame = SDL_GetTicksNS();

    /// <param name="beforeWaiting">Called when there is time to wait, before the waiting.</param>
    /// <returns>The real seconds since the last frame began.</returns>
    public float WaitForNextFrame(Action beforeWaiting)
    {
        int rate = Application.IsPaused ? MinimisedFrameRate : Application.TargetFrameRate;
        ulong due = rate > 0 ? lastFrame + NanosecondsPerSecond / (ulong)rate : 0;
        if (SDL_GetTicksNS() < due)
        {
            beforeWaiting();
            if (SDL_GetTicksNS() is var early && early < due)
            {
                SDL_DelayPrecise(due - early);
            }
        }

        ulong now = SDL_GetTicksNS();
        float seconds = (float)(now - lastFrame) / NanosecondsPerSecond;
        lastFrame = now;
        return seconds;
    }
}
