namespace Karvelo.Content;

/// <summary>
/// What a match needs of an arena or a circuit besides its scenery: spawn points, a route and triggers.
/// </summary>
public static class TrackTemplates
{
    private const int Checkpoints = 3;

    // A gate reaches beyond both barriers, and high enough for a car that a crash has thrown into the air, but not
    // up or down to a road that crosses on another level.
    private const float GateMargin = 10; // metres
    private const float GateBelow = 4; // metres
    private const float GateAbove = 16; // metres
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
        Station station = plan.Line.At(distance);
        float above = HeadroomOver(plan, station);
        Entity gate = gates.Mark(trigger.triggerType.ToString(), station.Spot);
        gate.Layer = Layers.Trigger;
        gate.Add(trigger);
        gate.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, (above - GateBelow) / 2, 0),
            Size = new Vector3(plan.Width + 2 * GateMargin, above + GateBelow, GateDepth),
        });
    }

    /// <summary>How far a gate may reach up before it would meet a road that passes over it.</summary>
    private static float HeadroomOver(CircuitPlan plan, Station station)
    {
        const float Step = 0.5f; // metres
        const float RoadDepth = 3; // metres, from a road's surface down to the underside of its deck, and a car on it

        float halfWidth = plan.Width / 2 + GateMargin;
        for (float up = RoadDepth + Step; up < GateAbove + RoadDepth; up += Step)
        {
            for (float across = -halfWidth; across <= halfWidth; across += Step * 4)
            {
                Vector3 point = station.Beside(across, up);
                if (plan.Map.Roads.Any(road => road.Covers(point)))
                {
                    return up - RoadDepth;
                }
            }
        }

        return GateAbove;
    }
}
