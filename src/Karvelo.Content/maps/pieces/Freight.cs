/*
 * Builds containers and wagons as pieces that stand on y = 0 and lie along x. Containers share one
 * painted sheet, and a seed picks both the part of it and the colour, so equal seeds give equal
 * containers. ContainerStack draws a seed for each container from its own dice. Wagon sets the
 * piece it is given on its deck, and TankWagon builds a tank and passes it through Wagon.
 */
namespace Karvelo.Content;

/// <summary>Shipping containers and railway wagons. Their long sides face +z.</summary>
public static class Freight
{
    public static readonly Vector3 ContainerSize = new(12, 2.7f, 2.5f);

    private static readonly uint[] Liveries =
        [0xC8452E, 0x2E74B0, 0xE8A22E, 0x3E9070, 0xE8E2D4, 0xE06A28, 0x8A4038, 0x38A0A8];
    /// <summary>
    /// The sheet is 512 pixels high and each row takes 128, so four owners fill it. Container
    /// relies on four as well, in its division by 4 and its height of 0.25.
    /// </summary>
    private static readonly string[] Owners = ["OKANO", "", "MERIDA LINE", "TRANSVAL"];

    /// <summary>Each of its rows holds one side, and one end beside that.</summary>
    private static readonly Skin Sheets = Skin.Painted(metres: 1, pixels: 512, painter =>
    {
        foreach ((int row, string owner) in Owners.Index())
        {
            using Painter.Scope scope = painter.Within(new Rect(0, row * 128, 512, 128));
            painter.Fill(Color.Grey(0.9f));
            painter.Text(owner, 208, 62, 58, Color.Grey(0.3f), italic: row == 2, maxWidth: 260);

            // The ribs come after the lettering so that they run across it. The last one starts at
            // 406 and ends at 411, inside the 416 pixels of the side.
            for (int x = 10; x < 410; x += 11)
            {
                painter.Rectangle(x, 0, 3.5f, 128, Color.Black.WithAlpha(0.24f));
                painter.Rectangle(x + 3.5f, 0, 1.5f, 128, Color.White.WithAlpha(0.3f));
            }

            foreach (float x in (float[])[434, 452, 464, 476, 494])
            {
                painter.Line(x, 6, x, 122, 2, Color.Grey(x == 464 ? 0.25f : 0.55f));
            }

            painter.Rectangle(0, 0, 416, 128, Brush.Outline(Color.Grey(0.68f), 13));
            painter.Rectangle(416, 0, 96, 128, Brush.Outline(Color.Grey(0.68f), 11));
        }

        painter.Blotch(Color.Hex(0x9C6844).WithAlpha(0.65f), across: 9, share: 0.16f);
        painter.Streak(0.16f, across: 60);
    });

    public static Piece Container(int seed)
    {
        const float SideShare = 416 / 512f;

        var dice = new Dice(seed);
        // Each draw moves the dice on, so drawing the livery before the row would change the look
        // of every seed. The row comes out as 0, 0.25, 0.5 or 0.75.
        float row = dice.Below(Owners.Length) / 4f;
        Piece container = new Piece().Block(Vector3.Zero, ContainerSize);
        // Faces 12 wide get the 416-pixel side and those 2.5 wide get the 96-pixel end. The lid
        // takes one fixed band, whichever row the sides have.
        container.Body(Sheets, Color.Hex(dice.Pick(Liveries)))
            .Sides(Vector3.Zero, ContainerSize, width => width == ContainerSize.X
                ? new(0, row, SideShare, 0.25f)
                : new(SideShare, row, 1 - SideShare, 0.25f))
            .Lid(Vector3.Up * ContainerSize.Y, ContainerSize.XZ, new Rect(0, 0.5f, SideShare, 0.25f));
        return container;
    }

    /// <summary>Rows of containers, each piled up to some height.</summary>
    public static Piece ContainerStack(int seed, int rows, int tallest)
    {
        var dice = new Dice(seed);
        var stack = new Piece();
        for (int row = 0; row < rows; row++)
        {
            // With tallest at 3 a row is 3 or 2 high. With 1 or less it is still 1 high.
            for (int level = Math.Max(1, tallest - dice.Below(2)) - 1; level >= 0; level--)
            {
                // Rows run back along -z, 2.65 apart. The turn is bounded by the level, so a
                // container on the ground stands straight.
                var place = new Vector3(dice.Within(0.35f), level * ContainerSize.Y, -row * (ContainerSize.Z + 0.15f));
                stack.Add(Container(dice.Below(999)), place, dice.Within(level));
            }
        }

        return stack;
    }

    /// <summary>A flat wagon under its load.</summary>
    public static Piece Wagon(Piece load)
    {
        const float Length = 13.4f;
        const float DeckHeight = 1.25f;

        Piece wagon = new Piece()
            .Block(Vector3.Zero, new Vector3(Length, DeckHeight + 1, 2.7f))
            .Add(load, Vector3.Up * DeckHeight);
        wagon.Body(Skins.Rusty, Color.Hex(0x6A4234))
            .Box(Vector3.Up * (DeckHeight - 0.16f), new Vector3(Length, 0.32f, 2.7f));

        MeshBuilder gear = wagon.Body(Skins.Rusty, Color.Hex(0x38322E));
        gear.BothSides(() =>
        {
            gear.Box(new Vector3(4.6f, 0.66f, 0), new Vector3(2.6f, 0.4f, 1.95f));
            foreach (float x in (float[])[3.7f, 5.5f])
            {
                gear.Cylinder(new(x, 0.5f, -0.85f), new(x, 0.5f, 0.85f), 0.46f, sides: 7);
            }
        });

        return wagon;
    }

    public static Piece TankWagon(Color color)
    {
        const float Radius = 1.35f;

        var tank = new Piece();
        MeshBuilder shell = tank.Body(Skins.Rusty, color);
        // The dome is built before the tipped scope opens, so it stays upright and rises 0.4 above
        // the shell's top at 2.7.
        shell.Cylinder(Vector3.Up * Radius, Vector3.Up * (Radius * 2 + 0.4f), 0.5f, sides: 6);
        using (shell.At(Vector3.Up * Radius, Rotations.Euler(0, 0, 90)))
        {
            shell.Lathe(
                Outlines.Of(
                    (0, -6.2f), (Radius * 0.7f, -5.9f), (Radius, -5.3f),
                    (Radius, 5.3f), (Radius * 0.7f, 5.9f), (0, 6.2f)),
                10);
        }

        return Wagon(tank);
    }
}
