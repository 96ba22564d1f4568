using System.Diagnostics;
using Karvelo.Desktop;

namespace Karvelo.Playtest;

/// <summary>Plays some seconds, and keeps what each frame cost.</summary>
public sealed class FrameMeter
{
    private const int EmptyFrames = 60;

    private readonly double[] frameMs;
    private readonly DrawCount[] drawn;

    public FrameMeter(PlayedGame game, float seconds)
    {
        frameMs = new double[Maths.RoundToInt(seconds * game.Options.Fps)];
        drawn = new DrawCount[frameMs.Length];
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);

        for (int frame = 0; frame < frameMs.Length; frame++)
        {
            frameMs[frame] = Time(game, static game => game.Step());
            drawn[frame] = game.Window?.LastFrame ?? default;
        }

        AllocBytesPerFrame = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / frameMs.Length;
        SimSecondsPerSecond = seconds * 1000 / frameMs.Sum();
        Array.Sort(frameMs);
        Most = new DrawCount(drawn.Max(count => count.DrawCalls), drawn.Max(count => count.Triangles));
        Typical = new DrawCount(
            Median(drawn.Select(count => count.DrawCalls)), Median(drawn.Select(count => count.Triangles)));
    }

    public double SimSecondsPerSecond { get; }

    /// <summary>On all threads.</summary>
    public long AllocBytesPerFrame { get; }

    /// <summary>The most that any frame drew.</summary>
    public DrawCount Most { get; }

    /// <summary>The median frame's draw calls, and the median frame's triangles.</summary>
    public DrawCount Typical { get; }

    /// <summary>
    /// The machine's yardstick: the median time to clear and show the window, before the first scene.
    /// </summary>
    public static double EmptyFrameMs(PlayedGame game) => Enumerable.Range(0, EmptyFrames)
        .Select(_ => Time(game, static game => game.Window?.Draw())).Order().ElementAt(EmptyFrames / 2);

    /// <summary>The time within which that share of the frames were done.</summary>
    public double FrameMs(double share) => frameMs[(int)(share * (frameMs.Length - 1))];

    private static int Median(IEnumerable<int> counts) => counts.Order().ElementAt(counts.Count() / 2);

    private static double Time(PlayedGame game, Action<PlayedGame> work)
    {
        long start = Stopwatch.GetTimestamp();
        work(game);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
