namespace Karvelo.Content;

/// <summary>Builds the visible entities of a car under a root, and names them for those who wire it up.</summary>
public sealed class CarRig
{
    private readonly Dictionary<CarPanel, Entity> bones = [];
    private Material? paint;
    private Material? glass;

    public CarRig(CarModel model, Entity root)
    {
        Model = model;
        root.Add(new CarShape(model));

        Body = root.Child("Body");
        bones[CarPanel.Shell] = Body.Child("Shell");

        foreach (HingedPanel panel in model.Panels)
        {
            bones[panel.Panel] = Body.Child(panel.Panel.ToString(), panel.Hinge);
        }

        if (model.PopupLamps is { } lamps)
        {
            bones[CarPanel.PopupLamps] = Body.Child("Pop-up lamps", lamps.Hinge);
        }

        Pieces = [.. model.Pieces.Select(piece => (piece, AddPiece(piece)))];
        Cages = [Shell.Child("No cage"), .. EntitiesOf(PieceKind.Cage)];
        StockSpoiler = EntitiesOf(PieceKind.StockSpoiler).FirstOrDefault();

        Frame = root.Child("Frame");
        Show(Frame.Child("Chassis"), model.Frame, CarMaterials.Trim);
        SingleExhaust = Show(Frame.Child("Single exhaust"), model.SingleExhaust.Mesh, CarMaterials.Trim).Entity;
        DualExhaust = Show(Frame.Child("Dual exhaust"), model.DualExhaust.Mesh, CarMaterials.Trim).Entity;
        DualExhaust.SetActive(false);

        Cockpit = new CockpitRig(model.Cockpit, root);
        Tracks = model.Tracks is { } tracks ? [new(tracks, root, side: -1f), new(tracks, root, side: 1f)] : [];

        Engine = root.Child("Engine", model.Mounts.Engine);
        Engine.LocalScale = new Vector3(model.Mounts.EngineScale);

        Entity spoilerBone = bones[model.Mounts.SpoilerPanel];
        Spoiler = spoilerBone.Child("Spoiler", -spoilerBone.LocalPosition);
        FixedSpoiler = Shell.Child("Fixed spoiler");
        FrontBumper = Shell.Child("Front bumper");
        RearBumper = Shell.Child("Rear bumper");
        RightBar = Shell.Child("Right bar");
        LeftBar = Shell.Child("Left bar");
        LeftBar.LocalScale = new Vector3(-1f, 1f, 1f);
        RoofMount = Shell.Child("Roof mount", model.Mounts.Roof);
    }

    public CarModel Model { get; }

    /// <summary>The parent of all bones.</summary>
    public Entity Body { get; }

    /// <summary>One for each panel that the car has, at its hinge and unturned.</summary>
    public IReadOnlyDictionary<CarPanel, Entity> Bones => bones;

    /// <summary>Each hangs directly under its bone. Cages start inactive, and the cut-out hood disabled.</summary>
    public IReadOnlyList<(BodyPiece Piece, MeshRenderer Renderer)> Pieces { get; }

    /// <summary>By option; the first is empty.</summary>
    public IReadOnlyList<Entity> Cages { get; }

    public Entity? StockSpoiler { get; }

    public Entity Frame { get; }

    public Entity SingleExhaust { get; }

    public Entity DualExhaust { get; }

    public CockpitRig Cockpit { get; }

    /// <summary>Left and right, or none.</summary>
    public IReadOnlyList<CrawlerRig> Tracks { get; }

    /// <summary>Like those below, an empty entity for an option to replace.</summary>
    public Entity Engine { get; }

    /// <summary>On the rear lid, if the car has one.</summary>
    public Entity Spoiler { get; }

    /// <summary>On the shell, for a wing that stands on the fenders and lets the lid open beneath it.</summary>
    public Entity FixedSpoiler { get; }

    public Entity FrontBumper { get; }

    public Entity RearBumper { get; }

    public Entity LeftBar { get; }

    public Entity RightBar { get; }

    public Entity RoofMount { get; }

    private Entity Shell => bones[CarPanel.Shell];

    internal static MeshRenderer Show(Entity entity, Mesh mesh, Material material) =>
        entity.Add(new MeshRenderer(mesh, material));

    private MeshRenderer AddPiece(BodyPiece piece)
    {
        Entity entity = bones[piece.Panel].Child(piece.Mesh.Name);
        MeshRenderer renderer = Show(entity, piece.Mesh, piece.IsGlass ? CarMaterials.Glass : CarMaterials.Paint);

        // The first piece owns the car's material from the start, so that options given it follow every repaint.
        renderer.Material = piece.IsGlass ? glass ??= renderer.OwnMaterial() : paint ??= renderer.OwnMaterial();
        renderer.Enabled = piece.Kind != PieceKind.CutOutHood;
        entity.SetActive(piece.Kind != PieceKind.Cage);
        return renderer;
    }

    private IEnumerable<Entity> EntitiesOf(PieceKind kind) =>
        Pieces.Where(part => part.Piece.Kind == kind).Select(part => part.Renderer.Entity);
}
