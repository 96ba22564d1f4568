/*
 * Cuts the lids out of the skin, assigns them to the hood or trunk panel, and builds the space
 * beneath. Both ends pass through Hinge, which sets the panel, registers the swing, and adds seam
 * and underside. The rear depends on Design.Opening: a lid gets a well, a hatch takes cabin facets
 * and the rear window's surround with it, and a tailgate closes a load bed. CutRearOpening must
 * follow Glaze, because it looks for that surround in extras.
 */
namespace Karvelo.Content.CarBuilding;

// The lids at both ends, and the wells under them.
internal sealed partial class CarBuilder
{
    private const float LidSwingDegrees = 60f;
    private const float TailgateSwingDegrees = 90f;
    private const float LidMarginMetres = 0.05f;

    /// <summary>The band in which the nose rolls over into the deck; the front lid takes it along.</summary>
    private const int RolledRow = 5;

    /// <summary>
    /// Hood means the lid over the engine, whichever end that is; MakePieces gives that panel its
    /// closed and cut-out versions.
    /// </summary>
    private CarPanel FrontLid => Design.HasEngineInFront ? CarPanel.Hood : CarPanel.Trunk;

    private CarPanel RearLid => Design.HasEngineInFront ? CarPanel.Trunk : CarPanel.Hood;

    private void CutFrontLid()
    {
        float hinge = Design.Cabin.Windscreen.Foot + LidMarginMetres;
        SkinPoint[] edge = Surface.Body.Ring(^1);
        // Z grows towards the front, so the margin moves this line out past the nose, while it
        // keeps the hinge clear of the windscreen.
        float nose = Design.Body.Nose.At + LidMarginMetres;
        float cowlWidth = Design.FrontLidHalfWidth ?? Surface.WellWall + 0.08f;
        // The lid may narrow towards the nose but never widens: with the ring's corner at 0.60 it
        // is 0.65 wide there, or as wide as the cowl if that is less.
        float noseWidth = MathF.Min(cowlWidth, edge[Surface.Body.StepsAcross].Position.X + 0.05f);

        List<Facet> lid = Skin.Cut(Stencil.Of(
            Sight.Top,
            Outlines.Of((-0.1f, nose), (noseWidth, nose), (cowlWidth, hinge), (-0.1f, hinge)),
            facet => !facet.IsCabin && facet.Row >= RolledRow));

        // The front lid reaches forward from its hinge and the rear one backward, so their opening
        // angles have opposite signs.
        Hinge(lid, FrontLid, new Vector3(0f, Surface.DeckHeight(0f, hinge), hinge), -LidSwingDegrees);
        Lay(Well(lid, Swatch.ShadedPaint));
    }

    private void CutRearOpening()
    {
        RearOpening opening = Design.Opening;
        // Z of the opening's front edge. The last case also changes the skin, since CutLoadBed
        // takes the deck away, and it must do so before the lid is cut from what remains.
        float start = opening.Kind switch
        {
            OpeningKind.Hatch =>
                Surface.RearEdge(Surface.Cabin) + LidMarginMetres * 2f + Design.Cabin.RearCorners.Sweep,
            OpeningKind.Lid => Design.Cabin.Back.Foot - LidMarginMetres,
            _ => CutLoadBed(),
        };

        // Keeps what is within the half width, above the foot and behind start. Cabin facets take
        // part for a hatch alone.
        List<Facet> lid = Skin.Cut(new Stencil(
            facet => facet.Zone != Zone.Side && (opening.Kind == OpeningKind.Hatch || !facet.IsCabin),
            point => point.Position.X - opening.HalfWidth,
            point => opening.Foot - point.Position.Y,
            point => point.Position.Z - start));

        if (opening.Kind == OpeningKind.Tailgate)
        {
            // A tailgate hangs from its lower edge and folds down. Its bed is already built, so it
            // gets no well.
            Hinge(lid, RearLid, Surface.Skin.At(Sight.Tail, 0f, opening.Foot).Position, -TailgateSwingDegrees);
            return;
        }

        Hinge(lid, RearLid, Surface.Skin.At(Sight.Top, 0f, start).Position, LidSwingDegrees);

        if (opening.Kind == OpeningKind.Lid)
        {
            Lay(Well(lid, Swatch.ShadedPaint));
            return;
        }

        // The rear window's surround was drawn before there was a hatch to carry it.
        foreach (Facet surround in extras.Where(facet => facet is { IsCabin: true, Zone: Zone.Tail }))
        {
            surround.Panel = RearLid;
        }
    }

    /// <summary>Sinks a ribbed bed into the deck, and returns the z of the tailgate's inner face.</summary>
    private float CutLoadBed()
    {
        const int Ribs = 4;

        RearOpening opening = Design.Opening;
        float front = Design.Cabin.Back.Foot - LidMarginMetres * 2f;
        float rear = Surface.RearEdge(Surface.Body) + Design.Body.Tail.Sweep + 0.02f;
        // The bed clears the rear wheels even if the opening starts lower: a radius of 0.35 and a
        // clearance of 0.05 put it at 0.77 or higher.
        float floor = MathF.Max(opening.Foot, Surface.RearWheel.Radius * 2f + Design.Axles.Clearance + 0.02f);
        Vector2[] outline =
            Outlines.Of((-0.1f, front), (opening.HalfWidth, front), (opening.HalfWidth, rear), (-0.1f, rear));

        List<Facet> hole =
            Skin.Remove(Stencil.Of(Sight.Top, outline, facet => facet is { Zone: Zone.Top, IsCabin: false }));

        foreach ((SkinPoint from, SkinPoint to) in
            Rim.Around(hole, toleranceMetres: 0.004f).SelectMany(rim => rim.Edges))
        {
            (Vector3 a, Vector3 b) = (from.Position, to.Position);
            // An edge with both ends at the rear belongs to the tailgate, so that wall swings with
            // it.
            bool isGate = MathF.Max(a.Z, b.Z) < rear + 0.01f;
            Half(isGate ? RearLid : CarPanel.Shell)
                .Paint(Swatch.ShadedPaint)
                .Face(a, b, b with { Y = floor }, a with { Y = floor });
        }

        // The outline passes x = 0 to cut cleanly, but the floor is mirrored later and would
        // overlap itself, so its corners are pulled back to the middle.
        Half().Paint(Swatch.Black)
            .Face([.. outline.Select(corner => (corner with { X = MathF.Max(0f, corner.X) }).AtHeight(floor))]);

        for (int rib = 0; rib < Ribs; rib++)
        {
            // Half a step from the middle, so the spacing carries on across the mirror line: a
            // half width of 0.8 gives ribs at 0.1, 0.3, 0.5 and 0.7.
            float x = opening.HalfWidth * (rib + 0.5f) / Ribs;
            Half().Paint(Swatch.Plastic).Tube([new(x, floor, rear), new(x, floor, front)], 0.025f, sides: 3);
        }

        return rear + 0.01f;
    }

    /// <summary>Makes facets a lid that swings about x, with a seam round it and an underside.</summary>
    private void Hinge(List<Facet> lid, CarPanel panel, Vector3 hinge, float openDegrees)
    {
        // Comes first because the seam's facets copy their panel from the lid.
        lid.ForEach(facet => facet.Panel = panel);
        // The range runs from the lower to the higher angle, with 0 as the closed end: -60 gives
        // -60 to 0, and 60 gives 0 to 60.
        panels.Add(new HingedPanel(
            panel, hinge, Vector3.Right, MathF.Min(0f, openDegrees), MathF.Max(0f, openDegrees), default));

        // A hatch spans cabin and body, which get their own borders and undersides.
        foreach (var shell in lid.GroupBy(facet => facet.IsCabin))
        {
            // Border uses the first facet as the pattern for the seam. False sorts before true, so
            // a painted facet comes first if there is one.
            DrawSeam([.. shell.OrderBy(facet => facet.Swatch != Swatch.Paint)]);

            foreach (Rim rim in Rim.Around(shell, toleranceMetres: 0.02f))
            {
                // The points are reversed so that this face looks down, 15 mm under the skin.
                Half(panel)
                    .Paint(Swatch.Paint with { Finish = Finish.Plastic })
                    .Face([.. rim.Points.Reverse().Select(point => point.Above(-0.015f))]);
            }
        }
    }
}
