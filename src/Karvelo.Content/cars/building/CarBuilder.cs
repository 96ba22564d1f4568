namespace Karvelo.Content.CarBuilding;

/// <summary>
/// Turns a design into a model: cuts arches, windows and panels out of the right half of the bodywork, lines it,
/// adds the details and mirrors the whole.
/// </summary>
internal sealed partial class CarBuilder
{
    private readonly Dictionary<(CarPanel Panel, bool IsGlass), MeshBuilder> halves = [];
    private readonly Dictionary<CarPanel, MeshBuilder> wholes = [];
    private readonly List<HingedPanel> panels = [];

    /// <summary>Facets that lie on or behind the skin, and that later cuts leave alone.</summary>
    private readonly List<Facet> extras = [];

    private CarBuilder(CarDesign design)
    {
        Design = design;
        Surface = new CarSurface(design);
        Skin = Surface.Skin.Copy();
    }

    public CarDesign Design { get; }

    public CarSurface Surface { get; }

    /// <summary>The bodywork as cut so far.</summary>
    public Skin Skin { get; }

    /// <summary>The car's own spoiler, whole, which gives way to a bought one.</summary>
    public MeshBuilder StockSpoiler { get; } = Unpatterned();

    public PopupLamps? PopupLamps { get; set; }

    public static CarModel Build(CarDesign design) => new CarBuilder(design).Build();

    /// <summary>A builder for solid parts, which decals leave alone.</summary>
    public static MeshBuilder Unpatterned() => new MeshBuilder { FixedUv = DecalLayout.Blank }.Paint(Swatch.Paint);

    /// <summary>For solid parts on the right side of a panel; the left side gets their mirror image.</summary>
    public MeshBuilder Half(CarPanel panel = CarPanel.Shell, bool isGlass = false) =>
        halves.TryGetValue((panel, isGlass), out MeshBuilder? mesh)
            ? mesh
            : halves[(panel, isGlass)] = isGlass ? new MeshBuilder() : Unpatterned();

    /// <summary>For solid parts that a panel has only once.</summary>
    public MeshBuilder Whole(CarPanel panel = CarPanel.Shell) =>
        wholes.TryGetValue(panel, out MeshBuilder? mesh) ? mesh : wholes[panel] = Unpatterned();

    /// <summary>Lays facets over the skin.</summary>
    public void Lay(IEnumerable<Facet> facets) => extras.AddRange(facets);

    /// <summary>Draws a line round the inside of some facets' border.</summary>
    public void Border(IReadOnlyList<Facet> facets, Swatch swatch, float width, float rounding = 0f)
    {
        const float Lift = 0.0035f;

        foreach (Rim rim in Rim.Around(facets, toleranceMetres: Lift * 0.8f))
        {
            Lay(rim.Band(width, Lift).Concat(rounding > 0f ? rim.Fillets(width, rounding, Lift) : [])
                .Select(points => facets[0] with { Points = points, Swatch = swatch, Mapping = null }));
        }
    }

    private CarModel Build()
    {
        CutArches();
        AddFloor();
        HollowCabin();
        Glaze();
        AddWipers();
        CutDoors();
        CutFrontLid();
        CutRearOpening();

        foreach (Detail detail in Design.Details)
        {
            detail(this);
        }

        var cockpit = new CockpitBuilder(Surface);
        var underside = new Underside(Surface);
        CarMounts mounts = PlaceMounts();
        List<BodyPiece> pieces = MakePieces(mounts);

        return new CarModel
        {
            Name = Design.Name,
            Surface = Surface,
            Bounds = Bounds.Around([.. Mirrored(Surface.Skin.Facets.SelectMany(facet => facet.Points))]),
            Wheels = [.. Pair(Surface.FrontWheel), .. Pair(Surface.RearWheel)],
            ExtraWheels = [.. Surface.RightWheels[1..^1].SelectMany(Pair)],
            Pieces = pieces,
            Panels = panels.ConvertAll(panel => panel with { Bounds = BoundsOf(panel.Panel, pieces) }),
            Hulls = [CollisionHull(Surface.Body, 0, 2, 5), CollisionHull(Surface.Cabin, 0, 4)],
            Frame = underside.Frame(mounts),
            SingleExhaust = underside.Exhaust(isDual: false),
            DualExhaust = underside.Exhaust(isDual: true),
            Cockpit = cockpit.Build(Skin),
            Mounts = mounts,
            PopupLamps = PopupLamps,
            Tracks = Design.Axles.IsTracked ? Crawler.Build(Surface) : null,
        };
    }

    private CarMounts PlaceMounts()
    {
        const float EngineHeight = 0.5f;
        const float EngineHalfLength = 0.25f;
        const float HeadRoom = 0.035f;

        float z = Design.EngineAt;
        float top = MathF.Min(
            Surface.DeckHeight(0f, z - EngineHalfLength), Surface.DeckHeight(0f, z + EngineHalfLength));
        float scale = MathF.Min(1f, (top - HeadRoom - Surface.Sill) / EngineHeight);
        float cowl = Design.Cabin.Windscreen.Foot;
        WheelPlace wheel = Surface.FrontWheel;

        return new CarMounts(
            Engine: new Vector3(0f, top - HeadRoom - EngineHeight * scale, z),
            EngineScale: scale,
            Roof: Surface.RoofTop,
            SpoilerPanel: Design.Opening.Kind == OpeningKind.Tailgate ? CarPanel.Shell : RearLid,
            HoodCamera: new Vector3(0f, Surface.DeckHeight(0f, cowl) + 0.34f, cowl - 0.05f),
            WheelCamera: wheel.Center + new Vector3(wheel.Width / 2f + 0.5f, 0.26f, -1.35f));
    }

    private static WheelPlace[] Pair(WheelPlace right) => [right with { Center = Flipped(right.Center) }, right];

    private static Vector3 Flipped(Vector3 point) => point with { X = -point.X };

    private static IEnumerable<Vector3> Mirrored(IEnumerable<SkinPoint> points) =>
        points.SelectMany(point => new[] { point.Position, Flipped(point.Position) }).Distinct();

    private static Vector3[] CollisionHull(Hull hull, params int[] rings) =>
        [.. Mirrored(rings.SelectMany(ring => Rim.Simplified([.. hull.Ring(ring)], tolerance: 0.07f)))];

    private static Bounds BoundsOf(CarPanel panel, List<BodyPiece> pieces) =>
        pieces.First(piece => piece.Panel == panel && !piece.IsGlass).Mesh.Bounds;
}
