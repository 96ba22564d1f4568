namespace Karvelo.Engine;

/// <summary>A light that moves or flickers. Only the few nearest to the camera shine; fixed ones are <see cref="Lamp"/>s.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which its light ends.</summary>
    public float Range { get; set; } = 4f;

    internal static List<PointLight> Running { get; } = [];

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
