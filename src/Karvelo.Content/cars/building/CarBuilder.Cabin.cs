/*
 * Opens the deck under the cabin, drops walls from the opening to the floor, and turns bands of
 * the cabin's skin into windows and pillars. Facets taken with Skin.Cut stay in Skin and are then
 * recoloured, while Skin.Remove leaves a hole and returns what was there. The cabin's walls wait
 * in cabinWalls until CutDoors has opened them, so HollowCabin must run before it. Well also
 * serves the lids. In a Stencil's distance functions, negative values mean inside.
 */
namespace Karvelo.Content.CarBuilding;

// The well that the seats stand in, and the windows.
internal sealed partial class CarBuilder
{
    private const float SurroundMetres = 0.018f;
    private const float PaneCornerMetres = 0.065f;

    private void HollowCabin()
    {
        const float LedgeMetres = 0.035f;

        SkinPoint[] foot = Surface.Cabin.Ring(0);
        // The same count from either end of the ring finds the ends of the front and rear corners.
        // With 4 steps across and 2 corner steps these are foot[8] and foot[^9], the ninth point
        // from each end.
        int cornerEnd = Surface.Cabin.StepsAcross + Surface.Cabin.CornerSteps * 2;
        (Vector2 front, Vector2 rear) = (foot[cornerEnd].Position.XZ, foot[^(cornerEnd + 1)].Position.XZ);

        // The opening stays a ledge's width inside the cabin's foot at the sides, and reaches past
        // x = 0 so that no strip of deck is left along the middle.
        List<Facet> opening = Skin.Remove(Stencil.Of(
            Sight.Top,
            Outlines.Of(
                (-LedgeMetres, front.Y), (front.X - LedgeMetres, front.Y),
                (rear.X - LedgeMetres, rear.Y), (-LedgeMetres, rear.Y)),
            facet => !facet.IsCabin && Sight.Top.Sees(facet)));

        // These walls are kept as a Skin because CutDoors still has to cut them; facets in extras
        // can't be cut that way.
        cabinWalls = new Skin(Well(opening, Swatch.Lining));

        // Dark shelves hide the painted deck under the windscreen and the rear window.
        SkinPoint[] sill = Surface.Cabin.Ring(CabinShape.GlassRow);
        AddShelf(sill[..(cornerEnd + 1)], isFront: true);
        AddShelf(sill[^(cornerEnd + 1)..], isFront: false);
    }

    private void AddShelf(SkinPoint[] edge, bool isFront)
    {
        Vector3[] corners = [.. edge.Select(point => point.Position - Vector3.Up * 0.004f)];
        // The shelf ends level with the corner's end: the last point of the front edge, the first
        // of the rear one.
        float z = (isFront ? corners[^1] : corners[0]).Z;

        foreach ((Vector3 from, Vector3 to) in corners.Zip(corners.Skip(1)))
        {
            Half().Paint(Swatch.Lining).Face(from, to, Behind(to), Behind(from));
        }

        // The inner side is kept at least 12 mm above the deck, so the painted deck doesn't show
        // through.
        Vector3 Behind(Vector3 point) => new(point.X, MathF.Max(point.Y, Surface.DeckHeight(point.X, z) + 0.012f), z);
    }

    /// <summary>
    /// Walls that drop from the border of a hole to the floor, keeping clear of the wheels and the skin.
    /// </summary>
    private IEnumerable<Facet> Well(List<Facet> hole, Swatch swatch)
    {
        const float EndMarginMetres = 0.12f;

        SkinPoint[] foot = Surface.Body.Ring(0);
        // The walls' feet stay between these two limits. Math.Clamp throws if rear exceeds front,
        // so a body must be longer than its sweeps and both margins together.
        float front = foot[0].Position.Z - Design.Body.Nose.Sweep - EndMarginMetres;
        float rear = foot[^1].Position.Z + Design.Body.Tail.Sweep + EndMarginMetres;

        foreach ((SkinPoint from, SkinPoint to) in
            Rim.Around(hole, toleranceMetres: 0.008f).SelectMany(rim => rim.Edges))
        {
            Vector3[] corners = [from.Position, to.Position, Below(to.Position), Below(from.Position)];
            Vector3 normal = Polygons.Normal(corners);
            yield return new Facet([.. corners.Select(corner => new SkinPoint(corner, normal))], Zone.Lining)
            {
                Swatch = swatch,
            };
        }

        // Capping x at the well wall slants the walls inwards where the hole is wider, clear of
        // the wheels.
        Vector3 Below(Vector3 point)
        {
            (float x, float z) = (MathF.Min(point.X, Surface.WellWall), Math.Clamp(point.Z, rear, front));
            return new Vector3(x, Surface.Body.Foot(x, z), z);
        }
    }

    private void Glaze()
    {
        CabinShape cabin = Design.Cabin;

        foreach (Facet facet in Skin.Facets.Where(facet => facet.IsCabin && facet.Row >= CabinShape.RoofRow))
        {
            facet.Swatch = cabin.RoofFinish;
        }

        Glaze(Skin.Facets.FindAll(facet => IsWindowBand(facet, Zone.Nose)), Sight.Ahead);

        // The rear window is cut out at its half width and above its foot. The factor 0.5 scales
        // the distance but leaves the zero line, and thus the cut, where it is.
        Glaze(
            Skin.Cut(new Stencil(
                facet => IsWindowBand(facet, Zone.Tail),
                point => point.Position.X - cabin.RearWindow.HalfWidth,
                point => (cabin.RearWindow.Foot - point.Level) * 0.5f)),
            Sight.Behind);

        // The side band ends at GlassEnd and bypasses the other Glaze, because the pillars must
        // divide it before its panes are stretched.
        List<Facet> band = Skin.Cut(
            new Stencil(facet => IsWindowBand(facet, Zone.Side), point => -Ahead(point, cabin.GlassEnd)));
        Border(band, cabin.Surround, SurroundMetres, PaneCornerMetres);
        band.ForEach(facet => facet.Swatch = Swatch.Window);

        foreach (Rake pillar in cabin.Pillars)
        {
            // IsSideGlass looks for the window swatch, so the band has to be coloured before this.
            // The two distances keep the strip from the pillar's line to PillarWidth behind it.
            Skin.Cut(new Stencil(
                    IsSideGlass, point => Ahead(point, pillar), point => -Ahead(point, pillar) - cabin.PillarWidth))
                .ForEach(facet => facet.Swatch = cabin.Pillar);
        }

        // Each pane gets the whole picture of cracks.
        foreach (var pane in Skin.Facets.Where(IsSideGlass).GroupBy(PaneNumber))
        {
            Stretch([.. pane], Sight.Side);

            // Pane 0 lies ahead of the first pillar and swings with the door. CutDoors takes just
            // row 0 of the cabin, so the glass must get its panel here.
            if (pane.Key == 0)
            {
                pane.ToList().ForEach(facet => facet.Panel = CarPanel.RightDoor);
            }
        }

        // Counts the pillars that the facet's middle lies behind. With pillars at z 0.2 and -0.7,
        // a facet at -0.3 is behind the first alone and belongs to pane 1.
        int PaneNumber(Facet facet) =>
            cabin.Pillars.Count(pillar => facet.Points.Average(point => Ahead(point, pillar)) < 0f);
    }

    /// <summary>Two wipers parked along the foot of the windscreen.</summary>
    private void AddWipers()
    {
        SkinPoint[] foot = Surface.Cabin.Ring(CabinShape.GlassRow);
        float reach = foot[Surface.Cabin.StepsAcross].Position.X;

        foreach (float pivot in (float[])[-0.78f, 0f])
        {
            // Both wipers point the same way, so they go into Whole; Half would add mirror images.
            Whole().Paint(Swatch.Black).Tube(
                [OnGlass(pivot, -0.015f), OnGlass(pivot + 0.3f, 0.04f), OnGlass(pivot + 0.72f, 0.05f)],
                0.009f,
                sides: 3);
        }

        Vector3 OnGlass(float share, float up)
        {
            // The surface covers the right half, so a negative share is looked up at its mirror
            // place and flipped back. The first wiper runs from -0.78 to -0.06 of the half width.
            Vector3 point = Surface.Skin.At(Sight.Ahead, MathF.Abs(share) * reach, foot[1].Position.Y + up)
                .Above(0.012f);
            return share < 0f ? Flipped(point) : point;
        }
    }

    private void Glaze(List<Facet> pane, Sight sight)
    {
        // A design may leave a window without facets, and Stretch's Aggregate throws on an empty
        // list.
        if (pane.Count > 0)
        {
            Border(pane, Design.Cabin.Surround, SurroundMetres, PaneCornerMetres);
            pane.ForEach(facet => facet.Swatch = Swatch.Window);
            Stretch(pane, sight);
        }
    }

    private static void Stretch(List<Facet> pane, Sight sight)
    {
        Vector2[] places = [.. pane.SelectMany(facet => facet.Points).Select(sight.Project)];
        (Vector2 min, Vector2 max) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));

        // From the side each pane fills the picture by itself. Ahead and behind, the picture spans
        // both halves: x = max.X gives 1 on the right and 0 on the left, and the middle gives 0.5.
        pane.ForEach(facet => facet.Mapping = sight == Sight.Side
            ? (point, _) => (sight.Project(point) - min) / (max - min)
            : (point, side) => new(
                0.5f + side * point.Position.X / max.X / 2f, (point.Position.Y - min.Y) / (max.Y - min.Y)));
    }

    /// <summary>
    /// Corner facets are left out, so they keep their paint and frame the glass.
    /// </summary>
    private static bool IsWindowBand(Facet facet, Zone zone) =>
        facet is { IsCabin: true, IsCorner: false, Row: >= CabinShape.GlassRow and < CabinShape.RoofRow }
        && facet.Zone == zone;

    private static bool IsSideGlass(Facet facet) => facet.Zone == Zone.Side && facet.Swatch == Swatch.Window;

    /// <summary>How far a point of the cabin lies ahead of a leaning line.</summary>
    private static float Ahead(SkinPoint point, Rake line) => point.Position.Z - line.At(point.Level);
}
