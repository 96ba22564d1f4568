/*
 * Builds city towers from a seed, a plot and a height, and scatters them along the horizon. Tower
 * clads a podium of shops, then one or two tiers of a randomly chosen window facade, and finishes
 * with ledges, a roof block and optional lights. The facades are shared static objects: each has
 * one callback that paints the wall and another that paints what glows, both in units of 64 to a
 * bay. Skyline draws its measures from the site's dice and gives each tower its own seed.
 */
namespace Karvelo.Content;

/// <summary>High buildings whose windows are lit, for cities at dusk and at night.</summary>
public static class Towers
{
    private const float Podium = 5;

    private static readonly uint[] Claddings = [0xB8B4B0, 0x8E9AAE, 0xB89C88, 0x7C8494, 0xA88078, 0xC8C0AC];
    private static readonly uint[] Neon = [0xFF4A8C, 0x38D8FF, 0xFFB030, 0x8C6CFF];
    private static readonly uint[] Bulbs = [0xFFD28A, 0xFFC070, 0xFFE6B8, 0xC8E4FF];
    /// <summary>
    /// Must stay above the facades, as must Bulbs and Neon: static fields are set in textual order,
    /// and the facades' callbacks read them.
    /// </summary>
    private static readonly Brush Glass =
        Brush.Linear(new(0, 0), new(20, 64), Color.Hex(0x5E7090), Color.Hex(0x222C44));

    private static readonly Facade Flats =
        Windows(new Vector2(3.6f, 3.3f), new Rect(13, 14, 38, 32), litShare: 0.42f);
    private static readonly Facade Offices =
        Windows(new Vector2(4.2f, 3.7f), new Rect(1.5f, 12, 61, 32), litShare: 0.45f);
    private static readonly Facade CurtainWall =
        Windows(new Vector2(3, 3.7f), new Rect(7, 3, 50, 56), litShare: 0.3f);

    private static readonly Facade Shops = new(new Vector2(7, Podium), across: 4,
        paint: (painter, _) =>
        {
            painter.Fill(Color.Grey(0.75f));
            painter.Rectangle(5, 10, 54, 11, Color.Grey(0.16f));
            painter.Rectangle(5, 24, 54, 36, Glass);
        },
        light: (painter, dice) =>
        {
            Color bulb = Color.Hex(dice.Pick(Bulbs)).Shaded(dice.Between(0.45f, 0.85f));
            string name = dice.Pick("NOODLES", "24 HOURS", "ARCADE", "HOTEL", "CINEMA", "DINER", "RECORDS", "BOWLING");
            painter.Text(name, 32, 15.5f, 10, Color.Hex(dice.Pick(Neon)), maxWidth: 48);
            // The panes start at 6, 23.7 and 41.4 and end at 57.9, inside the opening that was
            // painted from 5 to 59. The dark shape is at most 20 from the left, so it stays within
            // its pane's width of 22.5.
            for (int pane = 0; pane < 3; pane++)
            {
                painter.Rectangle(
                    6 + pane * 17.7f, 25, 16.5f, 33, Brush.Linear(new(0, 25), new(0, 60), bulb, bulb.Shaded(0.45f)));
                painter.Rectangle(
                    8 + pane * 17.7f + dice.Between(0, 6), dice.Between(40, 48), 6, 20, Color.Black.WithAlpha(0.55f));
            }
        });

    /// <summary>A tower over a floor of shops. A tall one steps back towards its top, which has a beacon.</summary>
    public static Piece Tower(int seed, Vector2 plot, float height)
    {
        const float SteppedFrom = 55;

        // One sequence of dice decides everything, so the same arguments give the same tower.
        // Adding, removing or moving a draw changes the look of every tower after that point.
        var dice = new Dice(seed);
        Facade facade = dice.Pick(Flats, Offices, CurtainWall);
        Color color = Color.Hex(dice.Pick(Claddings));
        // The solid keeps the full plot up to the full height, even where the upper tier is
        // narrower.
        Piece tower = new Piece().Block(Vector3.Zero, plot.AtHeight(height));

        Shops.Clad(tower, Vector3.Zero, plot.AtHeight(Podium), color, dice);
        Ledge(Podium, plot);

        (float level, Vector2 floor) = (Podium, plot - Vector2.One);
        // The shares are the heights at which tiers end. At a height of 80 and a first share of
        // 0.6, the tiers run from 5 to 48 and from 48 to 80; at 55 or less there is one tier,
        // which needs a height above Podium.
        foreach (float share in height > SteppedFrom ? [dice.Between(0.5f, 0.75f), 1] : (float[])[1])
        {
            facade.Clad(tower, Vector3.Up * level, floor.AtHeight(height * share - level), color, dice);
            // The assignment inside the call also moves the start of the next tier up to this
            // ledge.
            Ledge(level = height * share, floor);
            // Shrinks only between tiers, so after the loop floor is still the size of the topmost
            // one, which the roof block and the neon band rely on.
            floor *= share < 1 ? dice.Between(0.66f, 0.8f) : 1;
        }

        // The block is shifted by up to a fifth of the floor and reaches another fifth to each
        // side, so it cannot overhang the edge.
        tower.Body(Skins.Concrete, color.Shaded(0.7f))
            .Block(new Vector3(dice.Within(floor.X / 5), height, 0), (floor * 0.4f).AtHeight(4));
        if (height > SteppedFrom)
        {
            Vector3 tip = Vector3.Up * (height + dice.Between(10, 22));
            tower.Body(Skins.Concrete, Color.Grey(0.4f)).Strut(Vector3.Up * height, tip, 0.7f);
            tower.Light(tip, Color.Hex(0xFF3020), haloSize: 7);
        }

        if (dice.Chance(0.4f))
        {
            tower.Body(Skins.Glow, Color.Hex(dice.Pick(Neon)))
                .Sides(Vector3.Up * (height - 1.1f), (floor + new Vector2(0.4f)).AtHeight(0.9f), _ => default);
        }

        return tower;

        void Ledge(float at, Vector2 size) =>
            tower.Body(Skins.Concrete, color.Shaded(0.85f))
                .Block(Vector3.Up * at, (size + new Vector2(0.7f)).AtHeight(0.9f));
    }

    /// <summary>A distant city over an arc of the horizon, highest in the middle of it.</summary>
    public static void Skyline(Site site, float radius, float from, float to, int count, float tallest)
    {
        for (int i = 0; i < count; i++)
        {
            // Each tower falls at random within its own slot of the arc, which avoids both even
            // spacing and large gaps.
            float share = (i + site.Dice.Value) / count;
            // The curve gives 1 in the middle and 0.45 at the ends. With a tallest of 100, towers
            // are 30 to 100 high in the middle and 13.5 to 45 at the ends; a tallest above about
            // 37 keeps them all higher than Podium.
            float height = tallest * site.Dice.Between(0.3f, 1) * (0.45f + 0.55f * float.SinPi(share));
            Vector2 place = Compass.Direction(float.Lerp(from, to, share)) * radius * site.Dice.Between(1, 1.35f);
            var plot = new Vector2(site.Dice.Between(26, 46), site.Dice.Between(26, 46));
            site.Add(Tower(site.Dice.Below(9999), plot, height), new Spot(place.AtHeight(-0.1f)));
        }
    }

    private static Facade Windows(Vector2 bay, Rect pane, float litShare) => new(bay, across: 12, pixels: 384,
        paint: (painter, _) =>
        {
            painter.Fill(Color.Grey(0.92f));
            painter.Rectangle(pane.X, pane.Y, pane.Width, pane.Height, Glass);
            painter.Rectangle(pane.X, pane.Max.Y, pane.Width, 3, Color.White);
            painter.Rectangle(pane.Center.X - 1, pane.Y, 2, pane.Height, Color.Grey(0.2f));
        },
        light: (painter, dice) =>
        {
            // An unlit window is shaded to 0, which is black and so adds no glow. A litShare of
            // 0.42 lights about 42 in 100.
            Color bulb = Color.Hex(dice.Pick(Bulbs)).Shaded(dice.Chance(litShare) ? dice.Between(0.55f, 1) : 0);
            painter.Rectangle(
                pane.X, pane.Y, pane.Width, pane.Height,
                Brush.Linear(pane.Min, new(pane.X, pane.Max.Y), bulb, bulb.Shaded(0.7f)));
            painter.Rectangle(pane.Center.X - 1, pane.Y, 2, pane.Height, Color.Black);
        });
}
