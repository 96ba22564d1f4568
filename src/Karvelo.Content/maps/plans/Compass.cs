namespace Karvelo.Content;

/// <summary>Headings on a map, in degrees clockwise from north. North is +z and east is +x.</summary>
public static class Compass
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public static Vector2 Direction(float heading)
    {
        (float sine, float cosine) = MathF.SinCos(heading * Maths.DegreesToRadians);
        return new Vector2(sine, cosine);
    }

    public static float Heading(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadiansToDegrees;
}
