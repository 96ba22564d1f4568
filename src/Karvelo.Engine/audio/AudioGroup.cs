namespace Karvelo.Engine;

/// <summary>A fader that several sources share. Groups nest, and their levels add up.</summary>
public sealed class AudioGroup(string name, AudioGroup? parent = null)
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float SilenceDecibels = -80;

    public string Name { get; } = name;

    public AudioGroup? Parent { get; } = parent;

    public float Decibels { get; set; }

    /// <summary>The factor on samples, the parents' levels included.</summary>
    public float Gain => Decibels <= SilenceDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (Parent?.Gain ?? 1);
}
