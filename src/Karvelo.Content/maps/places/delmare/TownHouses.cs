/*
 * Builds the town's houses, clock tower and fountain. Walls come from facades, which are small
 * pictures of a bay painted in code and clad around a box, and roofs from HipRoof, which houses
 * and tower share. House derives its whole look from one seed, so a seed gives the same house
 * again. The facades use the palettes and Glass, so those fields should stay above them.
 */
namespace Karvelo.Content;

/// <summary>Delmare's stucco houses and its monuments. A house's front is at its origin.</summary>
public static class TownHouses
{
    private const float Depth = 13;
    private const float ShopHeight = 4.2f;

    /// <summary>Houses on the hill show this much of their cellars.</summary>
    private const float Cellar = 2.5f;

    private static readonly uint[] Pastels =
        [0xFFB8A0, 0xFFE08C, 0xA8DCC8, 0xFFF6E4, 0xF8A878, 0xA8CCF0, 0xF8C0CC, 0xFFF0C0, 0xE88C70];
    private static readonly uint[] Awnings = [0xD8382E, 0x1F66C0, 0x1E9468, 0xF0A020];
    private static readonly Color Trim = Color.Hex(0xFFFAF0);
    private static readonly Color Terracotta = Color.Hex(0xD87448);
    private static readonly Brush Glass =
        Brush.Linear(new(20, 10), new(44, 56), Color.Hex(0x7EA4C4), Color.Hex(0x1E3048));

    /// <summary>
    /// Opening paints the bay and its window first, because it fills the whole background. The
    /// shutters and flowers then go on top.
    /// </summary>
    private static readonly Facade Shuttered = new(new Vector2(3.3f, 3.3f), across: 4, (painter, dice) =>
    {
        Color shutter = Color.Hex(0x3E7C74);
        Opening(painter, new Rect(23, 13, 18, 34), rounding: 0);
        // A quarter of the windows are shut: leaves at 23 and 32.3, each 8.7 wide, cover the pane
        // from 23 to 41. Otherwise they hang at 12 and 43, clear of the frame on both sides.
        foreach (float x in dice.Chance(0.25f) ? [23, 32.3f] : (float[])[12, 43])
        {
            painter.Rectangle(x + 0.8f, 14, 9, 34.5f, Color.Black.WithAlpha(0.25f));
            painter.Rectangle(x, 13, 8.7f, 34, shutter);
            for (float y = 15; y < 46; y += 3)
            {
                painter.Rectangle(x + 1.2f, y, 6.3f, 1, shutter.Shaded(0.6f));
            }
        }

        // Painted after the shutters, so that the box hides the foot of the window, and the
        // flowers sit along its upper edge.
        if (dice.Chance(0.35f))
        {
            painter.Rectangle(21, 43, 22, 6, Color.Hex(0x3E7A34), rounding: 3);
            Array.ForEach([24, 29, 34, 39], x => painter.Circle(x, 43 + dice.Within(1.5f), 2, Color.Hex(0xF03858)));
        }
    });

    private static readonly Facade Arched = new(new Vector2(3.1f, 3.3f), across: 2, pixels: 256, paint: (painter, _) =>
    {
        // The rounding is half the pane's width, which makes the top a full arch. The lower
        // corners are rounded too, but the balcony is painted across them.
        Opening(painter, new Rect(21, 9, 22, 48), rounding: 11);
        painter.Rectangle(14, 56, 36, 3, Color.White);
        painter.Rectangle(15, 59, 35, 3, Color.Black.WithAlpha(0.25f));
        painter.Path(
            "M15 41H49M15 41V56M20 41V56M25 41V56M30 41V56M35 41V56M40 41V56M45 41V56M49 41V56",
            Brush.Outline(Color.Grey(0.15f), 1));
    });

    private static readonly Facade Shops = new(new Vector2(6, ShopHeight), across: 4, (painter, dice) =>
    {
        painter.Fill(Color.Grey(0.93f));
        painter.Rectangle(4, 5, 56, 57, Color.Hex(dice.Pick(Awnings)).Shaded(0.6f));
        painter.Text(
            dice.Pick("GELATO", "PANADERIA", "CAFE SOL", "FLORES", "MERCADO", "PIZZERIA", "BAR AZUL", "PESCADO"),
            32,
            12,
            10,
            Color.White,
            italic: false,
            maxWidth: 46);
        painter.Rectangle(7, 21, 34, 32, Glass);
        painter.Rectangle(44, 21, 13, 41, Glass);
        // The goods are 5 high and start no lower than 48, so they stay within the window, which
        // ends at 53.
        Array.ForEach(
            [10, 17, 24, 31],
            x => painter.Rectangle(x, dice.Between(42, 48), 5, 5, Color.Hex(dice.Pick(Pastels)), rounding: 2));
    });

    private static readonly Skin Tiles = Skin.Painted(metres: 4, pixels: 128, painter =>
    {
        // Gives each cell of a grid of 12 by 8 its own shade, then darkens each row along its
        // height so that the courses seem to overlap. The result is grey, as the roof's colour is
        // supplied with the mesh.
        painter.Shade((at, _) =>
            Color.Grey(0.8f + 0.2f * Noise.Cell((int)(at.X * 12), (int)(at.Y * 8)) - 0.16f * (at.Y * 8 % 1)));
        // Twelve ribs match the twelve columns of tiles above.
        painter.Ribs(12, 0.22f);
    });

    public static Piece House(int seed)
    {
        // Every choice below draws on these dice in turn, so a new roll in the middle changes all
        // that follows it for every seed.
        var dice = new Dice(seed);
        Facade facade = dice.Chance(0.6f) ? Shuttered : Arched;
        // Taken from the seed and not the dice, so nine successive seeds show all nine colours. A
        // negative seed would fail here.
        Color stucco = Color.Hex(Pastels[seed % Pastels.Length]);
        float width = 11 + dice.Below(4) * 2.4f;
        // One to four floors above the shop, each one bay high, so the facade always fits a whole
        // number of rows. Two Shuttered floors give 4.2 + 6.6 = 10.8.
        float height = ShopHeight + (1 + dice.Below(4)) * facade.Bay.Y;
        var plot = new Vector2(width, Depth);
        // Half the depth behind the origin, which puts the front wall at z 0, where Awning expects
        // it.
        Vector3 centre = Vector3.Forward * -Depth / 2;

        // Starts 2.5 below the ground, so that a house on a slope has no gap under its lower side.
        Piece house = new Piece().Block(centre + Vector3.Down * Cellar, plot.AtHeight(height + Cellar));
        Shops.Clad(
            house,
            centre + Vector3.Up * 0.3f,
            plot.AtHeight(ShopHeight - 0.3f),
            Color.Lerp(stucco, Color.White, 0.5f),
            dice);
        facade.Clad(house, centre + Vector3.Up * ShopHeight, plot.AtHeight(height - ShopHeight), stucco, dice);
        // Walls in the cellar up to 0.3, which is where the shop front begins.
        house.Body(Skins.Plain, stucco.Shaded(0.8f))
            .Sides(centre + Vector3.Down * Cellar, plot.AtHeight(Cellar + 0.3f), _ => default);
        house.Near(Skins.Plain, Trim).Box(centre + Vector3.Up * ShopHeight, (plot + new Vector2(0.3f)).AtHeight(0.3f));
        // The cornice is 0.5 thick and centred on the wall's top, so it ends 0.25 above. The roof
        // starts at that height.
        house.Body(Skins.Plain, Trim).Box(centre + Vector3.Up * height, (plot + new Vector2(0.8f)).AtHeight(0.5f));
        HipRoof(
            house,
            centre + Vector3.Up * (height + 0.25f),
            plot + new Vector2(1),
            rise: 3,
            Terracotta.Shaded(dice.Between(0.85f, 1.1f)));

        if (dice.Chance(0.65f))
        {
            Awning(house, width * 0.86f, Color.Hex(dice.Pick(Awnings)));
        }

        return house;
    }

    public static Piece ClockTower()
    {
        const float Height = 33;
        const float Side = 8;

        var shaft = new Vector3(Side, Height, Side);
        Piece tower = new Piece().Block(Vector3.Zero, shaft);
        // The arches stop 7 below the top, where the plain box for the clocks takes over, from 26
        // to 33. The fixed seed makes every tower alike.
        Arched.Clad(tower, Vector3.Zero, shaft with { Y = Height - 7 }, Color.Hex(0xFFE0A8), new Dice(seed: 1));
        tower.Body(Skins.Plain, Trim).Box(Vector3.Up * (Height - 3.5f), new Vector3(Side + 0.8f, 7, Side + 0.8f));
        // A square plan leaves no ridge, so the roof rises to a point.
        HipRoof(tower, Vector3.Up * Height, new Vector2(Side + 2), rise: 9, Color.Hex(0x58B0A0));

        for (int side = 0; side < 4; side++)
        {
            // Turned in a scope of its own for each side, so that the quarter turns do not add up.
            MeshBuilder clock = tower.Body(Skins.Plain, Color.Hex(0x1F3C70));
            using MeshBuilder.Scope scope = clock.Turned(side * 90, Vector3.Up * (Height - 3.5f));
            // The box's wall is at 4.4, so the dial stands 0.2 proud of it.
            Vector3 face = Vector3.Forward * (Side / 2 + 0.6f);
            // The dial starts inside the wall to leave no gap. Of the two hands, the thicker is
            // the shorter, at about 1.4 against 2.2.
            clock.Cylinder(face * 0.9f, face, 2.7f, sides: 14).Paint(Color.Hex(0xFFD860))
                .Strut(face, face + new Vector3(1.1f, 0.9f, 0), 0.4f)
                .Strut(face, face + new Vector3(-1.7f, 1.4f, 0), 0.3f);
        }

        return tower;
    }

    public static Piece Fountain()
    {
        Piece fountain = new Piece().Block(Vector3.Zero, new Vector3(9, 1.2f, 9));
        fountain.Body(Skins.Concrete, Trim)
            .Lathe(Outlines.Of((5.4f, -0.2f), (5.4f, 0.9f), (4.8f, 0.9f), (4.8f, 0.5f)), 12)
            .Lathe(
                Outlines.Of((1, 0.5f), (0.5f, 2.4f), (2.4f, 3.1f), (0.4f, 3.2f), (0.3f, 4.6f), (1.1f, 5), (0, 5.8f)),
                10);
        // The water lies between the basin's floor at 0.5 and its rim at 0.9. Its radius of 4.9
        // runs slightly into the rim, whose inner face is at 4.8.
        fountain.Body(Skins.Plain, Color.Hex(0x48B8D8)).Lathe(Outlines.Of((4.9f, 0.65f), (0, 0.65f)), 12);
        return fountain;
    }

    /// <summary>A stucco bay with a white-framed window in it.</summary>
    private static void Opening(Painter painter, Rect pane, float rounding)
    {
        Rect frame = pane.Grown(2.2f);
        // Wipes the whole bay, so a facade must call Opening before it paints anything else.
        painter.Fill(Color.Grey(0.9f));
        // The shadow goes under the frame, shifted right and down.
        painter.Rectangle(
            frame.X + 1, frame.Y + 1.5f, frame.Width, frame.Height, Color.Black.WithAlpha(0.2f), rounding);
        painter.Rectangle(frame.X, frame.Y, frame.Width, frame.Height, Color.White, rounding);
        painter.Rectangle(pane.X, pane.Y, pane.Width, pane.Height, Glass, rounding);
        painter.Rectangle(pane.Center.X - 0.6f, pane.Y, 1.2f, pane.Height, Color.White);
        painter.Rectangle(pane.X, pane.Y + pane.Height * 0.3f, pane.Width, 1.2f, Color.White);
    }

    private static void HipRoof(Piece house, Vector3 eaves, Vector2 size, float rise, Color color)
    {
        // Four corners at the given size and height, so the rings for eaves and ridge match point
        // for point in the loft.
        Vector3[] Ring(Vector2 sides, float up) =>
            [.. Outlines.Rectangle(sides.X, sides.Y).Reverse().Select(corner => eaves + corner.AtHeight(up))];

        // Taking the shorter side off both leaves a ridge along the longer one. A roof of 19.2 by
        // 14 gets a ridge of 5.2, and a square one gets a point.
        Vector2 ridge = size - new Vector2(MathF.Min(size.X, size.Y));
        house.Body(Tiles, color).Loft([Ring(size, 0), Ring(ridge, rise)], creaseDegrees: 0);
    }

    private static void Awning(Piece house, float width, Color color)
    {
        // An odd number, so that both outer stripes have the awning's own colour.
        const int Stripes = 9;
        const float Top = 3.2f;
        const float Hem = 2.6f;
        const float Reach = 1.5f;

        // The left edge of a stripe has the larger x, so left - right is its positive width. For
        // an awning 9 wide, stripe 0 runs from -4.5 to -3.5.
        for (int i = 0; i < Stripes; i++)
        {
            (float left, float right) = (width * ((i + 1f) / Stripes - 0.5f), width * ((float)i / Stripes - 0.5f));
            // The cloth falls from 3.2 at the wall to 2.6 at its outer edge, and a strip 0.3 high
            // hangs below that. It is built only for near views.
            house.Near(Skins.Plain, i % 2 == 0 ? color : Trim)
                .Quad(new(left, Hem, Reach), new(left, Top, 0), new(right, Top, 0), new(right, Hem, Reach))
                .Panel(new Vector3((left + right) / 2, Hem - 0.3f, Reach), left - right, 0.3f);
        }
    }
}
