namespace Karvelo.Game;

/// <summary>
/// Draws only those of its children that are near the player's car. It looks at one square of them a frame.
/// </summary>
public class WorldProps : Component
{
    private const float CullingSquares = 1.5f;

    /// <summary>The edge of a zone, in metres.</summary>
    public float squareSize = 50;

    public float cullingDistance = 70;
    public List<Zone> zones = [];

    private Dictionary<Vector2, int> dZones = [];
    private int cur;

    /// <summary>Sorts the children into zones. It is called once, by whoever builds the scene.</summary>
    public void SetupEditor() => zones =
    [
        .. Entity.Children.GroupBy(child => KeyOf(child.Position)).Select(square => new Zone(
            square.Key,
            (square.Key * squareSize).AtHeight(0),
            [
                .. square
                    .Select(child => child.Get<Renderer>() ?? child.Get<WorldPropsDynamicProp>()?.rend)
                    .OfType<Renderer>(),
            ])),
    ];

    /// <summary>
    /// Moves a prop from the zone of the place where it stood to the zone that it lies in now, if there is one.
    /// </summary>
    public void ReassignObjectToZone(Vector3 oldPos, Entity t)
    {
        (Vector2 oldKey, Vector2 newKey) = (KeyOf(oldPos), KeyOf(t.Position));
        if (oldKey == newKey || !dZones.TryGetValue(newKey, out int newZone) || t.Get<Renderer>() is not { } renderer)
        {
            return;
        }

        if (dZones.TryGetValue(oldKey, out int oldZone))
        {
            zones[oldZone].objects.Remove(renderer);
        }

        if (t.IsActive)
        {
            StartRoutine(AddAtEndOfFrame(zones[newZone], renderer));
        }
    }

    protected override void OnStart()
    {
        dZones = zones.Index().ToDictionary(zone => zone.Item.key, zone => zone.Index);
        cullingDistance = CullingSquares * squareSize;
    }

    protected override void OnUpdate()
    {
        if (UtilityData.playerTransform.OrNull() is not { } player || zones.Count == 0)
        {
            return;
        }

        Zone zone = zones[cur];
        bool inZone = Vector3.Distance(zone.center, player.Position.Flat) < cullingDistance;
        if (zone.objects.Count > 0 && zone.objects[0].Enabled != inZone)
        {
            foreach (Renderer renderer in zone.objects)
            {
                renderer.Enabled = inZone;
            }
        }

        cur = (cur + 1) % zones.Count;
    }

    private static IEnumerator<Wait> AddAtEndOfFrame(Zone zone, Renderer renderer)
    {
        yield return Wait.EndOfFrame;
        zone.objects.Add(renderer);
    }

    private Vector2 KeyOf(Vector3 position) =>
        new(Maths.RoundToInt(position.X / squareSize), Maths.RoundToInt(position.Z / squareSize));

    /// <summary>The props of one square of the ground, whose key is its column and row.</summary>
    public readonly record struct Zone(Vector2 key, Vector3 center, List<Renderer> objects);
}
