namespace Karvelo.Engine;

/// <summary>The picture that the game draws, in pixels from its bottom left corner.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>Raised at the start of a frame in which the size differs from the last frame's.</summary>
    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The share of the width and height at which the world is drawn. Screens always stay sharp.</summary>
    public static float RenderScale { get; set; } = 1f;

    /// <summary>For the platform: the window has this size now.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0 && (width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Resized?.Invoke();
        }
    }

    internal static void Reset() => (Width, Height, RenderScale) = (DefaultWidth, DefaultHeight, 1f);
}
