/*
 * Makes winter scenery: banks and fences, snowmen, cabins and a chapel. Cabin and Chapel both
 * start from House, which gives footing, walls and a snowy roof, and then add their own details
 * and call Window for the lit panes. RollSnowman draws the one figure that serves both the loose
 * prop and the scaled piece.
 */
namespace Karvelo.Content;

/// <summary>What is built of logs and of snow.</summary>
public static class Alpine
{
    /// <summary>
    /// Has to stay above LittleSnowman, because static members are set in written order and
    /// RollSnowman paints with this colour.
    /// </summary>
    private static readonly Color Snow = Color.Hex(0xF6F9FF);
    private static readonly Color Timber = Color.Hex(0x6A4630);
    private static readonly Color Stone = Color.Hex(0x8C909C);
    private static readonly Color Lamplight = Color.Hex(0xFFC870);
    private static readonly uint[] Stains = [0xA86A3C, 0xB83A2C, 0x8A5634, 0xD8A848, 0x4A7490, 0xC48850];

    /// <summary>What the plough has left, with marker poles in it.</summary>
    public static Wall SnowBank { get; } = new(1.3f, 2.2f,
        new Section(Surfaces.Snow.Skin, (-0.5f, -0.2f), (0.1f, 0.85f), (0.7f, 1.3f), (1.5f, 1.2f), (3, -0.6f)))
    {
        Post = () => Walls.Post(height: 2.9f, thickness: 0.13f, behind: 0.5f, Color.Hex(0xFF5A1A)),
        PostSpacing = 8,
    };

    /// <summary>
    /// The section starts 1.2 below the ground, so uneven land shows no gap beneath it. Its top and
    /// thickness repeat the wall's 1.9 and 0.25.
    /// </summary>
    public static Wall LogFence { get; } = new(1.9f, 0.25f,
        new Section(Skins.Planks, (0, -1.2f), (0, 1.9f), (0.25f, 1.9f)) { Color = Color.Hex(0x8A6444) });

    public static Prop LittleSnowman { get; } = Props.Make("Snowman", kilograms: 15, Skins.Plain, RollSnowman);

    public static Piece Snowman(float scale)
    {
        Piece figure = new Piece().Block(Vector3.Zero, new Vector3(1, 1.8f, 1));
        RollSnowman(figure.Body(Skins.Plain));
        // Adding the finished figure to a new piece scales its block and its mesh together.
        return new Piece().Add(figure, scale: scale);
    }

    /// <summary>A log house of one or two storeys, with its gable to the front and its lamps lit.</summary>
    public static Piece Cabin(int seed)
    {
        const float Storey = 2.9f;

        var dice = new Dice(seed);
        // An even seed gives one storey, an odd one two. The seed must not be negative, as it also
        // picks the stain: 7 gives two storeys and stain 1, but -1 would index outside the array.
        int storeys = 1 + seed % 2;
        var size = new Vector3(dice.Between(8, 10.5f), storeys * Storey + 0.6f, dice.Between(9, 12));
        Piece cabin = House(size, rise: size.X * 0.42f, Skins.Planks, Color.Hex(Stains[seed % Stains.Length]));
        float front = size.Z / 2;

        // The chimney starts at the top of the walls, inside the roof, so no gap shows at the
        // slope. It is as tall as the roof's rise plus 0.9, so it ends 0.9 above the ridge.
        var chimney = new Vector3(size.X * 0.22f, size.Y, -size.Z * 0.2f);
        cabin.Body(Skins.Rock, Stone).Block(chimney, new Vector3(1.1f, size.X * 0.42f + 0.9f, 1.1f));
        cabin.Body(Skins.Planks, Timber).Block(new Vector3(0, 0, front), new Vector3(1.4f, 2.6f, 0.3f));
        cabin.Light(new Vector3(0, 2.9f, front + 0.5f), Lamplight, haloSize: 2.2f, radius: 8, strength: 0.35f);
        Window(cabin, new Vector3(0, size.Y + 0.5f, front), Compass.North);

        for (int storey = 0; storey < storeys; storey++)
        {
            foreach (float side in (float[])[-1, 1])
            {
                // Sills lie at 1.4 and, on an upper storey, at 4.3.
                float sill = 1.4f + storey * Storey;
                Window(cabin, new Vector3(side * size.X * 0.28f, sill, front), Compass.North);
                Window(cabin, new Vector3(side * size.X * 0.24f, sill, -front), Compass.South);
                Window(cabin, new Vector3(side * size.X / 2, sill, size.Z * 0.2f), side * 90);
                Window(cabin, new Vector3(side * size.X / 2, sill, -size.Z * 0.2f), side * 90);
            }
        }

        // The balcony's front spans 3.25 to 4.25 and so ends just below the upper sills.
        if (storeys > 1)
        {
            cabin.Body(Skins.Planks, Timber)
                .Box(new Vector3(0, Storey + 0.85f, front + 0.6f), new Vector3(size.X * 0.9f, 1, 1.2f));
        }

        return cabin;
    }

    public static Piece Chapel()
    {
        Color lime = Color.Hex(0xF2E8D4);
        var nave = new Vector3(10, 7, 18);
        var tower = new Vector3(5, 17, 5);
        // The tower's middle is 1.5 in front of the nave. Being 5 deep, it reaches 1 back into the
        // nave, so the two join without a gap.
        Vector3 porch = Vector3.Forward * (nave.Z / 2 + 1.5f);

        Piece chapel = House(nave, rise: 5.5f, Skins.Plain, lime).Block(porch, tower);
        // Starts 1 lower and is 1 taller, so the tower's top stays at 17 while its foot goes into
        // the ground.
        chapel.Body(Skins.Plain, lime).Block(porch + Vector3.Down, tower + Vector3.Up);
        chapel.Body(Skins.Planks, Timber).Block(porch + Vector3.Forward * tower.Z / 2, new Vector3(2, 3.4f, 0.3f));

        MeshBuilder spire = chapel.Body(Skins.Planks, Color.Hex(0xB83A2C));
        using (spire.At(porch + Vector3.Up * tower.Y))
        {
            // Drawn relative to the tower's top while the using block lasts. The radius of 4 lets
            // eight sides cover the square's corners, which lie about 3.54 from the middle.
            spire.Lathe(Outlines.Of((0, 0), (4, 0), (2, 2.4f), (0, 12)), sides: 8, creaseDegrees: 0);
        }

        // One loop serves two sets of windows: a face of the tower for each quarter turn, and a
        // pair in the nave at z -6, -2, 2 and 6. Taking half of tower.X for each face relies on a
        // square tower.
        for (int side = 0; side < 4; side++)
        {
            Window(
                chapel, porch + Compass.Direction(side * 90).AtHeight(0) * tower.X / 2 + Vector3.Up * 13.5f, side * 90);
            Window(chapel, new Vector3(nave.X / 2, 3.4f, side * 4 - 6), Compass.East);
            Window(chapel, new Vector3(-nave.X / 2, 3.4f, side * 4 - 6), Compass.West);
        }

        return chapel;
    }

    /// <summary>Walls on a stone footing, under a roof that is thick with snow.</summary>
    private static Piece House(Vector3 size, float rise, Skin walls, Color color)
    {
        const float Overhang = 1;
        const float Footing = 3;

        // The overhang carries the slope past the wall, so the eaves sink by this much. For the
        // chapel the slope is 5.5 / 5, which is 1.1: the eaves are at 5.9, and adding the drop to
        // the rise keeps the ridge at 12.5.
        float drop = Overhang * rise / (size.X / 2);
        Vector3 eaves = Vector3.Up * (size.Y - drop);
        Vector2 roof = size.XZ + new Vector2(2 * Overhang);

        // Reaches 3 below the ground, so a house on a slope has no gap beneath it. The top stays
        // at size.Y.
        Piece house = new Piece().Block(Vector3.Down * Footing, size + Vector3.Up * Footing);
        house.Body(Skins.Rock, Stone)
            .Block(Vector3.Down * Footing, new Vector3(size.X + 0.2f, Footing + 0.7f, size.Z + 0.2f));
        house.Body(walls, color).Block(Vector3.Zero, size).Gables(Vector3.Up * size.Y, size.XZ, rise);
        house.Body(Skins.Planks, Timber).Roof(eaves, roof, rise + drop, thickness: 0.25f);
        // The snow lies 0.22 above the timber and sticks out 0.075 on each side, so it covers the
        // roof's edges.
        house.Body(Skins.Plain, Snow)
            .Roof(eaves + Vector3.Up * 0.22f, roof + new Vector2(0.15f), rise + drop + 0.05f, thickness: 0.55f);
        return house;
    }

    private static void Window(Piece house, Vector3 sill, float heading)
    {
        var window = new Piece();
        // The layers stand 0.05 and 0.09 off the wall so that their surfaces don't coincide. The
        // panes leave 0.1 between them and 0.15 at the sides, where the snow shows as a frame.
        window.Body(Skins.Plain, Snow).Panel(new Vector3(0, -0.12f, 0.05f), 1.6f, 1.5f);
        window.Body(Skins.Glow, Lamplight)
            .Panel(new Vector3(-0.35f, 0, 0.09f), 0.6f, 1.26f)
            .Panel(new Vector3(0.35f, 0, 0.09f), 0.6f, 1.26f);
        house.Add(window, sill, heading);
    }

    private static void RollSnowman(MeshBuilder builder)
    {
        // Paint sets the colour for the shapes that follow, so their order matters. The lowest
        // ball sinks 0.1 into the ground and the balls overlap one another.
        builder.Paint(Snow)
            .Sphere(Vector3.Up * 0.45f, 0.55f, 7)
            .Sphere(Vector3.Up * 1.12f, 0.4f, 7)
            .Sphere(Vector3.Up * 1.62f, 0.29f, 7);
        builder.Paint(Color.Hex(0xC8362C)).Cylinder(Vector3.Up * 1.37f, Vector3.Up * 1.48f, 0.3f, sides: 7);
        builder.Paint(Color.Hex(0xFF7A1A))
            .Cylinder(new(0, 1.62f, 0.22f), new(0, 1.6f, 0.58f), 0.06f, sides: 4, endRadius: 0, capped: false);
        builder.Paint(Color.Grey(0.12f))
            .Lathe(Outlines.Of((0.33f, 1.82f), (0.19f, 1.85f), (0.2f, 2.12f), (0, 2.12f)), sides: 7);
        // Eyes and arms are given for positive x and mirrored. They take the dark colour set for
        // the hat.
        builder.BothSides(() => builder
            .Panel(new Vector3(0.1f, 1.69f, 0.27f), 0.06f, 0.06f)
            .Strut(new(0.3f, 1.2f, 0), new(0.75f, 1.55f, 0), 0.05f));
    }
}
