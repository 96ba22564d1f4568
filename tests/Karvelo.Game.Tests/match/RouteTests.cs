/*
 * Checks the geometry of a route on a small ring whose distances can be worked out by hand. The
 * constructor lays the nodes and prepares the route, and the tests then turn distances into points
 * and nodes, positions into distances, and bends into speeds.
 */
namespace Karvelo.Game.Tests;

public sealed class RouteTests : IDisposable
{
    private readonly PlayedGame game = new();
    /// <summary>
    /// Field initializers run in order, so the game exists before this entity is made.
    /// </summary>
    private readonly RaceTrack route = new Entity("Route").Add<RaceTrack>();

    /// <summary>
    /// A square of 100 m, with a node halfway up its first side and a duplicate at its second corner.
    /// </summary>
    public RouteTests()
    {
        Vector2[] corners = [new(0, 0), new(0, 50), new(0, 100), new(0.1f, 100), new(100, 100), new(100, 0)];
        Array.ForEach(corners, corner => route.Entity.Child("Node", corner.AtHeight(0)));

        route.AddChildNodes();
        route.CachePositionsAndDistances();
        route.CheckForDuplicateNodes();
        // Dropping the node at (0.1, 100) changes the list, so the distances are cached again.
        // Five nodes remain, at 0, 50, 100, 200 and 300 m.
        route.CachePositionsAndDistances();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Points wrap on the 400 m ring: 410 lies 10 m along the first side, and -5 is 395, on the
    /// last side 5 m short of the start.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(125, 25, 100, 3)]
    [InlineData(350, 50, 0, 0)]
    [InlineData(410, 0, 10, 0)]
    [InlineData(-5, 5, 0, 0)]
    public void A_distance_gives_a_point_on_the_ring_and_the_node_ahead(float distance, float x, float z, int node)
    {
        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), route.GetRoutePointPosition(distance)), 0, 0.01f);
        Assert.Equal(node, route.GetNodeIndexAtDistance(distance));
    }

    /// <summary>
    /// The first two rows lie on either side of node 1, at 50 m, so the stretches before and after
    /// the given node both count. In the third, node 0 closes the ring and the answer is 390, not
    /// -10.
    /// </summary>
    [Theory]
    [InlineData(3, 60, 1, 60)]
    [InlineData(3, 40, 1, 40)]
    [InlineData(10, -2, 0, 390)]
    public void A_position_beside_the_route_gives_its_distance(float x, float z, int nearNode, float distance) =>
        Assert.Equal(distance, route.GetDistanceAtPosition(new Vector3(x, 0, z), nearNode, nearNode), 0.01f);

    [Fact]
    public void Nodes_slow_down_before_bends_and_reversing_mirrors_the_racing_line()
    {
        route.CalulateNodeSpeeds();
        RaceTrackNode[] nodes = [.. route.nodes.Select(node => node.Require<RaceTrackNode>())];
        // Node 1 is on a straight but already has the speed of the corner 50 m ahead.
        Assert.Equal([100, 50, 50], nodes[..3].Select(node => MathF.Round(node.targetSpeed)));

        nodes[1].racingLineOffset = 2;
        route.ReverseTrack();

        // The nodes were gathered before the reversal, so index 1 is still the same node. What lay
        // 2 to its right now lies to its left, and it faces back along the side.
        Assert.Equal(-2, nodes[1].racingLineOffset);
        Assert.Equal(-1, nodes[1].Entity.Forward.Z, 0.01f);
    }
}
