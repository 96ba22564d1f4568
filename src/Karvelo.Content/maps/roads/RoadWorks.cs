/*
 * Turns the roads and railways of a map's plan into paving, paint, bridges and track. Lay finishes
 * one road after another, surface first, and lays the railways last. Painted sections float 12 to
 * 16 mm above the surface they belong to. Where ways meet, no junction is modelled: each way asks
 * Road.Covers whether a point lies on another road and leaves out its own paint or track bed
 * there.
 */
namespace Karvelo.Content;

/// <summary>Lays a map's roads with their markings and bridges, and its railways.</summary>
public static class RoadWorks
{
    private const float ShoulderMetres = 0.9f;
    private const float ShoulderDrop = 0.14f;
    private const float EdgeLineInset = 0.6f;
    private const float LineWidth = 0.22f;
    private const float DashMetres = 3.5f;
    private const float DashPitch = 10;

    private static readonly Color WhiteLine = Color.Hex(0xE8E6DE);
    private static readonly Color YellowLine = Color.Hex(0xE8B83A);

    public static void Lay(Site site)
    {
        foreach (Road road in site.Plan.Roads)
        {
            LaySurface(site, road);
            if (road.IsMarked)
            {
                Mark(site, road);
            }

            if (road.HasCrossings)
            {
                PaintCrossings(site, road);
            }

            if (road.IsRaised)
            {
                Bridges.Build(site, road);
            }
        }

        foreach (Railway railway in site.Plan.Railways)
        {
            LayTrack(site, railway);
        }
    }

    /// <summary>A painted line some metres to the right of the middle.</summary>
    public static Section Stripe(float offset, float width, Color? color = null) =>
        new(Skins.Marking, (offset - width / 2, 0.012f), (offset + width / 2, 0.012f)) { Color = color ?? WhiteLine };

    private static void LaySurface(Site site, Road road)
    {
        // A road of the land's own ground is only graded.
        if (road.Surface == site.Plan.Land.Surface && !road.IsRaised)
        {
            return;
        }

        float half = road.Width / 2;
        Station[] stations = road.Line.Outline();
        bool twists = stations.Any(station => station.Bank != 0);
        // A banked road twists as its bank changes, and one wide strip would stray from the true
        // surface. Four narrower ones follow it closely: a road 8 m wide gets points at -4, -2, 0,
        // 2 and 4.
        int strips = twists ? 4 : 1;

        site.Pave(road.Surface, stations,
        [
            (-half - ShoulderMetres, -ShoulderDrop),
            .. Enumerable.Range(0, strips + 1).Select(strip => (road.Width * strip / strips - half, 0f)),
            (half + ShoulderMetres, -ShoulderDrop),
        ]);
    }

    private static void Mark(Site site, Road road)
    {
        Road[] paved = [.. site.Plan.Roads.Where(other => other.Surface != site.Plan.Land.Surface)];
        Road[] others = [.. paved.Where(other => other != road && other.IsMarked)];
        float edge = road.Width / 2 - EdgeLineInset;

        foreach (float offset in (float[])[-edge, edge])
        {
            // The road itself is among those tested, so the inset must exceed that of the line. On
            // a road 8 m wide the line runs at 3.4 m, while Covers reaches only to 4 - 0.78 = 3.22
            // m, and the road doesn't erase its own edge.
            bool IsOutsideJunctions(Station at) =>
                !paved.Any(other => other.Covers(at.Beside(offset), EdgeLineInset * 1.3f));
            foreach ((float from, float to) in road.Line.Stretches(IsOutsideJunctions))
            {
                site.Sweep(Stripe(offset, LineWidth), road.Line.Outline(from, to));
            }
        }

        for (int lane = 1; lane < road.Lanes; lane++)
        {
            // Halfway between the middles of two lanes: four lanes on 16 m give -4, 0 and 4. Only
            // the line at 0 parts the two directions and is yellow; an odd number of lanes has no
            // such line.
            float offset = (road.LaneOffset(lane - 1) + road.LaneOffset(lane)) / 2;
            Color color = lane * 2 == road.Lanes ? YellowLine : WhiteLine;
            Section dash = Stripe(offset, LineWidth, color) with { Reach = Piece.Reach.Near };

            // An open line gives up its last dash, which might run past the end; a loop carries on
            // round.
            foreach (Station start in road.Line.Every(DashPitch).SkipLast(road.Line.IsLoop ? 0 : 1))
            {
                Station end = road.Line.At(start.Distance + DashMetres);
                // A dash is painted whole or not at all, so both of its ends must be clear of
                // other marked roads.
                if (!others.Any(other => other.Covers(start.Beside(offset)) || other.Covers(end.Beside(offset))))
                {
                    site.Sweep(dash, [start, end]);
                }
            }
        }
    }

    private static void PaintCrossings(Site site, Road road)
    {
        const float Depth = 3.5f;
        const float Setback = 4.5f;

        var zebra = new Section(Skins.Zebra, (1 - road.Width / 2, 0.016f), (road.Width / 2 - 1, 0.016f));
        // Each junction gets a crossing on either side. For one at 100 m with a road 8 m wide, the
        // middles lie at 91.5 and 108.5 m and the starts at 89.75 and 106.75 m, which leaves 2.75
        // m to that road's edge.
        IEnumerable<float> starts =
            from other in site.Plan.Roads
            where other != road && other.IsMarked
            from junction in road.JunctionsWith(other)
            from side in (float[])[-1, 1]
            select junction.Distance + side * (other.Width / 2 + Setback) - Depth / 2;

        // A crossing that would overrun either end of the line is dropped, on a loop too.
        foreach (float start in starts.Where(start => start > 0 && start + Depth < road.Line.Length))
        {
            site.Sweep(zebra, road.Line.Between(start, start + Depth, Depth));
        }
    }

    private static void LayTrack(Site site, Railway railway)
    {
        const float RailWidth = 0.09f;
        const float RailHeight = 0.06f;

        float half = railway.Width / 2;
        var bed = new Section(Skins.Sleepers, (-half, -0.06f), (-half * 0.6f, 0), (half * 0.6f, 0), (half, -0.06f));
        // The bed stops where a road crosses at its level, but the rails run on through. Covers
        // also compares heights, so a bridge well above the track doesn't interrupt the bed.
        foreach ((float from, float to) in
            railway.Line.Stretches(at => !site.Plan.Roads.Any(road => road.Covers(at.Position))))
        {
            site.Sweep(bed, railway.Line.Outline(from, to));
        }

        var rail = new Section(Skins.Plain, (0, -0.03f), (0, RailHeight), (RailWidth, RailHeight), (RailWidth, -0.03f))
        {
            Color = Color.Hex(0x8C8580),
        };

        site.Sweep(rail.Moved(Railway.Gauge / 2), railway.Line.Outline());
        // Moving comes before mirroring, which puts this rail on the left. The inner faces end up
        // 1.5 m apart.
        site.Sweep(rail.Moved(Railway.Gauge / 2).Mirrored(), railway.Line.Outline());
    }
}
