namespace Karvelo.Content;

/// <summary>What the driver sees. Wheel, needle and dials are built round their own axis, which is z.</summary>
/// <param name="Trim">Dashboard, console and roof lining.</param>
/// <param name="LeanDegrees">How far the steering wheel and the dials lean away from the driver.</param>
public sealed record Cockpit(
    Mesh Trim, Mesh Seats, Mesh SteeringWheel, Mesh Dials, Mesh Needle,
    Vector3 Eye, Vector3 SteeringHub, Vector3 DialsCenter, float LeanDegrees)
{
    /// <summary>From the middle of the instruments to the middle of each dial, in metres.</summary>
    public const float DialOffset = 0.068f;
}
