namespace Karvelo.Content;

/// <summary>A point that a <see cref="CentreLine"/> heads for, and the bend that rounds it off.</summary>
/// <param name="Radius">Of the bend, in metres. A point on a straight needs none.</param>
/// <param name="Height">Of the road in the middle of the bend.</param>
/// <param name="Bank">Degrees by which the road leans into the bend.</param>
public readonly record struct Corner(float X, float Z, float Radius = 0, float Height = 0, float Bank = 0)
{
    public Vector2 Point => new(X, Z);
}
