/*
 * Turns the skin, the extras and the solid parts into meshes, one for each panel, kind and glass
 * or paint. MakePieces runs after the design's details, since facets are grouped by panel once and
 * later changes of panel would be missed. AddPanel draws the right half for each side the panel
 * has and adds the whole parts once; AddPiece moves the mesh to its hinge and drops it if it is
 * empty. Build then looks up the bounds of the hinged panels among these pieces.
 */
namespace Karvelo.Content.CarBuilding;

// Mirrors the finished half and sorts it into one mesh for each panel and material.
internal sealed partial class CarBuilder
{
    private static readonly Vector3 MirrorScale = new(-1f, 1f, 1f);

    private List<BodyPiece> MakePieces(CarMounts mounts)
    {
        var layout = new DecalLayout(Surface);
        ILookup<CarPanel, Facet> byPanel = Skin.Facets.Concat(extras).ToLookup(facet => facet.Panel);
        List<BodyPiece> pieces = [];

        AddPanel(CarPanel.Shell, PieceKind.Always, byPanel[CarPanel.Shell]);
        // The closed hood comes before the cut-out one because BoundsOf takes the first paint
        // piece of a panel.
        AddPanel(CarPanel.Hood, PieceKind.ClosedHood, byPanel[CarPanel.Hood]);
        AddPanel(CarPanel.Hood, PieceKind.CutOutHood, CutOut(byPanel[CarPanel.Hood], mounts));
        AddPanel(CarPanel.Trunk, PieceKind.Always, byPanel[CarPanel.Trunk]);
        // The left door is made from the right door's facets, with side -1.
        AddPanel(CarPanel.LeftDoor, PieceKind.Always, byPanel[CarPanel.RightDoor]);
        AddPanel(CarPanel.RightDoor, PieceKind.Always, byPanel[CarPanel.RightDoor]);
        AddPanel(CarPanel.PopupLamps, PieceKind.Always, byPanel[CarPanel.PopupLamps]);
        AddPiece(new BodyPiece(mounts.SpoilerPanel, PieceKind.StockSpoiler, IsGlass: false, null!), StockSpoiler);

        // Option 0 stands for no cage, so it gets no piece.
        for (int option = 1; option < RollCages.Count; option++)
        {
            AddPiece(
                new BodyPiece(CarPanel.Shell, PieceKind.Cage, IsGlass: false, null!, option),
                RollCages.Build(Surface, option));
        }

        return pieces;

        void AddPanel(CarPanel panel, PieceKind kind, IEnumerable<Facet> facets)
        {
            foreach (bool isGlass in (bool[])[false, true])
            {
                var mesh = new MeshBuilder();
                // A facet counts as glass if its swatch has a picture.
                Facet[] chosen = [.. facets.Where(facet => facet.Swatch.Picture is not null == isGlass)];
                MeshBuilder solids = Half(panel == CarPanel.LeftDoor ? CarPanel.RightDoor : panel, isGlass);

                foreach (float side in SidesOf(panel))
                {
                    using MeshBuilder.Scope scope = mesh.At(Vector3.Zero, scale: side < 0f ? MirrorScale : Vector3.One);
                    layout.Add(mesh.Add(solids), chosen, side);
                }

                // Whole parts are added after the mirroring scope has closed, so they appear once.
                // The cut-out hood goes without them.
                bool hasWholes = !isGlass && kind != PieceKind.CutOutHood;
                AddPiece(new BodyPiece(panel, kind, isGlass, null!), hasWholes ? mesh.Add(Whole(panel)) : mesh);
            }
        }

        void AddPiece(BodyPiece piece, MeshBuilder mesh)
        {
            // Vertices are stored relative to the hinge, so a panel turns about its own origin:
            // with the hinge at z 1.0, a vertex at 1.6 is stored as 0.6. Panels without a hinge
            // keep the car's origin.
            Vector3 hinge = piece.Panel == CarPanel.PopupLamps
                ? PopupLamps?.Hinge ?? default
                : panels.Find(panel => panel.Panel == piece.Panel)?.Hinge ?? default;
            string name = (piece.Kind == PieceKind.Always ? $"{piece.Panel}" : $"{piece.Kind}")
                + (piece.IsGlass ? " glass" : " paint");

            // BoundsOf uses First, which throws if nothing matches, so a panel with a hinge needs
            // at least one triangle of paint.
            if (mesh.TriangleCount > 0)
            {
                pieces.Add(piece with
                {
                    Mesh = mesh.Change(vertex => vertex with { Position = vertex.Position - hinge }).ToMesh(name),
                });
            }
        }
    }

    private static float[] SidesOf(CarPanel panel) => panel switch
    {
        CarPanel.LeftDoor => [-1f],
        CarPanel.RightDoor => [1f],
        _ => [1f, -1f],
    };

    /// <summary>The hood with a trimmed hole for an engine that is taller than its bay.</summary>
    private List<Facet> CutOut(IEnumerable<Facet> hood, CarMounts mounts)
    {
        const float TrimMetres = 0.025f;

        // Works on a copy, because the closed hood uses the same facets.
        var skin = new Skin(hood).Copy();
        Bounds deck = Bounds.Around(
        [
            .. hood.Where(facet => facet.Zone == Zone.Top)
                .SelectMany(facet => facet.Points)
                .Select(point => point.Position),
        ]);
        // The hole stays 6 cm inside the deck's ends: an engine at 1.2 with scale 1 asks for 1.48,
        // but a deck that ends at 1.50 allows 1.44.
        float front = MathF.Min(mounts.Engine.Z + 0.28f * mounts.EngineScale, deck.Max.Z - 0.06f);
        float rear = MathF.Max(mounts.Engine.Z - 0.28f * mounts.EngineScale, deck.Min.Z + 0.06f);
        var hole = new Area(Across: (0f, 0.19f * mounts.EngineScale), Up: (rear, front), Round: 0.04f);

        // The larger outline is blackened first and the smaller one then removed, which leaves a
        // 25 mm black trim.
        skin.Cut(Stencil.Of(Sight.Top, hole.Grown(TrimMetres).Outline)).ForEach(facet => facet.Swatch = Swatch.Black);
        skin.Remove(Stencil.Of(Sight.Top, hole.Outline));
        return skin.Facets;
    }
}
