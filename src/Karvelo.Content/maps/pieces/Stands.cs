/*
 * Builds a grandstand from a length and a number of rows. Grandstand lays down one solid box and a
 * sloping concrete body, stands a flat strip of painted spectators on each row, then adds boards,
 * pillars, a banner and, if asked, the roof from Canopy. The spectators come from one shared
 * cutout texture that PaintSpectator fills figure by figure. Random choices are seeded from the
 * measures, so equal measures give an equal stand.
 */
namespace Karvelo.Content;

/// <summary>Terraces full of spectators.</summary>
public static class Stands
{
    private const float RowDepth = 1.15f;
    private const float RowRise = 0.72f;
    private const float FrontHeight = 2.2f;
    private const float CrowdHeight = 1.45f;

    /// <summary>
    /// Keep this and Complexions above Crowd: static fields are set in textual order, and the
    /// painter of Crowd picks from both.
    /// </summary>
    private static readonly uint[] Shirts =
        [0xD8382E, 0xF2F0E8, 0x2C62C0, 0xF5C02A, 0x23262E, 0xF27A1A, 0x2E9A58, 0xE8E0D0, 0x7AB8E0, 0xC8508C];

    private static readonly uint[] Complexions = [0xF0C8A0, 0xD8A070, 0xA06840, 0x6C4428];

    private static readonly Skin Crowd = Skin.Cutout(metres: 10, pixels: 512, Color.Hex(0x8A7470), painter =>
    {
        var dice = new Dice(seed: 8);
        // The 512 pixel square holds 16 columns of 32 and 4 rows of 128. Each origin is at the
        // bottom of its cell, where the feet are; the highest hand, about 70 units up, reaches 123
        // pixels at the largest scale and so stays inside the row.
        for (int i = 0; i < 16 * 4; i++)
        {
            using (painter.At(
                i % 16 * 32 + 16 + dice.Within(3),
                i / 16 * 128 + 128,
                scale: new Vector2(1, dice.Between(1.45f, 1.75f))))
            {
                PaintSpectator(painter, dice);
            }
        }
    });

    /// <summary>Its front is at the origin, and it rises towards the back.</summary>
    public static Piece Grandstand(float length, int rows, Color trim, bool roofed = false)
    {
        float depth = rows * RowDepth;
        float height = FrontHeight + rows * RowRise;
        var dice = new Dice(rows + (int)length);

        // The solid is a plain box as high as the back row, so it does not follow the slope. Ten
        // rows give a depth of 11.5 and a height of 9.4.
        Piece stand = new Piece().Block(new Vector3(0, 0, -depth / 2), new Vector3(length, height, depth));
        stand.Body(Skins.Concrete, Color.Hex(0xB8B4AE)).ExtrudeAcross(
            Outlines.Of(
                (0, -1), (0, FrontHeight), (-depth, height - 0.4f),
                (-depth, height + 1), (-depth - 0.3f, height + 1), (-depth - 0.3f, -1)),
            -length / 2, length / 2);
        stand.Body(Skins.Plain, trim)
            .Block(new Vector3(0, FrontHeight - 0.3f, 0.1f), new Vector3(length + 0.2f, 0.7f, 0.3f));

        for (int row = 0; row < rows; row++)
        {
            var foot = new Vector3(0, FrontHeight + row * RowRise, -(row + 0.5f) * RowDepth);
            // Starts at a whole figure and spans a whole number of them, so nobody is cut in half
            // at the ends. A length of 40 gives 64 figures, which is 4 repeats of the texture. The
            // height of 0.235 after an offset of 0.01 stays within one quarter, clear of the next
            // row's feet.
            var people = new Rect(dice.Below(16) / 16f, row % 4 / 4f + 0.01f, MathF.Round(length * 1.6f) / 16, 0.235f);
            stand.Body(Crowd).Panel(foot, length - 0.6f, CrowdHeight, people);
        }

        int boards = (int)(length / 7);
        for (int i = 0; i < boards; i++)
        {
            // Centres the boards at a spacing of 7: a length of 40 gives five, at -14, -7, 0, 7
            // and 14. A stand shorter than 7 gets none.
            stand.Add(
                Signboards.Sponsors.Board(dice.Below(8), 6.4f), new Vector3((i - (boards - 1) / 2f) * 7, 0.25f, 0.05f));
        }

        int bays = Maths.RoundToInt(length / 6);
        for (int i = 0; i <= bays; i++)
        {
            var foot = new Vector3(length * i / bays - length / 2, -1, -depth - 0.4f);
            stand.Body(Skins.Plain, trim).Sides(foot, new Vector3(0.6f, height + 2.1f, 0.6f), _ => default);
        }

        // A board is a quarter as high as it is wide, so the second limit keeps the banner to 0.55
        // of the stand's height and well off the ground.
        float bannerWidth = MathF.Min(length * 0.6f, height * 2.2f);
        stand.Add(
            Signboards.Sponsors.Board(dice.Below(8), bannerWidth),
            new Vector3(0, height - bannerWidth / 4, -depth - 0.75f),
            180);
        return roofed ? stand.Add(Canopy(length, depth, height, trim)) : stand;
    }

    private static Piece Canopy(float length, float depth, float height, Color trim)
    {
        const float Headroom = 4;
        const float Lift = 2;

        var canopy = new Piece();
        (var back, var front) =
            (new Vector3(0, height + Headroom, -depth - 0.5f), new Vector3(0, height + Headroom + Lift, -depth * 0.1f));
        canopy.Body(Skins.Corrugated, Color.Grey(0.92f)).Beam(back, front, length + 1, 0.25f);
        canopy.Body(Skins.Plain, trim).Box(front, new Vector3(length + 1.2f, 0.9f, 0.3f));

        int bays = Maths.RoundToInt(length / 9);
        for (int i = 0; i <= bays; i++)
        {
            // Each bay has a post from the ground to the roof's back edge and a brace from the
            // post, at the height of the stand, to a point 60% of the way to the front edge.
            Vector3 along = Vector3.Right * (length * i / bays - length / 2);
            canopy.Body(Skins.Plain, trim)
                .Strut(along + back with { Y = 0 }, along + back, 0.45f)
                .Strut(along + back with { Y = height }, along + Vector3.Lerp(back, front, 0.6f), 0.25f);
        }

        return canopy;
    }

    /// <summary>
    /// Draws one figure with its feet at the origin and up as negative y. Later shapes cover
    /// earlier ones, so the shirt hides the top of the trousers and the hat or hair lies over the
    /// head. The dice are shared by the whole crowd, so another draw here changes the figures
    /// painted afterwards.
    /// </summary>
    private static void PaintSpectator(Painter painter, Dice dice)
    {
        Color shirt = Color.Hex(dice.Pick(Shirts));
        Color skin = Color.Hex(dice.Pick(Complexions));

        painter.Rectangle(-9, -18, 18, 18, Color.Hex(0x34405A));
        painter.Rectangle(
            -12, -46, 24, 32, Brush.Linear(new(0, -46), new(0, -10), shirt, shirt.Shaded(0.7f)), rounding: 7);
        painter.Ellipse(0, -54, 6.5f, 7, skin);
        painter.Ellipse(0, -59, 6.8f, 3.6f, dice.Chance(0.4f) ? Color.Hex(dice.Pick(Shirts)) : Color.Hex(0x3A2A1E));

        if (dice.Chance(0.35f))
        {
            painter.Line([new(10, -42), new(13, -54), new(11, -68)], 4.5f, skin);
        }
    }
}
