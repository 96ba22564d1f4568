namespace Karvelo.Content;

/// <summary>
/// What particles are drawn with. Each picture is white, in four variants, and takes the particle's colour.
/// </summary>
public static class ParticleMaterials
{
    public const int FramesPerSide = 2;

    private const int Pixels = 128;

    /// <summary>A billowing puff that takes the scene's light.</summary>
    public static Material Smoke { get; } = Of(Shader.Lit, Blend.Alpha, Sheet(Puff));

    /// <summary>A scatter of dark clods in a thin haze.</summary>
    public static Material Clods { get; } = Of(Shader.Lit, Blend.Alpha, Spray(shade: 0.66f));

    /// <summary>A scatter of bright flakes in a thin haze.</summary>
    public static Material Flakes { get; } = Of(Shader.Lit, Blend.Alpha, Spray(shade: 1f));

    /// <summary>One jagged piece.</summary>
    public static Material Shard { get; } = Of(Shader.Lit, Blend.Alpha, Sheet(Splinter));

    /// <summary>A tongue of flame. It covers what is behind it, so that it shows against a bright day too.</summary>
    public static Material Flame { get; } = Of(Shader.Unlit, Blend.Alpha, Sheet(Tongue));

    /// <summary>A ball of fire.</summary>
    public static Material Fireball { get; } = Of(Shader.Unlit, Blend.Alpha, Smoke.MainTexture);

    /// <summary>A puff of light.</summary>
    public static Material Blaze { get; } = Of(Shader.Unlit, Blend.Additive, Smoke.MainTexture);

    /// <summary>A soft dot of light.</summary>
    public static Material Glow { get; } = Of(Shader.Unlit, Blend.Additive, null);

    /// <summary>A hard dot of light.</summary>
    public static Material Spark { get; } =
        Of(Shader.Unlit, Blend.Alpha, Sheet((point, _) => Solid(1f - point.Length(), 0.5f)));

    /// <summary>A style drawn with one of the sheets above; each particle shows one variant at random.</summary>
    public static ParticleStyle Sheeted(Material material) =>
        new() { Material = material, FramesPerSide = FramesPerSide };

    /// <summary>White of these alphas, from birth to death, to fade a particle of any colour in and out.</summary>
    public static Color[] Fading(params float[] alphas) => Array.ConvertAll(alphas, Color.White.WithAlpha);

    private static Material Of(Shader shader, Blend blend, Texture? texture) =>
        new(shader) { Blend = blend, MainTexture = texture };

    /// <param name="picture">The colour at a point from -1 to 1 each way, y up, of a numbered variant.</param>
    private static Texture Sheet(Func<Vector2, int, Color> picture) => Texture.FromFunction(Pixels, Pixels, place =>
    {
        Vector2 cell = place * FramesPerSide;
        Vector2 corner = Vector2.Truncate(cell);
        return picture((cell - corner) * 2f - Vector2.One, (int)(corner.Y * FramesPerSide + corner.X));
    });

    /// <summary>Smooth noise from 0 to 1, of another pattern for each variant.</summary>
    private static float Lumps(Vector2 point, int variant, int count) =>
        Maths.Clamp01(0.5f + 0.6f * Clouds.At((point + Vector2.One) / 2f, count, octaves: 3, seed: variant));

    /// <summary>White where a shape's depth is positive, fading in over its edge.</summary>
    private static Color Solid(float depth, float edge, float shade = 1f) =>
        Color.Grey(shade).WithAlpha(Maths.SmoothStep(0f, edge, depth));

    private static Color Puff(Vector2 point, int variant)
    {
        float lumps = Lumps(point, variant, 4);
        float depth = (1f - point.Length()) * (0.2f + 1.6f * lumps);
        return Solid(depth - 0.04f, edge: 0.6f, shade: 0.72f + 0.45f * lumps);
    }

    private static Texture Spray(float shade) => Sheet((point, variant) =>
    {
        Color haze = Puff(point, variant);
        float clod = Maths.SmoothStep(0.78f, 0.82f, Lumps(point, variant + 4, 12))
            * Solid(0.9f - point.Length(), 0.1f).A;
        return Color.Lerp(haze.WithAlpha(haze.A * 0.75f), Color.Grey(shade), clod);
    });

    /// <summary>A polygon of three or four uneven sides, with a lighter facet.</summary>
    private static Color Splinter(Vector2 point, int variant)
    {
        int sides = 3 + variant % 2;
        float depth = 1f;
        for (int side = 0; side < sides; side++)
        {
            float angle = MathF.Tau * (side + 0.22f * MathF.Sin(side * 2.4f + variant)) / sides;
            depth = MathF.Min(depth, 0.36f - Vector2.Dot(point, new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        }

        return Solid(depth, edge: 0.05f, shade: point.X > point.Y * 0.4f ? 1f : 0.7f);
    }

    private static Color Tongue(Vector2 point, int variant)
    {
        float height = (point.Y + 1f) / 2f;
        float sway = (Lumps(point, variant, 3) - 0.5f) * height * 1.3f;
        float halfWidth = 1.7f * MathF.Sqrt(height) * (1f - height);
        float depth = (halfWidth - MathF.Abs(point.X - sway)) * (0.5f + Lumps(point, variant + 4, 5));

        Color rim = Color.Hex(0xFF7A50);
        return Color.Lerp(rim, Color.White, depth * 2.2f).WithAlpha(Maths.SmoothStep(0f, 0.35f, depth));
    }
}
