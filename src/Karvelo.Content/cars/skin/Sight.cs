namespace Karvelo.Content.CarBuilding;

/// <summary>A flat drawing of a part of the bodywork, on which things are placed by two measurements.</summary>
/// <param name="Outward">Where several faces lie behind each other, the one farthest this way counts.</param>
internal sealed record Sight(Func<SkinPoint, Vector2> Project, Func<Facet, bool> Sees, Vector3 Outward)
{
    /// <summary>Metres from the middle of the nose, on round the corner; and height.</summary>
    public static readonly Sight Nose = new(
        point => new(point.FromNose, point.Position.Y), facet => facet.IsWall && !facet.IsCabin, Vector3.Forward);

    /// <summary>Metres from the middle of the tail, on round the corner; and height.</summary>
    public static readonly Sight Tail = new(
        point => new(point.FromTail, point.Position.Y), Nose.Sees, -Vector3.Forward);

    /// <summary>By z and height.</summary>
    public static readonly Sight Side = new(
        point => new(point.Position.Z, point.Position.Y),
        facet => facet.Zone == Zone.Side || (facet.IsWall && facet.IsCorner),
        Vector3.Right);

    /// <summary>By x and z.</summary>
    public static readonly Sight Top = new(point => point.Position.XZ, facet => Faces(facet, Vector3.Up), Vector3.Up);

    /// <summary>By x and height, from straight ahead: sees a sloping hood too.</summary>
    public static readonly Sight Ahead = Along(Vector3.Forward);

    /// <summary>By x and height, from straight behind: sees the back of the cabin too.</summary>
    public static readonly Sight Behind = Along(-Vector3.Forward);

    private static Sight Along(Vector3 end) => new(
        point => new(point.Position.X, point.Position.Y),
        facet => Faces(facet, end) && Vector3.Dot(facet.Points[0].Position, end) > 0f,
        end);

    private static bool Faces(Facet facet, Vector3 way) =>
        facet.Zone != Zone.Lining && Vector3.Dot(facet.Points[0].Normal + facet.Points[2].Normal, way) > 0.1f;
}
