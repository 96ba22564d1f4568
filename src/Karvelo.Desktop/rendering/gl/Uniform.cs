namespace Karvelo.Desktop;

/// <summary>The values that are set for each draw. In the shaders each is named with a "u" before it.</summary>
internal enum Uniform
{
    Model,
    Bones,
    WorldToMap,
    Color,
    Tiling,
    Surface,
    Finish,
    LightPlace,
    LightColor,
    PaintFacing,
    PaintGlancing,
    DecalColor,
    Area,
    Size,
    Plane,
    Patches,
    Weather,
}

/// <summary>The texture units. In the shaders each is a sampler named with a "t" before it.</summary>
internal enum TextureSlot
{
    Main,
    Second,
    Third,
    Sky,
    Surroundings,
    StaticShadow,
    MovingShadow,
    GroundTint,
    Lamps,

    /// <summary>Where textures are put while they are being filled.</summary>
    Scratch,
}
