namespace Karvelo.Game;

// The author's view of a route: its nodes, its edges and the racing line.
public sealed partial class RaceTrack
{
    private const float NodeMarkRadius = 0.25f; // metres

    private static readonly Color firstNodeColor = new(1, 0, 1);

    /// <summary>Draws what the route's flags ask for.</summary>
    public RouteSketch Sketch()
    {
        var sketch = new RouteSketch();
        if (drawTrack)
        {
            DrawGizmos(sketch);
            DrawTrackLimits(sketch);
        }

        if (drawRacingLine)
        {
            DrawRacingLine(sketch);
        }

        return sketch;
    }

    /// <summary>Draws the nodes and the route, and stores the lap's length.</summary>
    public void DrawGizmos(RouteSketch sketch)
    {
        if (numPoints == 0)
        {
            return;
        }

        CachePositionsAndDistances();
        trackLength = distances[^1];

        foreach (Entity child in Entity.Children)
        {
            sketch.Spheres.Add((child.Position, NodeMarkRadius, child.SiblingIndex == 0 ? firstNodeColor : trackColor));
        }

        sketch.Ring([.. nodes.Select(node => node.Position)], trackColor);
    }

    public void DrawTrackLimits(RouteSketch sketch)
    {
        sketch.Ring(Beside(node => node.rightWidth), trackColor);
        sketch.Ring(Beside(node => -node.leftWidth), trackColor);
    }

    public void DrawRacingLine(RouteSketch sketch) =>
        sketch.Ring(Beside(node => node.racingLineOffset), racingLineColor);

    private Vector3[] Beside(Func<RaceTrackNode, float> offset) =>
    [
        .. Entity.Children
            .TakeWhile(child => child.Has<RaceTrackNode>())
            .Select(child => child.Position + child.Right * offset(child.Require<RaceTrackNode>())),
    ];
}
