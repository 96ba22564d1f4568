namespace Karvelo.Engine;

/// <summary>
/// The hour and weather of a scene: its sun, sky light, sky and haze. The defaults are a fine afternoon.
/// </summary>
public sealed record Lighting
{
    static Lighting() => Scene.Unloaded += () => Current = new Lighting();

    /// <summary>The running scene's. A scene sets it when it is built.</summary>
    public static Lighting Current { get; set; } = new();

    /// <summary>Even, neutral light for pictures of single things.</summary>
    public static Lighting Studio { get; } = new()
    {
        SunElevation = 50f,
        SunBearing = 30f,
        SunColor = Color.Hex(0xFFF8F0),
        SkyLight = Color.Hex(0xB8BEC8),
        GroundLight = Color.Hex(0x787470),
        Sky = new Sky { Zenith = Color.Hex(0x8A96A8), Horizon = Color.Hex(0xF0F2F5), Clouds = 0f },
        FogDistance = float.PositiveInfinity,
    };

    /// <summary>Degrees above the horizon. At night the sun stands for the moon or the floodlights.</summary>
    public float SunElevation { get; init; } = 38f;

    /// <summary>Where the sun stands, in degrees from +z toward +x.</summary>
    public float SunBearing { get; init; } = 140f;

    public Color SunColor { get; init; } = Color.Hex(0xFFEED6);

    /// <summary>
    /// At 1, with the default sky light, a surface that faces the sun shows a little above its own colour.
    /// </summary>
    public float SunStrength { get; init; } = 1f;

    /// <summary>The ambient light from above; this is the colour of shadows.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x93A6C6);

    /// <summary>The ambient light from below.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x776C60);

    public Sky Sky { get; init; } = new();

    /// <summary>Metres at which haze, in the colour of the sky's horizon, hides half of what is there.</summary>
    public float FogDistance { get; init; } = 600f;

    /// <summary>
    /// The part of the world in which static scenery throws shadows and lamps shine; the smaller, the sharper.
    /// When unset, it is all the static scenery within 400 m of the origin.
    /// </summary>
    public Bounds? ShadowArea { get; init; }

    /// <summary>Fixed lamps, in any number: their pools of light are worked out once, with the shadows.</summary>
    public IReadOnlyList<Lamp> Lamps { get; init; } = [];

    /// <summary>
    /// A picture of the shadow area from above (x across, z up) that tints every <see cref="Shader.Ground"/> surface:
    /// stains, tyre lanes, patches of grass. Mid grey changes nothing.
    /// </summary>
    public Texture? GroundPaint { get; init; }

    public Vector3 TowardSun => Rotations.Euler(-SunElevation, SunBearing, 0f) * Vector3.Forward;
}

/// <summary>A fixed lamp that lights everything around the ground below it.</summary>
/// <param name="Radius">Of its pool of light, in metres.</param>
/// <param name="Strength">At 1, the middle of the pool is about as bright as daylight.</param>
public readonly record struct Lamp(Vector3 Position, float Radius, Color Color, float Strength = 1f);
