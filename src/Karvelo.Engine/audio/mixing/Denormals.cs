namespace Karvelo.Engine;

/// <summary>
/// Feedback that decays toward zero ends in numbers so tiny that the processor slows to a crawl on them.
/// </summary>
internal static class Denormals
{
    /// <summary>An inaudible offset that keeps feedback out of that range.</summary>
    public const float Guard = 1e-18f;
}
