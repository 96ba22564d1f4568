namespace Karvelo.Engine;

/// <summary>How a surface answers light. Each share is from 0 to 1.</summary>
/// <param name="Gloss">From matt to a sharp highlight with reflected sky.</param>
/// <param name="Metal">How much of its look is reflection in its own colour.</param>
/// <param name="Glow">How much it shines by itself, in its own colour.</param>
/// <param name="Tint">How much it takes the material's colour or paint: 1 for a rim, 0 for the tyre on it.</param>
public readonly record struct Finish(float Gloss = 0f, float Metal = 0f, float Glow = 0f, float Tint = 1f)
{
    public static readonly Finish Matt = new(Gloss: 0f);
    public static readonly Finish Rubber = new(Gloss: 0.15f);
    public static readonly Finish Plastic = new(Gloss: 0.4f);
    public static readonly Finish Paint = new(Gloss: 0.9f);
    public static readonly Finish Glass = new(Gloss: 1f);
    public static readonly Finish Steel = new(Gloss: 0.55f, Metal: 0.6f);
    public static readonly Finish Chrome = new(Gloss: 0.95f, Metal: 1f);
    public static readonly Finish Lamp = new(Gloss: 0.8f, Glow: 1f);

    /// <summary>The same finish, keeping its own colour whatever the material's is.</summary>
    public Finish Untinted => this with { Tint = 0f };

    /// <summary>Whether it mirrors anything.</summary>
    public bool IsGlossy => Gloss > 0f || Metal > 0f;

    /// <summary>Eight bits a share, gloss in the lowest byte.</summary>
    public uint Packed => new Color(Gloss, Metal, Glow, Tint).Packed;
}
