/*
 * Builds the hall as one entity tree: Build sets the lighting, then adds floor, ceiling and four
 * walls under a root that carries the enlargement. Wall turns each side to its bearing, adds
 * bricks and fixtures, and calls a furnishing method for the rest. Shapes are collected in mesh
 * builders and become static renderers in Show. Sizes are given before the enlargement, except in
 * Lighting, which is not under the root and has to scale its wall lamps itself.
 */
namespace Karvelo.Content;

/// <summary>
/// The square hall around the garage's stand. The stand is at the origin, and the car on it faces north.
/// </summary>
public static partial class Workshop
{
    /// <summary>From the stand to each wall, in metres, before the hall is enlarged.</summary>
    public const float Half = 10f;

    /// <summary>
    /// The hall is larger than life, so that the camera clears the furniture and the tools read from afar.
    /// </summary>
    private const float Enlargement = 1.15f;

    private const float Height = 5.6f;
    private const float WainscotHeight = 1.15f;
    private const float LampHeight = 3.45f;
    private const float StandRadius = 3f;

    private static readonly Color WarmLight = Color.Hex(0xFFD9A6);
    private static readonly Color CoolLight = Color.Hex(0xDCEBFF);
    private static readonly Color Girder = Color.Hex(0x262B33);

    /// <summary>Where the pillars stand along each wall, and the lamps between them.</summary>
    private static readonly float[] Pillars = [-9.8f, -3.4f, 3.4f];

    /// <summary>
    /// The middle of each bay. The last bay ends at the next wall's corner pillar, near 9.8, so its
    /// middle is (3.4 + 9.8) / 2 = 6.6.
    /// </summary>
    private static readonly float[] WallLamps = [-6.6f, 0f, 6.6f];

    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay below WallLamps
    /// and the light colours it reads. The query places three lamps on each of four walls, 0.7 in
    /// front of the bricks like the shades in WallLamp. The middle lamp of the north wall, for
    /// instance, is at (0, 3.45, 9.3) * 1.15 = (0, 3.97, 10.7).
    /// </summary>
    public static Lighting Lighting { get; } = new()
    {
        SunElevation = 58f,
        SunBearing = -25f,
        SunColor = Color.Hex(0xFFF3E4),
        SunStrength = 0.95f,
        SkyLight = Color.Hex(0x6E7A92),
        GroundLight = Color.Hex(0x4A4644),
        Sky = new Sky
        {
            Zenith = Color.Hex(0x566074), Horizon = Color.Hex(0x1A1E2A), Clouds = 0f, SunGlow = 0f, IsIndoors = true,
        },
        FogDistance = 21f,
        ShadowArea = new Bounds(new Vector3(0f, Height / 2f, 0f), new Vector3(Half, Height / 2f, Half) * Enlargement),
        Lamps =
        [
            new Lamp(new Vector3(0f, Height, 0f), 5.5f, CoolLight, 0.55f),
            .. from quarter in Enumerable.Range(0, 4)
               from x in WallLamps
               let place = Rotations.Euler(0f, 90f * quarter, 0f) * new Vector3(x, LampHeight, Half - 0.7f)
               select new Lamp(place * Enlargement, 3.8f, WarmLight, 1.15f),
        ],
    };

    public static void Build()
    {
        Lighting.Current = Lighting;
        // Children inherit this scale, so a wall placed at 10 ends up 11.5 from the stand.
        var hall = new Entity("Workshop") { LocalScale = new Vector3(Enlargement) };

        Floor(hall);
        Ceiling(hall);
        Wall(hall, "North", 0f, DoorWall);
        Wall(hall, "East", 90f, TyreWall);
        Wall(hall, "South", 180f, BenchWall);
        Wall(hall, "West", 270f, StoreWall);
    }

    /// <summary>
    /// Turns the builder into a mesh at once, so shapes added to it afterwards do not show. Shadows
    /// are off unless asked for; of the hall's parts, just the furniture asks.
    /// </summary>
    private static MeshRenderer Show(
        Entity parent, string name, MeshBuilder model, Material material, bool castsShadows = false) =>
        parent.Child(name)
            .Add(new MeshRenderer(model.ToMesh(name), material) { IsStatic = true, CastsShadows = castsShadows });

    private static void Floor(Entity hall)
    {
        // The corners run clockwise as seen from the side that shows, here from above; the
        // ceiling's run the other way round. The texture is laid once over the whole floor, not
        // repeated.
        MeshBuilder slab = new MeshBuilder().Quad(
            new(-Half, 0f, -Half), new(-Half, 0f, Half), new(Half, 0f, Half), new(Half, 0f, -Half),
            new Rect(0f, 0f, 1f, 1f));
        var polish = new Material(Shader.Mirror) { MainTexture = WorkshopArt.Floor };
        Entity floor = Show(hall, "Floor", slab, polish).Entity;
        floor.Layer = Layers.Mirror;
        floor.Add(new PlanarReflection { ReflectionAlpha = 0.7f });

        var ring = new MeshBuilder().Paint(Theme.Accent);
        // Two points at one height make a flat ring, here from radius 3 to 3.035. Both rings float
        // a few millimetres above the slab so that they don't flicker against it.
        ring.Lathe(Outlines.Of((StandRadius + 0.035f, 0.004f), (StandRadius, 0.004f)), 96);
        ring.Paint(Color.Hex(0x3C424C));
        ring.Lathe(Outlines.Of((StandRadius + 0.13f, 0.003f), (StandRadius + 0.07f, 0.003f)), 96);
        Show(hall, "Stand", ring, new Material(Shader.Unlit) { Overlay = 1, Fog = 0f }).Entity.Layer = Layers.Mirror;

        Entity ground = hall.Child("Ground");
        ground.Layer = Layers.Ground;
        // Two deep and centred one below the origin, so its top is level with the floor at y = 0.
        // It has its own entity because the visible floor is on the mirror layer.
        ground.Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(2f * Half, 2f, 2f * Half) });
    }

    private static void Ceiling(Entity hall)
    {
        var b = new MeshBuilder().Paint(Color.Hex(0x1A1D23), Finish.Matt);
        b.Quad(new(-Half, Height, Half), new(-Half, Height, -Half), new(Half, Height, -Half), new(Half, Height, Half));

        foreach (float z in (float[])[-3.4f, 3.4f])
        {
            // In line with the pillars at -3.4 and 3.4 on the east and west walls. The underside
            // is at 5.1.
            b.Paint(Girder, Finish.Matt).Box(new(0f, Height - 0.25f, z), new(2f * Half, 0.5f, 0.3f));
        }

        foreach (float x in (float[])[-5.5f, -1.8f, 1.8f, 5.5f])
        {
            // The strips are 13 long and cross both girders, so they hang with their tops at 5.08,
            // just beneath them.
            b.Paint(CoolLight, Finish.Lamp).Box(new(x, Height - 0.55f, 0f), new(0.25f, 0.06f, 13f));
        }

        Show(hall, "Ceiling", b, new Material());
    }

    /// <summary>
    /// One side of the hall. Within it, x runs right, the bricks are at z = 0, and the room lies toward -z.
    /// </summary>
    private static void Wall(Entity hall, string name, float bearing, Action<Entity, WorkshopProps> furnish)
    {
        // The bearing is needed twice, to move the wall out from the stand and to turn it. At 90
        // degrees it stands at (10, 0, 0), and its -z points back to the stand.
        Entity wall = hall.Child(name, Rotations.Euler(0f, bearing, 0f) * new Vector3(0f, 0f, Half));
        wall.LocalRotation = Rotations.Euler(0f, bearing, 0f);
        Show(wall, "Bricks", Bricks(), new Material { MainTexture = WorkshopArt.Bricks });

        var fixtures = new MeshBuilder();
        Steelwork(fixtures);
        var halos = wall.Add<Halos>();
        foreach (float x in WallLamps)
        {
            WallLamp(fixtures, x);
            halos.Glows.Add(new Billboard(new Vector3(x, LampHeight - 0.06f, -0.75f), 1.3f, WarmLight.WithAlpha(0.4f)));
        }

        Show(wall, "Fixtures", fixtures, new Material());

        // A builder apart from the fixtures, because the furniture casts shadows and they don't.
        // The furnishing method has to run before Show makes the mesh.
        var furniture = new MeshBuilder();
        furnish(wall, new WorkshopProps(furniture));
        Show(wall, "Furniture", furniture, new Material(), castsShadows: true);
    }

    /// <summary>Brightest at the lamps' height, and lost in the dark under the roof.</summary>
    private static MeshBuilder Bricks()
    {
        const float PatternMetres = 2f;
        // The middle point gives the loft a row of vertices at the lamps' height. Without it the
        // darkening would spread over the whole wall instead of starting there.
        static Vector3[] Edge(float x) => [new(x, Height, 0f), new(x, LampHeight, 0f), new(x, 0f, 0f)];

        // One repeat covers two metres, so the 20 metre wall takes ten and the texture has to
        // repeat. The row at the lamps' height is not above it and stays bright; the wall fades to
        // 0.2 from there to the top.
        return new MeshBuilder().Loft([Edge(-Half), Edge(Half)], closed: false).Change(vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X, vertex.Position.Y) / PatternMetres,
            Color = Color.Grey(vertex.Position.Y > LampHeight ? 0.2f : 1f),
        });
    }

    private static void Steelwork(MeshBuilder b)
    {
        b.Paint(Color.Hex(0x2A303A), Finish.Matt)
            .Box(new(0f, WainscotHeight / 2f, 0f), new(2f * Half, WainscotHeight, 0.06f));
        b.Paint(Theme.Accent, Finish.Matt).Box(new(0f, WainscotHeight, 0f), new(2f * Half, 0.09f, 0.08f));
        b.Paint(Girder, Finish.Plastic).Box(new(0f, 4.3f, -0.1f), new(2f * Half, 0.35f, 0.3f));
        b.Paint(Color.Hex(0x7C828A), Finish.Steel)
            .Cylinder(new(-Half, 3.95f, -0.12f), new(Half, 3.95f, -0.12f), 0.05f, 6);

        foreach (float x in Pillars)
        {
            b.Paint(Girder, Finish.Plastic).Box(new(x, Height / 2f, -0.18f), new(0.4f, Height, 0.4f));
            b.Paint(Color.Hex(0x2E8FD0), Finish.Lamp).Box(new(x, 2.35f, -0.39f), new(0.04f, 1.9f, 0.03f));
            for (int band = 0; band < 5; band++)
            {
                b.Paint(band % 2 == 0 ? Theme.Gold.Shaded(0.85f) : Theme.Ink, Finish.Matt);
                // Five bands of 0.2 cover the pillar's lowest metre. They are 0.04 wider than the
                // pillar, so they wrap it instead of sharing its faces.
                b.Box(new(x, 0.1f + 0.2f * band, -0.18f), new(0.44f, 0.2f, 0.44f));
            }
        }
    }

    private static void WallLamp(MeshBuilder b, float x)
    {
        using MeshBuilder.Scope there = b.At(new Vector3(x, LampHeight, -0.7f));
        b.Paint(Color.Hex(0x1F4A3C), Finish.Paint).Lathe(Outlines.Of((0.3f, 0f), (0.2f, 0.14f), (0.05f, 0.22f)), 10);
        // The arm rises from the shade and runs back 0.7, which is the lamp's distance from the
        // bricks, so it ends in the wall.
        b.Tube([new(0f, 0.2f, 0f), new(0f, 0.42f, 0.1f), new(0f, 0.42f, 0.7f)], 0.02f, 4);
        b.Paint(WarmLight, Finish.Lamp).Lathe(Outlines.Of((0f, -0.07f), (0.1f, -0.03f), (0.29f, 0f)), 10);
    }

    /// <summary>Hangs a picture on a wall by its middle, in its own proportions.</summary>
    private static void Hang(Entity wall, Texture picture, float x, float y, float width, bool glows = false)
    {
        const float StandOff = -0.06f;
        // The height follows from the texture: a banner of 384 by 128 hung 3.4 wide becomes 1.13
        // high. Multiplying by the float first keeps the division from being one of integers.
        var half = new Vector2(width, width * picture.Height / picture.Width) / 2f;
        MeshBuilder sheet = new MeshBuilder().Quad(
            new(x - half.X, y - half.Y, StandOff), new(x - half.X, y + half.Y, StandOff),
            new(x + half.X, y + half.Y, StandOff), new(x + half.X, y - half.Y, StandOff),
            new Rect(0f, 0f, 1f, 1f));

        // This changes the texture itself and not just this use of it, so a picture that must
        // repeat elsewhere can't be hung.
        picture.Repeats = false;
        // Glowing pictures ignore the lamps, fade less in the fog and blend softly, as the neon's
        // halo needs. The others are cut out, which drops the empty corners of a pennant.
        Show(wall, "Picture", sheet, new Material(glows ? Shader.Unlit : Shader.Lit)
        {
            MainTexture = picture,
            Fog = glows ? 0.2f : 1f,
            Blend = glows ? Blend.Alpha : Blend.Cutout,
        });
    }
}
