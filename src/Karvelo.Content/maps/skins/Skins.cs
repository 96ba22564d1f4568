/*
 * Makes the skins for buildings and scenery, each a static property set once, so that shapes share
 * materials. The painting goes in layers, as a rule a pale base first and then stains, streaks and
 * fine texture, and the order of the calls decides what covers what. Many coordinates are plain
 * pixel numbers that assume the pixels argument of the same skin, so the two must change together.
 */
namespace Karvelo.Content;

/// <summary>
/// The materials that all maps share. Most are pale, and take their colour from the shapes that wear them.
/// </summary>
public static partial class Skins
{
    /// <summary>
    /// Must stay above the skins: static initialisers run in textual order, and Lattice and
    /// WireMesh read it as an argument while they are being set up.
    /// </summary>
    private static readonly Color Pale = Color.Grey(0.96f);

    /// <summary>Paint with a little grime, for anything that has no skin of its own.</summary>
    public static Skin Plain { get; } = Skin.Painted(metres: 4, pixels: 128, painter =>
    {
        painter.Fill(Pale);
        painter.Mottle(4, 0.09f, octaves: 4);
        painter.Streak(0.08f);
    });

    public static Skin Rusty { get; } = Skin.Painted(metres: 5, pixels: 256, painter =>
    {
        painter.Fill(Pale);
        painter.Blotch(Color.Hex(0xA8683C).WithAlpha(0.85f), across: 5, share: 0.24f);
        painter.Streak(0.22f);
        painter.Mottle(16, 0.08f);
    });

    public static Skin Corrugated { get; } = Skin.Painted(metres: 6, pixels: 256, painter =>
    {
        const int Sheets = 4;

        for (int i = 0; i < Sheets * 2; i++)
        {
            var sheet = new Rect(i % Sheets * 64, i / Sheets * 128, 64, 128);
            Color shade = Pale.Shaded(0.84f + 0.16f * Noise.Cell(i, 5));
            painter.Rectangle(
                sheet.X,
                sheet.Y,
                64,
                128,
                Brush.Linear(sheet.Min, sheet.Min + new Vector2(0, 128), shade, shade, shade.Shaded(0.86f)));
        }

        painter.Blotch(Color.Hex(0xB07448).WithAlpha(0.6f), across: 4, share: 0.17f, seed: 3, edge: 0.2f);
        // Comes after the sheets because it darkens what is there. 24 ribs over four sheets make
        // six to each, so every sheet edge meets the same point of a rib; the count must stay
        // whole for the picture to tile.
        painter.Ribs(24, 0.24f);
        painter.Streak(0.16f);
    });

    public static Skin Concrete { get; } = Skin.Painted(metres: 6, pixels: 256, painter =>
    {
        painter.Fill(Pale);
        painter.Mottle(6, 0.11f, octaves: 5);
        painter.Streak(0.17f);
        // One line at the left and one at the top are enough, as the next repeat brings the
        // opposite edges; together they mark out slabs 6 m square.
        painter.Rectangle(0, 0, 2, 256, Color.Black.WithAlpha(0.3f));
        painter.Rectangle(0, 0, 256, 1.5f, Color.Black.WithAlpha(0.16f));
        painter.Grain(0.035f);
    });

    /// <summary>Boards or logs, lying flat.</summary>
    public static Skin Planks { get; } = Skin.Painted(metres: 3, pixels: 128, painter =>
    {
        const int Boards = 8;
        const float Height = 128f / Boards;

        for (int i = 0; i < Boards; i++)
        {
            Color wood = Pale.Shaded(0.8f + 0.2f * Noise.Cell(i, 2));
            var top = new Vector2(0, i * Height);
            painter.Rectangle(
                0,
                top.Y,
                128,
                Height,
                Brush.Linear(top, top + new Vector2(0, Height), wood, wood, wood.Shaded(0.9f), wood.Shaded(0.5f)));
        }

        painter.Strew(
            70,
            30,
            dice => painter.Line(0, 0, dice.Between(10, 30), 0, 0.8f, Color.Black.WithAlpha(0.1f)),
            widestTurn: 2);
    });

    public static Skin Rock { get; } = Skin.Painted(metres: 7, pixels: 256, painter =>
    {
        painter.Fill(Color.Grey(0.9f));
        painter.Mottle(5, 0.24f, octaves: 5);
        painter.Crack(22, 60, 1.2f, Color.Black.WithAlpha(0.22f));
    });

    /// <summary>Shines in its own colour, whatever the light: lamps, tubes, lit panes.</summary>
    public static Skin Glow { get; } = new(new Material(Shader.Unlit) { Fog = 0.5f }) { CastsShadows = false };

    /// <summary>One bay of a lattice girder to each repeat.</summary>
    public static Skin Lattice { get; } = Skin.Cutout(metres: 1, pixels: 64, Pale, painter =>
    {
        // Runs to the middle of the right edge and back to (0, 64), where the next repeat begins,
        // so the braces make an unbroken zigzag.
        painter.Line([new(0, 0), new(64, 32), new(0, 64)], 6, Pale);
        painter.Rectangle(0, 0, 64, 64, Brush.Outline(Pale, 9));
    });

    public static Skin WireMesh { get; } = Skin.Cutout(metres: 0.55f, pixels: 64, Pale, painter =>
    {
        // The lines slope at 45 degrees and lie 32 pixels apart, so two meshes fill the tile.
        // Those for i = -2 and i = 2 only touch its corners, but paint there the half width that
        // the neighbouring tiles' diagonals would need to look whole.
        for (int i = -2; i < 4; i++)
        {
            painter.Line(i * 32, 0, i * 32 + 64, 64, 2.6f, Pale);
            painter.Line(i * 32 + 64, 0, i * 32, 64, 2.6f, Pale);
        }
    });
}
