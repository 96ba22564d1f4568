namespace Karvelo.Engine;

/// <summary>How a space echoes.</summary>
/// <param name="DecaySeconds">The time in which the echo falls by 60 dB.</param>
/// <param name="Brightness">From 0 for soft walls to 1 for tiles.</param>
/// <param name="Level">The echo's share of the mix, from 0 to 1.</param>
public readonly record struct ReverbCharacter(float DecaySeconds, float Brightness, float Level);
