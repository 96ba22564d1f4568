namespace Karvelo.Engine;

/// <summary>How far a hinge may turn from its rest pose, in degrees about its axis. The default locks it.</summary>
public readonly record struct HingeLimits(float Min, float Max);
