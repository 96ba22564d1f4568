/*
 * Builds a grid of heights and the triangles drawn from it at construction, then answers queries
 * for height and normal. Grade blends the natural land with the levels of the roads, railways and
 * arena near each point, and says how far the mesh may stray there. Triangulate needs both arrays
 * complete, and rewrites heights under the triangles it keeps whole, so queries come after it.
 */
namespace Karvelo.Content;

/// <summary>
/// The ground of a map: its landscape on a grid of heights, cut and filled to carry the roads and the arena.
/// </summary>
public sealed partial class Terrain
{
    public const float HalfSide = Cells * CellMetres / 2;

    /// <summary>The ground lies this far under the roads, so that it never shows through them.</summary>
    public const float Sink = 0.05f;

    /// <summary>
    /// A power of two, so that long sides halve evenly down to single cells. The 16 levels in
    /// Triangulate are twice its exponent, 8, and must change with it.
    /// </summary>
    private const int Cells = 256;
    private const int Side = Cells + 1;
    private const float CellMetres = 3;
    private const float RimMetres = 45;

    /// <summary>Of level ground beside a road.</summary>
    private const float VergeMetres = 4;

    /// <summary>How far the mesh may stray from the heights: under roads, within the boundary and beyond it.</summary>
    private const float RoadTolerance = 0.04f;
    private const float OpenTolerance = 0.22f;
    /// <summary>
    /// Also marks ground out of cars' reach: only below this value does Strays limit the length of
    /// a triangle.
    /// </summary>
    private const float DistantTolerance = 1.1f;

    private readonly float[] heights = new float[Side * Side];
    private readonly float[] tolerances = new float[Side * Side];
    private readonly Landscape land;
    private readonly Rect reachable;

    public Terrain(MapPlan plan)
    {
        land = plan.Land;
        reachable = plan.Boundary.Extent;
        Way[] ways = [.. plan.Roads.Where(road => !road.IsRaised), .. plan.Railways];

        // Each row writes only its own entries, so no lock is needed, but the landscape's
        // functions may run on several threads at once.
        Parallel.For(0, Side, row =>
        {
            for (int i = row * Side; i < (row + 1) * Side; i++)
            {
                (heights[i], tolerances[i]) = Grade(PointOf(i), ways, plan.Arena);
            }
        });

        Triangulate();
    }

    public float HeightAt(Vector2 point)
    {
        Vector2 place = (point + new Vector2(HalfSide)) / CellMetres;
        // Stops short of the last row and column, so that i + Side + 1 stays in the array. Points
        // outside get the height at the edge.
        place = Vector2.Clamp(place, Vector2.Zero, new Vector2(Cells - 0.001f));
        int i = (int)place.Y * Side + (int)place.X;
        (float across, float up) = (place.X % 1, place.Y % 1);

        return float.Lerp(
            float.Lerp(heights[i], heights[i + 1], across),
            float.Lerp(heights[i + Side], heights[i + Side + 1], across),
            up);
    }

    public Vector3 NormalAt(Vector2 point)
    {
        // Height lost across two cells: ground that rises 0.6 towards +x gives (-0.6, 6, 0), which
        // leans to -x.
        float Fall(Vector2 step) => HeightAt(point - step * CellMetres) - HeightAt(point + step * CellMetres);
        return new Vector3(Fall(Vector2.UnitX), 2 * CellMetres, Fall(Vector2.UnitY)).Normalized;
    }

    private static Vector2 PointOf(int index) =>
        new Vector2(index % Side, index / Side) * CellMetres - new Vector2(HalfSide);

    private (float Height, float Tolerance) Grade(Vector2 point, Way[] ways, ArenaPlan? arena)
    {
        if (land.IsSea?.Invoke(point) ?? false)
        {
            return (land.RimHeight, DistantTolerance);
        }

        float rim = Maths.SmoothStep(HalfSide - RimMetres, HalfSide, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));
        float natural = float.Lerp(land.Height(point), land.RimHeight, rim);
        (float strongest, float weights, float weighted) = (0, 0, 0);

        foreach (Way way in ways)
        {
            float level = way.Width / 2 + VergeMetres;
            if (way.Line.Extent.Grown(level + land.BankMetres).Contains(point))
            {
                Station station = way.Line.Nearest(point);
                Vector2 away = point - station.Position.XZ;
                // Beyond the verge, the bank aims at the level of the verge's edge.
                float right = Maths.Clamp(Vector2.Dot(away, station.Right.XZ), -level, level);
                Pull(station.Beside(right).Y, away.Length() - level);
            }
        }

        if (arena is not null && arena.Line.Extent.Grown(ArenaPlan.Surround + land.BankMetres).Contains(point))
        {
            Pull(arena.FloorAt(point), arena.Line.Outside(point) - ArenaPlan.Surround);
        }

        float height = strongest > 0 ? float.Lerp(natural, weighted / weights, strongest) : natural;
        float tolerance = strongest == 1 ? RoadTolerance : reachable.Contains(point) ? OpenTolerance : DistantTolerance;
        return (height - Sink, tolerance);

        // Whatever a point lies on outweighs the banks of everything near it.
        void Pull(float target, float metresOff)
        {
            float strength = Maths.SmoothStep(land.BankMetres, 0, metresOff);
            // Full strength weighs about 10,000 and half strength about 1, so a road at 10 within
            // a half-strength bank to 20 gives about 10.001. The extra 0.0001 avoids a division by
            // zero.
            float weight = strength / (1.0001f - strength);
            (strongest, weights, weighted) =
                (MathF.Max(strongest, strength), weights + weight, weighted + weight * target);
        }
    }
}
