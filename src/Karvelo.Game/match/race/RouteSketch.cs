namespace Karvelo.Game;

/// <summary>The lines and wire spheres, in the world's space, with which a route shows itself to its author.</summary>
public sealed class RouteSketch
{
    public List<(Vector3 From, Vector3 To, Color Color)> Lines { get; } = [];

    public List<(Vector3 Centre, float Radius, Color Color)> Spheres { get; } = [];

    public void Ring(Vector3[] corners, Color color)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            Lines.Add((corners[i], corners[(i + 1) % corners.Length], color));
        }
    }
}
