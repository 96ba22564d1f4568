namespace Karvelo.Engine;

/// <summary>Takes the low frequencies out of every source on its object.</summary>
public sealed class AudioHighPass : Component
{
    public float CutoffHz { get; set; } = 5000;

    /// <summary>The filter's Q: 0.7 is flat, and more rings at the cut-off.</summary>
    public float Resonance { get; set; } = 1;
}
