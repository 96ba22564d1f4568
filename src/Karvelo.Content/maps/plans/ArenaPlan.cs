namespace Karvelo.Content;

/// <summary>A walled floor on which cars wreck each other. Its wall runs clockwise and has no corner to stick in.</summary>
public sealed class ArenaPlan : TrackPlan
{
    private const float SpawnShare = 0.8f;
    private const float OuterRoamShare = 0.62f;
    private const float InnerRoamShare = 0.25f;

    /// <summary>The floor's height at a point, where it is not level with the foot of the wall.</summary>
    public Func<Vector2, float>? Floor { get; init; }

    public Vector3 Centre
    {
        get
        {
            Vector3[] wall = [.. Line.Every(2).Select(station => station.Position)];
            return Bounds.Around(wall).Center;
        }
    }

    /// <summary>In a ring along the wall, facing the middle.</summary>
    public override IReadOnlyList<Spot> Spawns => [.. Ring(Cars, SpawnShare).Select(point => Spot.Facing(point, Centre))];

    /// <summary>Where the computer's drivers head when they chase nobody: all well clear of the wall.</summary>
    public IReadOnlyList<Vector3> RoamPoints => [.. Ring(Cars, OuterRoamShare), .. Ring(Cars / 2, InnerRoamShare)];

    /// <summary>Points on the floor, a share of the way from the middle to the wall.</summary>
    private IEnumerable<Vector3> Ring(int count, float share)
    {
        Vector3 centre = Centre;
        return Enumerable.Range(0, count)
            .Select(i => Vector3.Lerp(centre, Line.At(Line.Length * (i + 0.5f) / count).Position, share))
            .Select(point => point with { Y = Floor?.Invoke(point.XZ) ?? point.Y });
    }
}
