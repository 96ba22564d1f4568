namespace Karvelo.Content;

/// <summary>What a match needs of an arena or a circuit besides its scenery: spawn points, a route and triggers.</summary>
public static class TrackTemplates
{
    private const int Checkpoints = 3;

    // A gate reaches beyond both barriers, but not up or down to a road that crosses on another level.
    private const float GateMargin = 10; // metres
    private const float GateHeight = 8; // metres
    private const float GateDepth = 1; // metres

    public static void BuildArena(Entity root, ArenaPlan plan)
    {
        Entity path = root.Child("Roam points");
        path.Add(new Waypoints { wp = [.. plan.RoamPoints.Select(point => path.Child("Point", point))] });

        root.Add(new Track { pathContainer = path, spawnpointContainer = AddSpawnpoints(root, plan) });
    }

    public static void BuildCircuit(Entity root, CircuitPlan plan)
    {
        Entity gates = root.Child("Gates");
        AddGate(gates, plan, 0, new RaceTrackTrigger { triggerType = RaceTrackTrigger.TriggerType.Finish });

        for (int i = 0; i < Checkpoints; i++)
        {
            AddGate(gates, plan, plan.Line.Length * (i + 1) / (Checkpoints + 1), new RaceTrackTrigger
            {
                triggerType = RaceTrackTrigger.TriggerType.Checkpoint,
                indexCheckpoint = i,
            });
        }

        root.Add(new Track
        {
            pathContainer = RaceRoute.Build(root, plan).Entity,
            spawnpointContainer = AddSpawnpoints(root, plan),
            checkpointContainer = gates,
        });
    }

    /// <summary>A marker at a spot of the map.</summary>
    public static Entity Mark(this Entity parent, string name, Spot spot) =>
        new(name, parent) { LocalPosition = spot.Position, LocalRotation = spot.Rotation };

    private static Spawnpoints AddSpawnpoints(Entity root, TrackPlan plan)
    {
        Entity container = root.Child("Spawn points");
        return container.Add(new Spawnpoints { sp = [.. plan.Spawns.Select(spot => container.Mark("Spawn", spot))] });
    }

    private static void AddGate(Entity gates, CircuitPlan plan, float distance, RaceTrackTrigger trigger)
    {
        Entity gate = gates.Mark(trigger.triggerType.ToString(), plan.Line.At(distance).Spot);
        gate.Layer = Layers.Trigger;
        gate.Add(trigger);
        gate.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(plan.Width + 2 * GateMargin, GateHeight, GateDepth),
        });
    }
}
