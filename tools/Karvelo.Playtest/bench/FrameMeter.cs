using System.Diagnostics;
using Karvelo.Desktop;

namespace Karvelo.Playtest;

/// <summary>Plays some seconds, and keeps what each frame cost.</summary>
public sealed class FrameMeter
{
    private const int EmptyFrames = 60;

    private readonly double[] frameMs;

    public FrameMeter(PlayedGame game, float seconds)
    {
        frameMs = new double[Maths.RoundToInt(seconds * game.Options.Fps)];
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);

        for (int frame = 0; frame < frameMs.Length; frame++)
        {
            frameMs[frame] = Time(game, static game => game.Step());
            DrawCount drawn = game.Window?.LastFrame ?? default;
            Most = new DrawCount(Math.Max(Most.DrawCalls, drawn.DrawCalls), Math.Max(Most.Triangles, drawn.Triangles));
        }

        AllocBytesPerFrame = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / frameMs.Length;
        SimSecondsPerSecond = seconds * 1000 / frameMs.Sum();
        Array.Sort(frameMs);
    }

    public double SimSecondsPerSecond { get; }

    /// <summary>On all threads.</summary>
    public long AllocBytesPerFrame { get; }

    /// <summary>The most that any frame drew.</summary>
    public DrawCount Most { get; }

    /// <summary>The machine's yardstick: the median time to clear and show the window, before the first scene.</summary>
    public static double EmptyFrameMs(PlayedGame game) => Enumerable.Range(0, EmptyFrames)
        .Select(_ => Time(game, static game => game.Window?.Draw())).Order().ElementAt(EmptyFrames / 2);

    /// <summary>The time within which that share of the frames were done.</summary>
    public double FrameMs(double share) => frameMs[(int)(share * (frameMs.Length - 1))];

    private static double Time(PlayedGame game, Action<PlayedGame> work)
    {
        long start = Stopwatch.GetTimestamp();
        work(game);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
