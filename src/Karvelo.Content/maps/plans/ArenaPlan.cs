namespace Karvelo.Content;

/// <summary>
/// A walled floor on which cars wreck each other. Its wall runs clockwise and has no corner to stick in.
/// </summary>
public sealed class ArenaPlan : TrackPlan
{
    /// <summary>Metres of level ground round the outside of the wall.</summary>
    public const float Surround = 12;

    private const float SpawnShare = 0.8f;
    private const float OuterRoamShare = 0.62f;
    private const float InnerRoamShare = 0.25f;

    public required Wall Wall { get; init; }

    /// <summary>The headings from the middle to the gates, which stand open in a free drive.</summary>
    public IReadOnlyList<float> Gates { get; init; } = [];

    /// <summary>How far the floor lies above the wall's foot, at a point measured from the middle.</summary>
    public Func<Vector2, float> Relief { get; init; } = _ => 0;

    /// <summary>At the height of the wall's foot.</summary>
    public Vector3 Centre => Line.Extent.Center.AtHeight(Line.At(0).Position.Y);

    /// <summary>In a ring along the wall, facing the middle.</summary>
    public override IReadOnlyList<Spot> Spawns =>
        [.. Ring(Cars, SpawnShare).Select(point => Spot.Facing(point, Centre))];

    /// <summary>Where the computer's drivers head when they chase nobody: all well clear of the wall.</summary>
    public IReadOnlyList<Vector3> RoamPoints => [.. Ring(Cars, OuterRoamShare), .. Ring(Cars / 2, InnerRoamShare)];

    public float FloorAt(Vector2 point) => Centre.Y + Relief(point - Centre.XZ);

    /// <summary>The place of the wall that lies at a heading from the middle.</summary>
    public Station WallAt(float heading) => Line.Every(1)
        .MinBy(station => MathF.Abs(Maths.DeltaAngle(heading, Compass.Heading((station.Position - Centre).XZ))));

    /// <summary>Points on the floor, a share of the way from the middle to the wall.</summary>
    private IEnumerable<Vector3> Ring(int count, float share)
    {
        Vector3 centre = Centre;
        return Enumerable.Range(0, count)
            .Select(i => Vector3.Lerp(centre, Line.At(Line.Length * (i + 0.5f) / count).Position, share))
            .Select(point => point with { Y = FloorAt(point.XZ) });
    }
}
