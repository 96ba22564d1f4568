namespace Karvelo.Game;

// Building a route. None of this runs in a match.
public sealed partial class RaceTrack
{
    private const float DuplicateDistance = 0.25f; // metres

    /// <summary>Makes a node of everything below the route.</summary>
    public void AddChildNodes()
    {
        nodes = [.. ActiveDescendants(Entity)];
        foreach (Entity place in nodes)
        {
            RaceTrackNode node = place.Get<RaceTrackNode>() ?? place.Add<RaceTrackNode>();
            node.leftWidth = node.rightWidth = trackWidth * 0.5f;
        }

        UpdateNodeNames();
    }

    public void UpdateNodeNames()
    {
        for (int i = 0; i < numPoints; i++)
        {
            nodes[i].Name = $"Node - {i}";
        }
    }

    /// <summary>Turns each node towards the next. The last carries on in the direction that led to it.</summary>
    public void FixNodeRotation()
    {
        if (numPoints < 2)
        {
            return;
        }

        for (int i = 0; i < numPoints - 1; i++)
        {
            nodes[i].LookAt(nodes[i + 1].Position);
        }

        nodes[^1].LookAt(nodes[^2].Position);
        nodes[^1].Rotate(new Vector3(0, 180, 0));
    }

    public void ReverseTrack()
    {
        if (numPoints == 0)
        {
            return;
        }

        nodes.Reverse();
        foreach (RaceTrackNode node in Entity.GetAllInChildren<RaceTrackNode>())
        {
            node.racingLineOffset = -node.racingLineOffset;
        }

        FixNodeRotation();
    }

    /// <summary>Removes the nodes that lie on top of the one before, going by the cached distances.</summary>
    public void CheckForDuplicateNodes()
    {
        int index = 1;
        for (int cached = 1; cached < distances.Length - 1 && index < numPoints; cached++)
        {
            if (distances[cached] - distances[cached - 1] > DuplicateDistance)
            {
                index++;
                continue;
            }

            nodes[index].DestroyNow();
            nodes.RemoveAt(index);
            Log.Info($"Duplicate node found! Removed Node: {index}");
        }

        UpdateNodeNames();
        FixNodeRotation();
    }

    /// <summary>Slows each node by the bend at the one after it.</summary>
    public void CalulateNodeSpeeds()
    {
        List<RaceTrackNode> all = Entity.GetAllInChildren<RaceTrackNode>();
        if (numPoints == 0 || all.Count < 2)
        {
            return;
        }

        for (int i = 0; i < all.Count - 1; i++)
        {
            Entity next = all[i + 1].Entity;
            float bend = (next.Position - all[i].Entity.Position).AngleTo(next.Forward);
            all[i].targetSpeed = Maths.Lerp(maxAiSpeed, minAiSpeed, bend / angleOfCaution);
        }

        all[^1].targetSpeed = all[^2].targetSpeed;
    }

    private static IEnumerable<Entity> ActiveDescendants(Entity parent) =>
        parent.Children.Where(child => child.IsActiveSelf).SelectMany(child => ActiveDescendants(child).Prepend(child));
}
