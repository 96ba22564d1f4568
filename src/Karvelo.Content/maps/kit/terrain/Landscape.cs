namespace Karvelo.Content;

/// <summary>The lie of a map's land before any road is cut into it.</summary>
public sealed record Landscape(Surface Surface)
{
    public Func<Vector2, float> Height { get; init; } = _ => 0;

    /// <summary>The level of the plain, or the sea bed, that runs from the map's rim to the horizon.</summary>
    public float RimHeight { get; init; }

    /// <summary>Where the land ends at a quay, and drops straight to the height of the rim.</summary>
    public Func<Vector2, bool>? IsSea { get; init; }

    /// <summary>The width of the slopes that lead from the level of a road to that of the land.</summary>
    public float BankMetres { get; init; } = 22;

    /// <summary>The tint of steep slopes.</summary>
    public Color SlopeTint { get; init; } = Color.Grey(0.8f);

    /// <summary>A round hill, or with a negative height a hollow.</summary>
    public static float Hill(Vector2 point, float x, float z, float radius, float height) =>
        height * Maths.SmoothStep(radius, 0, Vector2.Distance(point, new Vector2(x, z)));

    /// <summary>Rolling ground from 0 to 1, with about that many metres between its tops.</summary>
    public static float Rolling(Vector2 point, float metres) =>
        0.7f * Noise.Perlin(point.X / metres + 40, point.Y / metres + 40)
        + 0.3f * Noise.Perlin(point.X / metres * 2.3f + 90, point.Y / metres * 2.3f + 70);

    /// <summary>Rises from 0 at the edge of a square about the origin to 1 some metres outside it.</summary>
    public static float Outside(Vector2 point, float halfSide, float run) =>
        Maths.SmoothStep(0, run, Vector2.Max(Vector2.Abs(point) - new Vector2(halfSide), Vector2.Zero).Length());
}
