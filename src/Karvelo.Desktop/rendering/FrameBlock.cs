using System.Runtime.CompilerServices;

namespace Karvelo.Desktop;

/// <summary>What all shaders know of the view and its light, laid out as in frame.glsl. Colours are linear.</summary>
internal struct FrameBlock
{
    public const uint Binding = 0;
    public const int MaxPointLights = 4;

    /// <summary>Makes a white surface in sun and sky light come out a little above white.</summary>
    private const float SunBrightness = 1.2f;
    private const float AmbientBrightness = 0.9f;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToStaticShadow;
    public Matrix4x4 WorldToMovingShadow;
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
    public PointLightValues PointPlaces;
    public PointLightValues PointColors;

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

    /// <summary>The shaders take light to be the square of a colour's value, which is near to sRGB and far cheaper.</summary>
    public static Vector4 Linear(Color color) => color.ToVector4() * color.ToVector4();

    [InlineArray(MaxPointLights)]
    public struct PointLightValues
    {
        private Vector4 first;
    }
}
