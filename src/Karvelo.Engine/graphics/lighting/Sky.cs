namespace Karvelo.Engine;

/// <summary>What is seen behind everything, and what glossy surfaces mirror.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x2F6FD0);

    /// <summary>Also the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC9DFF2);

    /// <summary>How much of the sky clouds cover, from 0 to 1.</summary>
    public float Clouds { get; init; } = 0.4f;

    /// <summary>The colour of the clouds' lit side.</summary>
    public Color CloudColor { get; init; } = Color.White;

    /// <summary>How bright the stars are, from 0 to 1. Under stars, the sun's disc is drawn as a moon.</summary>
    public float Stars { get; init; }

    /// <summary>How strongly the sky glows around the sun, from 0 to 1.</summary>
    public float SunGlow { get; init; } = 0.5f;

    /// <summary>Indoors, glossy surfaces mirror rows of ceiling lamps.</summary>
    public bool IsIndoors { get; init; }
}
