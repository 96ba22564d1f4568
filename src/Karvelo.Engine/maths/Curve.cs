/*
 * Keeps a value that changes over time as sorted keys, and blends between neighbours with a cubic.
 * Smooth and Linear differ only in the slopes they have Through put into the keys. Evaluate finds
 * the span around a time and hands it to Hermite.
 */
namespace Karvelo.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

/// <summary>A cubic curve through keys. Beyond its ends it keeps the first and the last value.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>
    /// Evaluate's forward scan needs this order; the sort is stable, so keys at one time stay as
    /// given.
    /// </summary>
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public ReadOnlySpan<CurveKey> Keys => keys;

    /// <summary>A curve without corners through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        Through(points, (before, after) => ((before + after) / 2f, (before + after) / 2f));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, (before, after) => (before, after));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            // The strict test passes over keys that share a time, so Hermite's span is above 0.
            if (time < keys[i].Time)
            {
                return Hermite(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;

        // From 0 to 10 over a span of 2 with both slopes 5, t = 0.25 gives 1.5625 + 0.9375 = 2.5,
        // on the straight line.
        return from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    private static Curve Through((float Time, float Value)[] points, Func<float, float, (float, float)> slopesOf)
    {
        var keys = new CurveKey[points.Length];
        // Slopes come from neighbours as passed, before the constructor sorts, so points must be
        // in time order.
        for (int i = 0; i < keys.Length; i++)
        {
            (float slopeIn, float slopeOut) = slopesOf(Chord(i - 1), Chord(i));
            keys[i] = new CurveKey(points[i].Time, points[i].Value, slopeIn, slopeOut);
        }

        return new Curve(keys);

        float Chord(int index)
        {
            if (points.Length < 2)
            {
                return 0f;
            }

            // An end point has one neighbour, so the clamp gives it that chord on both sides.
            int i = Math.Clamp(index, 0, points.Length - 2);
            float span = points[i + 1].Time - points[i].Time;
            return span == 0f ? 0f : (points[i + 1].Value - points[i].Value) / span;
        }
    }
}
