namespace Karvelo.Desktop;

/// <summary>What all shaders know of the view and its light, laid out as in frame.glsl. Colours are linear.</summary>
internal struct FrameBlock
{
    public const uint Binding = 0;

    /// <summary>Makes a white surface in sun and sky light come out a little above white.</summary>
    private const float SunBrightness = 1.2f;
    private const float AmbientBrightness = 0.9f;

    public Matrix4x4 WorldToClip;
    public ShadowPlacement StaticShadow;
    public ShadowPlacement MovingShadow;
    public Vector4 EyeAndFog;
    public Vector4 TowardSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 SunGlow;
    public Vector4 GroundArea;
    public Vector4 ShadowTexels;

    public FrameBlock(Lighting lighting)
    {
        Sky sky = lighting.Sky;
        TowardSun = new Vector4(lighting.TowardSun, sky.IsIndoors ? 1f : 0f);
        SunLight = Linear(lighting.SunColor) * lighting.SunStrength * SunBrightness;
        SkyLight = Linear(lighting.SkyLight) * AmbientBrightness;
        GroundLight = Linear(lighting.GroundLight) * AmbientBrightness;
        Zenith = Linear(sky.Zenith);
        Horizon = Linear(sky.Horizon);
        SunGlow = Linear(lighting.SunColor) * sky.SunGlow;
    }

    /// <summary>
    /// The shaders take light to be the square of a colour's value, which is near to sRGB and far cheaper.
    /// </summary>
    public static Vector4 Linear(Color color) => color.ToVector4() * color.ToVector4();

    /// <summary>The eight numbers of a shadow map's matrix that matter, scaled to its texture.</summary>
    public readonly struct ShadowPlacement
    {
        public readonly Vector4 Across;
        public readonly Vector4 Rest;

        public ShadowPlacement(ShadowMap? map)
        {
            Matrix4x4 m = map?.WorldToMap ?? default;
            Across = new Vector4(m.M11, m.M32, m.M21, m.M22) / 2f;
            Rest = new Vector4(m.M41 + 1f, m.M42 + 1f, m.M23, m.M43 + 1f) / 2f;
        }
    }
}
