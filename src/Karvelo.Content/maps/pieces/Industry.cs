/*
 * Builds works and yard structures from boxes, struts and turned outlines, with y = 0 as the
 * ground and footings that go below it. Tank, WaterTower and CrawlerCrane get their lattice from
 * Girders, and the two cranes hang a load that the caller supplies. All but one of the methods
 * return a piece for the caller to place. PowerLine instead puts its poles on the site itself and
 * strings wires from each to the one before.
 */
namespace Karvelo.Content;

/// <summary>Sheds, tanks, cranes and poles.</summary>
public static class Industry
{
    private static readonly Color Dark = Color.Hex(0x26282C);
    private static readonly Color Pane = Color.Hex(0x3E5668);
    private static readonly Color Timber = Color.Hex(0x5E4634);

    /// <summary>
    /// A hall of corrugated iron with its gable and its door to the front, and room for a sign above that.
    /// </summary>
    public static Piece Shed(Vector3 size, Color walls, Color roof, Piece? sign = null)
    {
        const float Plinth = 1;
        const float Overhang = 1.4f;

        float rise = size.X * 0.2f;
        Vector3 eaves = Vector3.Up * size.Y;
        Piece shed = new Piece().Block(Vector3.Zero, size);
        // It starts 1 below the ground and is Plinth + 1 high, so its top comes out at Plinth. It
        // stands 0.1 proud of each wall, clear of the iron.
        shed.Body(Skins.Concrete, Color.Hex(0xB4AC9E))
            .Block(Vector3.Down, new Vector3(size.X + 0.2f, Plinth + 1, size.Z + 0.2f));
        shed.Body(Skins.Corrugated, walls).Block(Vector3.Zero, size).Gables(eaves, size.XZ, rise);
        // The gables climb 0.4 for each metre inwards, and the roof reaches 0.7 past each wall, so
        // its edge must lie 0.28 lower. Adding the same 0.28 to the rise keeps the ridge at the
        // gables' peak and the slope flush with them.
        shed.Body(Skins.Corrugated, roof)
            .Roof(eaves - Vector3.Up * Overhang * 0.2f, size.XZ + new Vector2(Overhang), rise + Overhang * 0.2f);
        shed.Body(Skins.Corrugated, roof.Shaded(0.8f))
            .Block(Vector3.Up * (size.Y + rise - 0.3f), new Vector3(1.6f, 1, size.Z * 0.6f));

        var door = new Vector3(size.X * 0.42f, size.Y * 0.66f, 0.3f);
        Vector3 front = Vector3.Forward * size.Z / 2;
        shed.Body(Skins.Plain, Dark).Block(front, door);
        shed.Body(Skins.Hazard).Block(front + Vector3.Up * door.Y, new Vector3(door.X * 1.9f, 0.4f, 0.7f));
        // The door's leaf stands partly slid aside: it spans 0.3 to 0.9 of the door's width from
        // the middle, while the opening ends at 0.5. The striped beam above reaches 0.95, so it
        // covers the leaf too.
        shed.Body(Skins.Corrugated, roof)
            .Block(front + Vector3.Right * door.X * 0.6f, new Vector3(door.X * 0.6f, door.Y, 0.5f));

        // A hall 20 deep gets 4 windows a side, at -7.5, -2.5, 2.5 and 7.5. One less than 4.5 deep
        // gets none, and the loop that divides by the count is then not entered.
        int windows = (int)(size.Z / 4.5f);
        for (int i = 0; i < windows; i++)
        {
            var sill = new Vector3(0, size.Y * 0.58f, size.Z * ((i + 0.5f) / windows - 0.5f));
            // One bar goes right through the hall and shows as a window on both walls. The pane's
            // bar is 0.04 longer at each end than the frame's, or the frame would cover it.
            shed.Body(Skins.Plain, Color.Grey(0.85f)).Block(sill, new Vector3(size.X + 0.14f, 1.7f, 3.1f));
            shed.Body(Skins.Plain, Pane).Block(sill + Vector3.Up * 0.15f, new Vector3(size.X + 0.22f, 1.4f, 2.8f));
        }

        return sign is null ? shed : shed.Add(sign, front + new Vector3(0, door.Y + 0.8f, 0.25f));
    }

    public static Piece Tank(float radius, float height, Color color, Color band)
    {
        const int Sides = 14;

        Piece tank = new Piece().Block(Vector3.Zero, new Vector3(radius * 1.7f, height, radius * 1.7f));
        tank.Body(Skins.Rusty, color)
            .Lathe(Outlines.Of((radius, -1), (radius, height), (0, height + radius * 0.25f)), Sides);
        // The band stands 0.06 off the shell and must have the same number of sides. At a radius
        // of 5 the middle of a flat is only 4.875 out, so corners and flats that did not line up
        // would cut through it.
        tank.Body(Skins.Rusty, band)
            .Lathe(Outlines.Of((radius + 0.06f, height * 0.68f), (radius + 0.06f, height * 0.84f)), Sides);
        return tank.Add(Girders.Between(new(0, 0, radius + 0.4f), new(0, height + 1, radius + 0.4f), 0.7f, Dark));
    }

    public static Piece WaterTower(Color color, Color band)
    {
        const float Legs = 17;
        const float Radius = 4.4f;

        var tower = new Piece();
        tower.Block(Vector3.Zero, new Vector3(7, Legs, 7));
        tower.Body(Skins.Concrete).Block(Vector3.Down, new Vector3(7.4f, 2, 7.4f));
        // The bottom of the tank dips to 15.4, below the top of the legs at 17, so the lattice
        // runs up into it and no gap shows.
        tower.Body(Skins.Rusty, color).Lathe(
            Outlines.Of(
                (0, Legs - 1.6f), (Radius, Legs + 0.5f), (Radius, Legs + 6),
                (Radius + 0.4f, Legs + 6), (0, Legs + 8.6f)),
            12, creaseDegrees: 35);
        tower.Body(Skins.Rusty, band)
            .Lathe(Outlines.Of((Radius + 0.06f, Legs + 2.2f), (Radius + 0.06f, Legs + 4.4f)), 12);
        return tower.Add(Girders.Between(Vector3.Zero, Vector3.Up * Legs, 6.6f, Color.Hex(0x6E5646), endWidth: 4.8f));
    }

    /// <summary>A crane on tracks, whose boom holds a load out to the front.</summary>
    public static Piece CrawlerCrane(Color color, float reach, float height, Piece load)
    {
        const float CableShare = 0.42f;

        Piece crane = new Piece().Block(Vector3.Zero, new Vector3(5.4f, 4.5f, 7));
        MeshBuilder tracks = crane.Body(Skins.Rusty, Color.Hex(0x44403C));
        tracks.BothSides(() => tracks.Box(new Vector3(2.1f, 0.6f, 0), new Vector3(1.2f, 1.4f, 7), bevel: 0.35f));
        tracks.Block(Vector3.Up * 0.5f, new Vector3(3.2f, 1.1f, 3.4f));

        crane.Body(Skins.Rusty, color).Box(new Vector3(0, 2.8f, -1), new Vector3(4.2f, 2.4f, 5.6f), bevel: 0.25f)
            .Box(new Vector3(1.35f, 3.1f, 2.4f), new Vector3(1.5f, 2.8f, 1.9f), bevel: 0.15f);
        crane.Body(Skins.Plain, Pane).Box(new Vector3(1.35f, 3.6f, 2.5f), new Vector3(1.56f, 1.2f, 1.76f));
        crane.Body(Skins.Hazard).Box(new Vector3(0, 2.4f, -4.3f), new Vector3(4.4f, 1.6f, 1.2f));

        (var tip, var mast) = (new Vector3(-0.4f, height, reach), new Vector3(-0.4f, 9, -3.6f));
        // The hook hangs straight below the tip, at 0.58 of the height: 11.6 for a crane 20 high.
        Vector3 hook = tip with { Y = height * (1 - CableShare) };
        crane.Body(Skins.Plain, Dark)
            .Strut(tip, mast, 0.12f)
            .Strut(mast, new(-0.4f, 3, -4.2f), 0.12f)
            .Strut(tip, hook, 0.12f)
            .Cylinder(hook - Vector3.Up * 0.5f, hook + Vector3.Up * 0.2f, 1.15f, sides: 8, endRadius: 0.7f);
        crane.Body(Skins.Plain, color).Strut(new(-0.4f, 4, 0), mast, 0.35f);

        // The load's origin goes 1.7 under the hook, and the load is turned on all three axes so
        // that it hangs askew.
        return crane.Add(Girders.Between(new(-0.4f, 2.6f, 1.6f), tip, 1.7f, color, endWidth: 0.9f))
            .Add(load, hook - Vector3.Up * 1.7f, Rotations.Euler(9, 50, 5));
    }

    /// <summary>A portal crane that spans along x, with a load under its trolley.</summary>
    public static Piece PortalCrane(Color color, float span, float height, Piece load)
    {
        const float Stance = 5;

        var crane = new Piece();
        MeshBuilder steel = crane.Body(Skins.Rusty, color);
        steel.Box(Vector3.Up * height, new Vector3(span + 9, 1.9f, 2.6f));
        // The legs lean together from 5 out at the foot to 0.8 at the top. On a crane 20 high they
        // are about 6.0 apart at half height, so the crossbar of 6.25 just reaches into both.
        steel.BothSides(() => steel
            .Beam(new(span / 2, 1, -Stance), new(span / 2, height, -0.8f), 0.9f, 1.1f)
            .Beam(new(span / 2, 1, Stance), new(span / 2, height, 0.8f), 0.9f, 1.1f)
            .Box(new Vector3(span / 2, height * 0.5f, 0), new Vector3(0.6f, 0.6f, Stance * 1.25f)));

        foreach (float x in (float[])[-span / 2, span / 2])
        {
            var sill = new Vector3(1.4f, 2, Stance * 2 + 2.4f);
            crane.Block(new Vector3(x, -0.5f, 0), sill).Body(Skins.Hazard).Block(new Vector3(x, -0.5f, 0), sill);
        }

        var trolley = new Vector3(span * 0.15f, height - 2, 0);
        crane.Body(Skins.Plain, Color.Grey(0.9f)).Box(trolley, new Vector3(3.4f, 2.2f, 3));
        crane.Body(Skins.Plain, Pane).Box(trolley, new Vector3(3.46f, 0.9f, 3.06f));
        crane.Body(Skins.Plain, Dark)
            .Strut(trolley, trolley with { Y = height * 0.55f, Z = 3 }, 0.1f)
            .Strut(trolley, trolley with { Y = height * 0.55f, Z = -3 }, 0.1f);
        // The load is lowered by one container's height, so that its top meets the cables' ends
        // when its origin is at its base. Turned by 90, a container lies along z, where the cables
        // spread to 3 either side.
        return crane.Add(load, trolley with { Y = height * 0.55f - Freight.ContainerSize.Y }, heading: 90);
    }

    /// <summary>An oil well's nodding pump. It lies along x.</summary>
    public static Piece PumpJack(Color color)
    {
        Vector3 pivot = Vector3.Up * 7.5f;
        (Vector3 head, Vector3 tail) = (pivot + new Vector3(5, 1.3f, 0), pivot + new Vector3(-4.2f, -1.1f, 0));
        Vector3 crank = tail with { Y = 2.2f };

        Piece pump = new Piece().Block(Vector3.Down, new Vector3(12, 5, 3.4f));
        pump.Body(Skins.Concrete).Block(Vector3.Down * 2, new Vector3(12, 2.4f, 3.4f));
        // The head's outline is in the pump's own coordinates, as are the feet of the struts
        // below, so a change to the pivot does not carry them along.
        pump.Body(Skins.Rusty, color).Beam(tail, head, 0.6f, 0.8f)
            .Extrude(Outlines.Of((4.6f, 10.6f), (5.7f, 9.8f), (6.3f, 8.2f), (6.3f, 6.6f), (4.8f, 8.2f)), -0.45f, 0.45f)
            .Cylinder(crank with { Z = -0.9f }, crank with { Z = 0.9f }, 1.7f);
        pump.Body(Skins.Rusty, Dark.Shaded(2))
            .Strut(new(6.2f, 0, 0), new(6.2f, 7, 0), 0.12f)
            .Strut(crank, tail, 0.3f)
            .Strut(new(-1.8f, 0, 0), pivot, 0.45f)
            .Strut(new(1.5f, 0, 1.3f), pivot, 0.45f)
            .Strut(new(1.5f, 0, -1.3f), pivot, 0.45f);
        return pump;
    }

    /// <summary>Wooden poles along a line, with wires sagging between them.</summary>
    public static void PowerLine(Site site, CentreLine line, float offset = 0)
    {
        const float Height = 10;
        const float Spacing = 38;
        const float Sag = 1.1f;
        const float ArmReach = 1.2f;

        Piece pole = new Piece().Block(Vector3.Zero, new Vector3(0.4f, Height, 0.4f));
        pole.Body(Skins.Plain, Timber)
            .Cylinder(Vector3.Down, Vector3.Up * (Height + 0.7f), 0.2f, sides: 4, capped: false)
            .Strut(new(-ArmReach - 0.3f, Height, 0), new(ArmReach + 0.3f, Height, 0), 0.2f);

        Spot? last = null;
        foreach (Station station in line.Between(0, line.Length, Spacing))
        {
            Spot spot = site.Grounded(station.SpotBeside(offset));
            // Where no pole can be put, last keeps the previous one, so the next wires span the
            // gap: about 76 along the line after one miss, twice the spacing.
            if (!site.TryPut(pole, spot))
            {
                continue;
            }

            var wires = new Piece();
            // The first pole has nothing to be joined to and gets an empty list, which is why last
            // can be read without a check inside the loop.
            foreach (float arm in last is null ? [] : (float[])[-ArmReach, ArmReach])
            {
                (Vector3 from, Vector3 to) =
                    (last!.Value.Moved(arm, up: Height).Position, spot.Moved(arm, up: Height).Position);
                // The drop is 0, 0.825, 1.1, 0.825 and 0 over the five points. It depends on the
                // step alone, so a longer span sags no deeper.
                Vector3 Hanging(int step) =>
                    Vector3.Lerp(from, to, step / 4f) - Vector3.Up * Sag * step * (4 - step) / 4;
                wires.Near(Skins.Plain, Dark).Tube([.. Enumerable.Range(0, 5).Select(Hanging)], 0.035f, sides: 3);
            }

            site.Add(wires);
            last = spot;
        }
    }
}
