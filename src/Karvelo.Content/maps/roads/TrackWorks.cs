namespace Karvelo.Content;

/// <summary>
/// Fits a map out for what is played on it: the circuit in play gets its barriers and signs, the arena's gates are shut
/// for a match in it, and the boundary keeps everybody in.
/// </summary>
public static class TrackWorks
{
    private const float TrackWallHeight = 9;

    /// <summary>Under a raised road, a circuit's wall stops short of the deck above.</summary>
    private const float UnderDeckWallHeight = 4;
    private const float BoundaryHeight = 60;
    private const float GateWidth = 16;

    /// <summary>Just left of a clockwise loop, where a wall stands with its face to the inside.</summary>
    private const float Outward = -0.01f;

    /// <summary>Bends tighter than this get kerbs and chevrons.</summary>
    private const float GentlestBendRadius = 95;
    private const float KerbWidth = 1.5f;
    private const float ChevronSpacing = 11;

    public static void Fit(Site site)
    {
        MapPlan plan = site.Plan;
        site.Fence(plan.BoundaryWall.Unclimbable(BoundaryHeight), plan.Boundary.Draped(site.Terrain.HeightAt), Outward);

        if (plan.Arena is { } arena)
        {
            WallIn(site, arena);
        }

        // Out of a race, the map's first circuit keeps what doesn't stand in anybody's way.
        if ((site.Track as CircuitPlan ?? plan.Circuits.FirstOrDefault()) is { } circuit)
        {
            MarkStart(site, circuit);
            LayKerbs(site, circuit);
        }

        if (site.Track is CircuitPlan raced)
        {
            Wall barrier = raced.Barrier.Unclimbable(TrackWallHeight);
            FenceBeneathDecks(site, raced, barrier, -raced.BarrierOffset);
            FenceBeneathDecks(site, raced, barrier, raced.BarrierOffset);
            SignBends(site, raced, barrier);
            SpanStraights(site, raced, barrier);
        }
    }

    /// <summary>
    /// Fences one side of a circuit with its full wall, which nothing gets over, except where a raised road passes
    /// overhead: there the wall stops short of the deck, so as not to stand up through it.
    /// </summary>
    private static void FenceBeneathDecks(Site site, CircuitPlan circuit, Wall barrier, float offset)
    {
        // Decks are looked for from a metre above the wall's foot to three above its top.
        float[] heights = [3.5f, 6.5f, 9.5f];
        const float DeckMargin = -3;

        Road[] decks = [.. site.Plan.Roads.Where(road => road.IsRaised)];
        bool IsOverhung(Station station) => decks.Any(deck =>
            heights.Any(up => deck.Covers(station.Beside(offset, up), inset: DeckMargin)));

        CentreLine line = circuit.Line;
        Wall low = barrier.Unclimbable(UnderDeckWallHeight);
        float last = 0;
        foreach ((float from, float to) in decks.Length == 0 ? [] : line.Stretches(IsOverhung))
        {
            if (from > last)
            {
                site.Fence(barrier, line, offset, last, from);
            }

            site.Fence(low, line, offset, from, to);
            last = to;
        }

        if (last < line.Length)
        {
            site.Fence(barrier, line, offset, last, line.Length);
        }
    }

    private static void WallIn(Site site, ArenaPlan arena)
    {
        Wall wall = arena.Wall;
        if (site.Track == arena || arena.Gates.Count == 0)
        {
            site.Fence(wall.Unclimbable(BoundaryHeight), arena.Line, Outward);
            return;
        }

        Piece post = TrackFurniture.GatePost(wall);
        float[] gates = [.. arena.Gates.Select(heading => arena.WallAt(heading).Distance).Order()];
        for (int i = 0; i < gates.Length; i++)
        {
            float from = gates[i] + GateWidth / 2;
            float to = (i + 1 < gates.Length ? gates[i + 1] : gates[0] + arena.Line.Length) - GateWidth / 2;
            site.Fence(wall, arena.Line, Outward, from, to);
            site.Add(post, arena.Line.At(from).SpotBeside(-wall.Thickness / 2));
            site.Add(post, arena.Line.At(to).SpotBeside(-wall.Thickness / 2));
        }
    }

    private static void MarkStart(Site site, CircuitPlan circuit)
    {
        const float LineDepth = 2.4f;
        const float SlotAhead = 2.6f;
        const float SlotHalfWidth = 1.4f;

        CentreLine line = circuit.Line;
        float half = circuit.Width / 2;
        site.Add(TrackFurniture.Gantry(circuit.BarrierOffset * 2 + 3.4f, circuit.Name), line.At(0).Spot.Turned(180));
        site.Sweep(new Section(Skins.Chequers, (-half, 0.014f), (half, 0.014f)), line.Between(0, LineDepth, LineDepth));

        foreach (Spot slot in circuit.Grid)
        {
            Station station = line.Nearest(slot.Position.XZ);
            float right = Vector3.Dot(slot.Position - station.Position, station.Right);
            float front = station.Distance + SlotAhead;
            site.Sweep(RoadWorks.Stripe(right, SlotHalfWidth * 2), [line.At(front), line.At(front + 0.25f)]);
            site.Sweep(RoadWorks.Stripe(right - SlotHalfWidth, 0.16f), [line.At(front - 1.5f), line.At(front + 0.25f)]);
            site.Sweep(RoadWorks.Stripe(right + SlotHalfWidth, 0.16f), [line.At(front - 1.5f), line.At(front + 0.25f)]);
        }
    }

    private static void LayKerbs(Site site, CircuitPlan circuit)
    {
        if (!circuit.HasKerbs)
        {
            return;
        }

        float half = circuit.Width / 2;
        var kerb = new Section(
            Skins.Kerb, (half - 0.4f, 0.015f), (half + KerbWidth - 0.4f, 0.03f), (half + KerbWidth, -0.06f));
        foreach ((float from, float to, float side) in Bends(circuit.Line))
        {
            site.Sweep(side > 0 ? kerb : kerb.Mirrored(), circuit.Line.Outline(from - 4, to + 4));
            site.Sweep(side > 0 ? kerb.Mirrored() : kerb, circuit.Line.Outline((from + to) / 2, to + 16));
        }
    }

    /// <summary>Chevrons stand round the outside of each bend, turned to meet the drivers' eyes.</summary>
    private static void SignBends(Site site, CircuitPlan circuit, Wall barrier)
    {
        const float TurnToTraffic = 128;

        (Piece left, Piece right) =
            (TrackFurniture.Chevron(pointsRight: false), TrackFurniture.Chevron(pointsRight: true));
        foreach ((float from, float to, float side) in Bends(circuit.Line))
        {
            foreach (Station station in circuit.Line.Between(from + 4, to, ChevronSpacing))
            {
                Spot spot = station.SpotBeside(-side * (circuit.BarrierOffset + barrier.Thickness + 0.6f));
                site.Add(side > 0 ? right : left, spot.Turned(side * TurnToTraffic));
            }
        }
    }

    private static void SpanStraights(Site site, CircuitPlan circuit, Wall barrier)
    {
        const float ShortestStraight = 45;
        const float LeastSpacing = 230;

        float last = 0;
        foreach ((float from, float to) in circuit.Line.Stretches(station => station.Curvature == 0))
        {
            Station middle = circuit.Line.At((from + to) / 2);
            bool hasRoom = to - from > ShortestStraight && middle.Distance - last > LeastSpacing
                && circuit.Line.Length - middle.Distance > LeastSpacing / 2;

            if (hasRoom
                && !site.Plan.Roads.Any(road => road.IsRaised && road.Covers(middle.Beside(0, up: 7), inset: -9)))
            {
                float span = 2 * (circuit.BarrierOffset + barrier.Thickness + 0.6f);
                site.Add(TrackFurniture.Arch(span, sponsor: (int)from), middle.Spot.Turned(180));
                last = middle.Distance;
            }
        }
    }

    private static IEnumerable<(float From, float To, float Side)> Bends(CentreLine line) =>
        from side in (float[])[-1, 1]
        from bend in line.Stretches(station => station.Curvature * side > 1 / GentlestBendRadius)
        select (bend.From, bend.To, side);
}
