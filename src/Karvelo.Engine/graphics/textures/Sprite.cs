namespace Karvelo.Engine;

/// <summary>A part of a picture, for the interface.</summary>
/// <param name="Region">In pixels from the texture's bottom left corner.</param>
public sealed record Sprite(Texture Texture, Rect Region) : IAsset
{
    public Sprite(Texture whole) : this(whole, new Rect(0f, 0f, whole.Width, whole.Height)) { }

    /// <summary>The margins that keep their size when it is sliced: left, bottom, right and top, in pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many of its pixels make one unit of a canvas.</summary>
    public float PixelsPerUnit { get; init; } = 1f;

    /// <summary>The region in texture coordinates.</summary>
    public Rect Uvs => Rect.FromCorners(Region.Min / Texture.Size, Region.Max / Texture.Size);
}
