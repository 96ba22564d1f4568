/*
 * Carries a raised road over the land, working from its clearance: the height of the centre line
 * above the terrain. Build goes along the line three times. It adds ledges and parapets wherever
 * the road leaves the ground, a deck on piers where cars can pass beneath, and closed side walls
 * where they can't. The road itself is paved by RoadWorks beforehand and closes the deck's open
 * top.
 */
namespace Karvelo.Content;

/// <summary>
/// Carries a raised road over the land: a concrete deck with parapets, on piers that avoid other roads.
/// </summary>
public static class Bridges
{
    private const float LowestDeck = 0.15f;
    private const float DeckDepth = 1.3f;
    private const float PierSpacing = 28;
    private const float PierSide = 1.8f;

    /// <summary>Below this a car would wedge under the deck, so the road is walled down to the ground.</summary>
    private const float Headroom = 4.5f;

    /// <summary>From the road's edge to the parapet: a circuit's barriers stand at the same distance.</summary>
    private const float Ledge = CircuitPlan.RunOff + 0.1f;

    private static readonly Color Concrete = Color.Hex(0xC9C4BA);

    public static void Build(Site site, Road road)
    {
        float Clearance(Station at) => at.Position.Y - site.Terrain.HeightAt(at.Position.XZ);
        float half = road.Width / 2 + Ledge;
        float outer = half + Walls.Concrete.Thickness;

        foreach ((float from, float to) in road.Line.Stretches(at => Clearance(at) > LowestDeck))
        {
            Station[] stations = road.Line.Outline(from, to);
            // These strips run from the road's edge to the back of the parapet, 2 cm under the
            // surface. They cover the sloping shoulders of the paving, which sink below that depth
            // about 13 cm out.
            site.Pave(Surfaces.Concrete, stations, (-outer, -0.02f), (-road.Width / 2, -0.02f));
            site.Pave(Surfaces.Concrete, stations, (road.Width / 2, -0.02f), (outer, -0.02f));
            site.Fence(Walls.Concrete, road.Line, -half, from, to);
            site.Fence(Walls.Concrete, road.Line, half, from, to);
        }

        var deck = new Section(
            Skins.Concrete,
            (outer, 0),
            (outer, -0.5f),
            (half * 0.7f, -DeckDepth),
            (-half * 0.7f, -DeckDepth),
            (-outer, -0.5f),
            (-outer, 0));
        // Starting 0.2 m under the headroom makes the deck overlap the side walls of the next pass
        // between 4.3 and 4.5 m of clearance, so that no gap opens where they meet.
        foreach ((float from, float to) in road.Line.Stretches(at => Clearance(at) > Headroom - 0.2f))
        {
            Build(site, deck, road.Line.Outline(from, to));
            foreach (Station station in road.Line.Between(from, to, PierSpacing))
            {
                AddPiers(site, road, station, Clearance(station));
            }
        }

        var abutment = new Section(Skins.Concrete, (outer, 0), (outer, -Headroom - 1));
        foreach ((float from, float to) in road.Line.Stretches(at => Clearance(at) is > LowestDeck and <= Headroom))
        {
            Build(site, abutment, road.Line.Outline(from, to));
            Build(site, abutment.Mirrored(), road.Line.Outline(from, to));
            // The end with more clearance is where the deck takes over, so the hollow between the
            // side walls is shut off there.
            AddEndWall(
                site, road.Line.At(Clearance(road.Line.At(from)) > Clearance(road.Line.At(to)) ? from : to), outer);
        }
    }

    private static void Build(Site site, Section section, Station[] stations)
    {
        site.Sweep(section with { Color = Concrete }, stations);
        site.SweepSolid(section, stations);
    }

    private static void AddEndWall(Site site, Station station, float half)
    {
        var size = new Vector3(half * 2, Headroom, 0.6f);
        Piece wall = new Piece().Block(Vector3.Zero, size);
        wall.Body(Skins.Concrete, Concrete).Block(Vector3.Zero, size);
        site.Add(wall, station.Spot.Moved(up: -Headroom - 0.5f));
    }

    private static void AddPiers(Site site, Road road, Station station, float clearance)
    {
        const float Footing = 1;

        // With 10 m of clearance a pier is 10 - 0.65 + 1 = 10.35 m tall. Set 1 m into the ground,
        // it ends 0.65 m below the road, within the deck.
        var size = new Vector3(PierSide, clearance - DeckDepth / 2 + Footing, PierSide);
        Piece pier = new Piece().Block(Vector3.Zero, size);
        pier.Body(Skins.Concrete, Concrete).Block(Vector3.Zero, size)
            .Block(Vector3.Up * (size.Y - 1.6f), new Vector3(PierSide * 2.4f, 1.2f, PierSide * 1.1f));

        foreach (float side in (float[])[-1, 1])
        {
            // The clearance was taken under the centre line, so on a cross slope the footing has
            // to make up for lower ground here.
            Spot foot = station.Spot.Moved(side * road.Width * 0.27f, up: -clearance);
            bool blocksRoad = site.Plan.Roads.Any(other =>
                other != road && other.Line.DistanceTo(foot.Position.XZ) < other.Width / 2 + Ledge + PierSide);

            // On a map without an arena the comparison with null is false, and the pier is put up.
            if (!blocksRoad && !(site.Plan.Arena?.Line.Outside(foot.Position.XZ) < PierSide))
            {
                site.Put(pier, foot.Moved(up: -Footing));
            }
        }
    }
}
