/*
 * Turns a list of corners into the stations that the rest of CentreLine samples. Loop and Open
 * call Trace, which has LayBends place an arc at each corner, then walks the bends in order and
 * reads position, heading and curvature from Follow and banking from BankAt. The constructor adds
 * slopes and the extent afterwards. Distances within the bends count from the first arc's entry,
 * while stations count from that arc's middle.
 */
namespace Karvelo.Content;

// Turns the corners into evenly spaced stations.
public sealed partial class CentreLine
{
    /// <summary>Metres over which a road takes on a bend's banking, centred on the bend's entry.</summary>
    private const float BankRun = 70;

    /// <summary>
    /// Runs from the middle of the first bend to the middle of the last, which on a loop is the
    /// first again, so the length is exactly one lap. Needs at least two corners.
    /// </summary>
    private static Station[] Trace(Corner[] corners, bool isLoop)
    {
        List<Bend> bends = LayBends(corners, isLoop);
        float start = bends[0].Middle;
        float length = bends[^1].Middle - start;
        // At finds a station by proportion, so the spacing must be even: a length of 301.04 m
        // gives 301 equal steps and 302 stations. At least one step is kept for very short lines.
        var stations = new Station[Math.Max(1, Maths.RoundToInt(length / SampleSpacing)) + 1];

        bool isBanked = corners.Any(corner => corner.Bank != 0);
        int passed = 0;
        for (int i = 0; i < stations.Length; i++)
        {
            float distance = length * i / (stations.Length - 1);
            float along = start + distance;
            // The distance only grows, so the search never goes back. The limit leaves a bend
            // ahead to read even if rounding carries the last station past the final middle.
            while (passed < bends.Count - 2 && along > bends[passed + 1].Middle)
            {
                passed++;
            }

            (Bend behind, Bend ahead) = (bends[passed], bends[passed + 1]);
            (Vector2 point, float heading, float curvature) = (along < ahead.Start ? behind : ahead).Follow(along);
            // Height eases between the middles of two bends and levels off at each, so slopes meet
            // without a kink.
            float rise = Maths.SmoothStep(behind.Middle, ahead.Middle, along);
            float height = float.Lerp(behind.Corner.Height, ahead.Corner.Height, rise);
            float bank = isBanked ? BankAt(bends, along, isLoop ? length : 0) : 0;
            stations[i] = new Station(distance, point.AtHeight(height), heading, curvature, bank);
        }

        return stations;
    }

    /// <summary>One bend for each corner. A loop's first comes again at the end.</summary>
    private static List<Bend> LayBends(Corner[] corners, bool isLoop)
    {
        // Slack for rounding where arcs meet with no straight between them, as in a circle.
        const float Tolerance = 0.05f;

        int count = corners.Length;
        List<Bend> bends = [];
        for (int i = 0; i < count + (isLoop ? 1 : 0); i++)
        {
            Corner corner = corners[i % count];
            Vector2 arriving = (corner.Point - corners[(i + count - 1) % count].Point).Normalized;
            Vector2 leaving = (corners[(i + 1) % count].Point - corner.Point).Normalized;
            // The neighbours wrap round, which means nothing at the ends of an open line, so there
            // the line runs straight through its end corner.
            arriving = !isLoop && i == 0 ? leaving : arriving;
            leaving = !isLoop && i == count - 1 ? arriving : leaving;

            float heading = Compass.Heading(arriving);
            float turn = Maths.DeltaAngle(heading, Compass.Heading(leaving));
            // Distance from the corner back to where the arc begins: a right angle with radius 39
            // takes 39 m. It grows without limit as the turn nears 180 degrees.
            float reach = corner.Radius * MathF.Tan(MathF.Abs(turn) / 2 * Maths.DegreesToRadians);
            Vector2 entry = corner.Point - arriving * reach;

            // What is left between the last arc's exit and this entry; negative means they
            // overlap. A loop's first bend is checked when it comes again at the end.
            float straight = i == 0 ? 0 : Vector2.Dot(entry - bends[^1].Follow(bends[^1].End).Point, arriving);
            if (straight < -Tolerance)
            {
                throw new ArgumentException($"The bend at {corner.Point} overlaps the last by {-straight:0.0} m.");
            }

            bends.Add(new Bend(corner, entry, heading, turn, i == 0 ? 0 : bends[^1].End + MathF.Max(straight, 0)));
        }

        return bends;
    }

    /// <summary>
    /// A loop's first bend is in the list twice, so one copy is skipped. Looking a lap either way
    /// lets banking carry on across the start line.
    /// </summary>
    private static float BankAt(List<Bend> bends, float along, float lap) => lap == 0
        ? bends.Sum(bend => bend.BankAt(along))
        : bends.Skip(1).Sum(bend => bend.BankAt(along - lap) + bend.BankAt(along) + bend.BankAt(along + lap));

    /// <summary>An arc and the straight that follows it. Its start counts along the whole line.</summary>
    private readonly record struct Bend(Corner Corner, Vector2 Entry, float Heading, float Turn, float Start)
    {
        public float End => Start + MathF.Abs(Turn) * Maths.DegreesToRadians * Corner.Radius;

        public float Middle => (Start + End) / 2;

        public (Vector2 Point, float Heading, float Curvature) Follow(float along)
        {
            float side = Maths.Sign(Turn);
            // Past the end the turn is complete. This also covers a radius of 0, where start and
            // end coincide and there is no arc to measure along.
            float heading = Heading + Turn * (along >= End ? 1 : Maths.InverseLerp(Start, End, along));
            // The centre lies a radius to the inner side of the entry, and the point is found by
            // stepping back from it at the turned heading. With no turn the two steps cancel.
            Vector2 centre = Entry + Compass.Direction(Heading + 90 * side) * Corner.Radius;
            Vector2 point = centre - Compass.Direction(heading + 90 * side) * Corner.Radius;

            return along >= End
                ? (point + Compass.Direction(heading) * (along - End), heading, 0)
                : (point, heading, side / Corner.Radius);
        }

        /// <summary>
        /// Rises round the entry and falls round the exit, reaching half at each on a long arc.
        /// Arcs shorter than BankRun never reach the full bank: one of 35 m peaks at about 0.69 of
        /// it.
        /// </summary>
        public float BankAt(float along) =>
            Corner.Bank * Maths.Sign(Turn) * (Eased(along - Start) - Eased(along - End));

        private static float Eased(float past) => Maths.SmoothStep(-BankRun / 2, BankRun / 2, past);
    }
}
