/*
 * Collects what is placed on the map until it can be handed over as a Scenery. Pieces are taken
 * apart into shapes for the batches and lists of colliders, lamps and glows, while dropped props
 * are listed whole. Finish must run once, after the last placement: it adds the terrain, merges
 * the batches and passes the lists on uncopied.
 */
namespace Karvelo.Content;

// Collects what the description has placed, and finishes it as scenery.
public sealed partial class Site
{
    private readonly List<(Solid Solid, Matrix4x4 Placement)> solids = [];
    private readonly List<(Prop Prop, Spot Spot)> props = [];
    private readonly List<Lamp> lamps = [];
    private readonly List<Billboard> glows = [];

    /// <summary>Sets down things to knock over. Those that would stand on the track in play are left out.</summary>
    public void Drop(Prop prop, params IEnumerable<Spot> spots)
    {
        bool IsInTheWay(Vector2 point) => Track switch
        {
            CircuitPlan circuit => circuit.Line.DistanceTo(point) < circuit.BarrierOffset + RoadClearance,
            ArenaPlan arena => arena.Line.Outside(point) < RoadClearance,
            _ => false,
        };

        // A free drive has no track, so nothing is left out then.
        props.AddRange(spots.Where(spot => !IsInTheWay(spot.Position.XZ)).Select(spot => (prop, spot)));
    }

    /// <summary>Sets down a loose group of things to knock over, on the ground.</summary>
    public void Drop(Prop prop, float x, float z, int count)
    {
        const float GoldenAngle = 137.5f;
        const float SpacingMetres = 0.95f;

        // A sunflower spiral: the distance grows with the root of the index, which keeps the
        // density even. Item 0 is at the centre, item 6 lies 0.95 * 3 = 2.85 m out at 825, thus
        // 105 degrees. Headings derive from x, so no dice are thrown and later chance placements
        // stay the same.
        Drop(prop, Enumerable.Range(0, count)
            .Select(i => new Vector2(x, z) + Compass.Direction(i * GoldenAngle) * SpacingMetres * MathF.Sqrt(i * 1.5f))
            .Select(point => At(point.X, point.Y, point.X * GoldenAngle).Moved(up: Terrain.Sink)));
    }

    public Scenery Finish()
    {
        const float ShadowMargin = 25;
        const float ArenaShadowMargin = 85;
        const float TallestMetres = 120;

        // A circuit's paint covers its whole map; at 2048 pixels it looked no different, and held 9 MiB more through
        // the race.
        const int CircuitPaintPixels = 1536;
        const int ArenaPaintPixels = 1024;

        // Must precede the merge below, or the ground would be missing from the batches.
        LayTerrain();

        Rect area = Track is ArenaPlan arena
            ? arena.Line.Extent.Grown(ArenaShadowMargin)
            : Plan.Boundary.Extent.Grown(ShadowMargin);

        // A free drive on a map with an arena also gets the larger paint size; a map without an
        // arena gets the smaller.
        Lighting lighting = Plan.Light with
        {
            ShadowArea = Bounds.FromCorners(area.Min.AtHeight(-15), area.Max.AtHeight(TallestMetres)),
            Lamps = lamps,
            GroundPaint = Paint.ToTexture(
                area, Track is ArenaPlan || Plan.Arena is null ? ArenaPaintPixels : CircuitPaintPixels),
        };

        return new Scenery(lighting, batches.Merge(Terrain), solids, props, glows, Extras);
    }

    private void LayTerrain()
    {
        Surface surface = Plan.Land.Surface;
        // Copied so that the land flag does not reach other users of this skin's material.
        Material material = surface.Skin.Material.Copy();
        material.IsLand = true;
        var land = new Skin(material, surface.Skin.Metres);
        foreach ((Mesh mesh, bool isReachable) in Terrain.Tiles().Append((Terrain.Plain(), false)))
        {
            batches.Add(new Piece.Shape(land, Piece.Reach.Always, mesh), Matrix4x4.Identity);
            if (isReachable)
            {
                AddSolid(Solid.Of(mesh, surface), Matrix4x4.Identity);
            }
        }
    }

    private void Add(Piece whole, Matrix4x4 wholePlacement)
    {
        foreach ((Piece piece, Matrix4x4 placement) in whole.Unfold(wholePlacement))
        {
            // Shapes are cached on first use, so a piece must be complete before it is placed.
            foreach (Piece.Shape shape in piece.Shapes)
            {
                batches.Add(shape, placement);
            }

            piece.Solids.ForEach(solid => AddSolid(solid, placement));
            // Only the position is transformed: a scaled piece keeps its lamps' radius.
            piece.Lamps.ForEach(lamp =>
                lamps.Add(lamp with { Position = Vector3.Transform(lamp.Position, placement) }));
            piece.Glows.ForEach(glow =>
                glows.Add(glow with { Position = Vector3.Transform(glow.Position, placement) }));
        }
    }

    /// <summary>What no car can reach needs no collider.</summary>
    private void AddSolid(Solid solid, Matrix4x4 placement)
    {
        const float Margin = 5;

        Bounds box = solid.Box.Transformed(placement);
        // Compared in plan only, ignoring height. With a boundary ending at x = 200, a box from
        // 204 to 210 overlaps by 1 m and is kept whole.
        Rect reached = Plan.Boundary.Extent.Grown(Margin).Intersect(Rect.FromCorners(box.Min.XZ, box.Max.XZ));
        if (reached.Width > 0 && reached.Height > 0)
        {
            solids.Add((solid, placement));
        }
    }
}
