namespace Karvelo.Engine;

/// <summary>
/// A light that moves or flickers, on the ground below it and on cars. Fixed ones are <see cref="Lamp"/>s.
/// </summary>
public sealed class PointLight : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which its light ends.</summary>
    public float Range { get; set; } = 4f;

    public override Bounds Bounds => new(Entity.Position, new Vector3(Range));
}
