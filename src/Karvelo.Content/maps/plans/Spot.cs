namespace Karvelo.Content;

/// <summary>A place on the ground and the way that something stands there.</summary>
/// <param name="Heading">Degrees clockwise from north (+z).</param>
public readonly record struct Spot(Vector3 Position, float Heading = 0)
{
    public Spot(float x, float z, float heading = 0, float height = 0) : this(new Vector3(x, height, z), heading)
    {
    }

    public Quaternion Rotation => Rotations.Euler(0, Heading, 0);

    public Vector3 Forward => Compass.Direction(Heading).AtHeight(0);

    public Vector3 Right => Compass.Direction(Heading + 90).AtHeight(0);

    public static Spot Facing(Vector3 position, Vector3 target) =>
        new(position, Compass.Heading((target - position).XZ));

    /// <summary>The spot some metres to the right, ahead and above, facing the same way.</summary>
    public Spot Moved(float right = 0, float ahead = 0, float up = 0) =>
        this with { Position = Position + Right * right + Forward * ahead + Vector3.Up * up };

    public Spot Turned(float degrees) => this with { Heading = Heading + degrees };
}
