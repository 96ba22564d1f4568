namespace Karvelo.Content;

// What builders ask of a line: its parts, its outline, and lines made from it.
public sealed partial class CentreLine
{
    /// <summary>The rectangle around it, as seen from above.</summary>
    public Rect Extent { get; }

    /// <summary>Metres by which a point lies outside a clockwise loop; negative inside it.</summary>
    public float Outside(Vector2 point)
    {
        Station station = Nearest(point);
        return -Vector2.Dot(point - station.Position.XZ, station.Right.XZ);
    }

    /// <summary>The stretches in which something holds, to the nearest metre.</summary>
    public IEnumerable<(float From, float To)> Stretches(Func<Station, bool> holds)
    {
        float? start = null;
        foreach (Station station in samples)
        {
            bool isIn = holds(station);
            if (start is { } from && (!isIn || station.Distance == Length))
            {
                yield return (from, station.Distance);
            }

            start = isIn ? start ?? station.Distance : null;
        }
    }

    /// <summary>
    /// As few stations as show a stretch's shape: far apart on straights, close in bends and over crests.
    /// </summary>
    public Station[] Outline(float from = 0, float? to = null)
    {
        const float LongestMetres = 24;
        const float SharpestTurn = 4.5f;
        const float SharpestTwist = 1;
        const float SharpestCrest = 0.014f;

        Station[] steps = Between(from, to ?? Length, 1.5f);
        List<Station> kept = [steps[0]];
        foreach (Station station in steps[1..^1])
        {
            Station last = kept[^1];
            if (station.Distance - last.Distance >= LongestMetres
                || MathF.Abs(Maths.DeltaAngle(last.Heading, station.Heading)) >= SharpestTurn
                || MathF.Abs(station.Bank - last.Bank) >= SharpestTwist
                || MathF.Abs(station.Slope - last.Slope) >= SharpestCrest
                || (station.Curvature == 0) != (last.Curvature == 0))
            {
                kept.Add(station);
            }
        }

        return [.. kept, steps[^1]];
    }

    /// <summary>The same line at other heights.</summary>
    public CentreLine Draped(Func<Vector2, float> heightAt) => new(
        [.. samples.Select(at => at with { Position = at.Position with { Y = heightAt(at.Position.XZ) } })], IsLoop);
}
