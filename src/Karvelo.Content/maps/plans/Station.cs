namespace Karvelo.Content;

/// <summary>One point of a <see cref="CentreLine"/>.</summary>
/// <param name="Distance">Metres from the line's start, as seen from above.</param>
/// <param name="Heading">Degrees clockwise from north.</param>
/// <param name="Curvature">One over the bend's radius; positive in a right-hand bend.</param>
/// <param name="Bank">Degrees by which the road leans; positive when its left edge is the higher.</param>
/// <param name="Slope">Metres of rise for each metre ahead.</param>
public readonly record struct Station(
    float Distance, Vector3 Position, float Heading, float Curvature, float Bank, float Slope = 0)
{
    /// <summary>Forward, following the road up or down.</summary>
    public Vector3 Tangent => (Forward + Vector3.Up * Slope).Normalized;

    /// <summary>Level, like <see cref="Right"/>.</summary>
    public Vector3 Forward => Spot.Forward;

    public Vector3 Right => Spot.Right;

    public Quaternion Rotation => Spot.Rotation;

    public Spot Spot => new(Position, Heading);

    /// <summary>A station of a straight and level line.</summary>
    public static Station Of(Spot spot, float distance = 0) => new(distance, spot.Position, spot.Heading, 0, 0);

    /// <summary>The point of the road's surface some metres to the right, or above that point.</summary>
    public Vector3 Beside(float right, float up = 0) =>
        Position + Right * right + Vector3.Up * (up - right * MathF.Tan(Bank * Maths.DegreesToRadians));

    public Spot SpotBeside(float right) => new(Beside(right), Heading);
}
