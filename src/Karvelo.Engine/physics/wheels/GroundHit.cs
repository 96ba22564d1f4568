namespace Karvelo.Engine;

/// <summary>How a wheel stands on the ground. All zero for a wheel in the air.</summary>
/// <param name="Load">The force that presses the tyre down, in newtons.</param>
/// <param name="ForwardSlip">Positive when the wheel outruns the ground, as a ratio to the speed.</param>
/// <param name="SidewaysSlip">Positive when the tyre slides to its right, as a ratio to the speed.</param>
public readonly record struct GroundHit(
    Collider? Collider, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SidewaysSlip);
