namespace Karvelo.Content;

/// <summary>The marks that tyres leave, side by side: on tarmac, dirt, grass and snow. Only the alpha counts.</summary>
public static class SkidTexture
{
    private const int Width = 128;
    private const int Height = 32;
    private const int Grooves = 4;

    /// <summary>For each ground: how dark its mark is, and how much of the tread's pattern it keeps.</summary>
    private static readonly (float Darkness, float Tread)[] grounds =
        [(0.95f, 0f), (0.6f, 0.4f), (0.6f, 0.25f), (0.36f, 0.55f)];

    public static Texture Paint() => Texture.FromFunction(Width, Height, place =>
    {
        (float darkness, float tread) = grounds[(int)(place.X * grounds.Length)];
        float across = place.X * grounds.Length % 1f;
        float fromMiddle = MathF.Abs(across - 0.5f);

        float edge = Maths.SmoothStep(0.48f, 0.36f, fromMiddle);
        float ribs = 0.82f - 0.18f * MathF.Cos(across * Grooves * MathF.Tau);
        float blocks = 1f - tread * Maths.SmoothStep(-0.3f, 0.3f, MathF.Sin((place.Y * 2f + fromMiddle) * MathF.Tau));
        return Color.White.WithAlpha(darkness * edge * ribs * blocks);
    });
}
