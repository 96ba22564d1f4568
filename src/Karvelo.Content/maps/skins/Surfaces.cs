/*
 * Makes each kind of ground from two textures and a physics material. Each property goes through
 * Make, which paints the broad picture, joins it to one of four grey fine textures and pairs the
 * result with the ground that the physics sees. Look and grip are therefore separate, and a new
 * picture changes no handling. Grit and Powder each serve several surfaces, so a change to either
 * shows on all of those. The fine textures must stand above the properties, since static
 * initialisers run in textual order and Make would otherwise be given null.
 */
namespace Karvelo.Content;

/// <summary>
/// The kinds of ground. Each has a broad texture and a fine one over it, so that speed shows at any distance.
/// </summary>
public static class Surfaces
{
    private const int Pixels = 512;

    private static readonly Texture Grit = Painter.Paint(256, 256, painter =>
    {
        painter.Fill(Color.Grey(0.5f));
        painter.Mottle(32, 0.09f, octaves: 2);
        painter.Grain(0.13f);
    });

    private static readonly Texture Stones = Painter.Paint(256, 256, painter =>
    {
        painter.Fill(Color.Grey(0.5f));
        painter.Mottle(12, 0.1f);
        painter.Pebbles(260, 2.2f, Color.Grey(0.56f));
        painter.Pebbles(14, 4.5f, Color.Grey(0.57f));
        painter.Grain(0.06f);
    });

    private static readonly Texture Blades = Painter.Paint(256, 256, painter =>
    {
        painter.Fill(Color.Grey(0.48f));
        painter.Strew(
            2600, 8, dice => painter.Line(0, 0, dice.Between(3, 7), 0, 1.3f, Color.Grey(dice.Between(0.38f, 0.63f))));
    });

    private static readonly Texture Powder = Painter.Paint(256, 256, painter =>
    {
        painter.Fill(Color.Grey(0.5f));
        painter.Mottle(10, 0.05f, octaves: 4);
        painter.Grain(0.025f);
    });

    public static Surface Tarmac { get; } = Make(Grounds.Tarmac, metres: 18, Grit, painter =>
    {
        painter.Fill(Color.Hex(0x626266));
        painter.Blotch(Color.Hex(0x55565B).WithAlpha(0.7f), across: 3, share: 0.35f, edge: 0.2f);
        painter.Mottle(20, 0.07f, seed: 1);
        painter.Crack(9, 70, 1.1f, Color.Hex(0x2C2C30).WithAlpha(0.5f));
        painter.Grain(0.05f);
    });

    /// <summary>
    /// The frost is only in the picture. The ground is still Grounds.Tarmac, so RaceRoute.GripOf
    /// gives a circuit on it a grip of 1, as on plain tarmac.
    /// </summary>
    public static Surface FrostedTarmac { get; } = Make(Grounds.Tarmac, metres: 22, Grit, painter =>
    {
        painter.Fill(Color.Hex(0x848C9C));
        // Blotch sets its threshold at (0.5 - 0.42) * 0.9 = 0.072, and the wide edge lets the
        // cover rise slowly from cloud values of -0.308 to 0.452, so the frost has no hard rim. At
        // its thickest it covers 75%, the alpha of its colour.
        painter.Blotch(Color.Hex(0xD8E2F2).WithAlpha(0.75f), across: 6, share: 0.42f, edge: 0.38f);
        painter.Mottle(40, 0.08f, octaves: 2);
    });

    public static Surface Concrete { get; } = Make(Grounds.Concrete, metres: 20, Grit, painter =>
    {
        Slabs(painter, across: 4, Color.Hex(0xABA79E), variation: 0.05f);
        painter.Mottle(10, 0.1f, octaves: 4);
        painter.Crack(7, 60, 1, Color.Hex(0x4A4844).WithAlpha(0.45f));
    });

    /// <summary>Flagstones, for pavements and squares.</summary>
    public static Surface Paving { get; } = Make(Grounds.Concrete, metres: 9.6f, Powder, painter =>
    {
        Slabs(painter, across: 8, Color.Hex(0xCFC6B6), variation: 0.07f);
        painter.Mottle(8, 0.06f);
    });

    public static Surface Steel { get; } = Make(Grounds.Metal, metres: 4, Powder, painter =>
    {
        Slabs(painter, across: 2, Color.Hex(0x8E949A), variation: 0.06f);
        painter.Ribs(24, 0.12f);
        painter.Blotch(Weathering.Rust.WithAlpha(0.55f), across: 4, share: 0.2f);
    });

    public static Surface Dirt { get; } = Make(Grounds.Dirt, metres: 22, Stones, painter =>
    {
        painter.Fill(Color.Hex(0xC09562));
        painter.Blotch(Color.Hex(0xA97C4E).WithAlpha(0.75f), across: 4, share: 0.4f, edge: 0.25f);
        painter.Mottle(28, 0.1f, seed: 2);
        painter.Pebbles(320, 1.7f, Color.Hex(0xC4A680));
    });

    public static Surface Sand { get; } = Make(Grounds.Sand, metres: 16, Powder, painter =>
    {
        painter.Fill(Color.Hex(0xE6D2A4));
        // SinPi counts in half turns, so 60 of them give 30 whole ripples, about 0.53 m apart over
        // 16 m, and top and bottom edges meet; an odd number would break the pattern there. The
        // cloud term bends the ripples, and brightness changes by at most 3%.
        painter.Shade((at, color) =>
            color.Shaded(1 + 0.03f * float.SinPi(at.Y * 60 + 7 * Clouds.At(at, 5, octaves: 2))));
        painter.Grain(0.04f);
    });

    public static Surface Grass { get; } = Make(Grounds.Grass, metres: 20, Blades, painter =>
    {
        painter.Fill(Color.Hex(0x6C9442));
        painter.Blotch(Color.Hex(0x8CA450).WithAlpha(0.7f), across: 4, share: 0.35f, edge: 0.3f);
        painter.Mottle(36, 0.15f, seed: 3);
    });

    public static Surface Snow { get; } = Make(Grounds.Snow, metres: 24, Powder, painter =>
    {
        painter.Fill(Color.Hex(0xEDF2FA));
        painter.Blotch(Color.Hex(0xD2DEF2).WithAlpha(0.8f), across: 7, share: 0.4f, edge: 0.4f);
        painter.Mottle(40, 0.03f, octaves: 2);
    });

    /// <summary>Rolled hard and scored by tyres: it grips nearly as well as dirt.</summary>
    public static Surface PackedSnow { get; } = Make(Grounds.PackedSnow, metres: 20, Powder, painter =>
    {
        painter.Fill(Color.Hex(0xDDE5F1));
        painter.Blotch(Color.Hex(0xBCC8DC).WithAlpha(0.7f), across: 8, share: 0.45f, edge: 0.3f);
        painter.Mottle(40, 0.05f, octaves: 2);
    });

    public static Surface Ice { get; } = Make(
        Grounds.Ice,
        metres: 30,
        Powder,
        finish: new Finish(Gloss: 0.75f),
        paint: painter =>
        {
            painter.Fill(Color.Hex(0x7FB2D2));
            painter.Mottle(5, 0.16f);
            painter.Blotch(Color.Hex(0xE4F0FA).WithAlpha(0.65f), across: 6, share: 0.28f, seed: 4, edge: 0.3f);
            painter.Crack(26, 130, 1, Color.White.WithAlpha(0.55f));
        });

    private static Surface Make(
        PhysicsMaterial ground, float metres, Texture detail, Action<Painter> paint, Finish? finish = null)
    {
        // At 256 pixels to 2.4 m, a pixel of the fine texture is under 1 cm, while tarmac's broad
        // one, 512 pixels over 18 m, has pixels of 3.5 cm and would look blurred from close by.
        const float DetailMetres = 2.4f;

        Material material = new Material(Shader.Ground)
        {
            MainTexture = Painter.Paint(Pixels, Pixels, paint),
            Finish = finish ?? Finish.Matt,
        };

        material.SetTexture(ShaderProperty.DetailTexture, detail).SetFloat(ShaderProperty.DetailSize, DetailMetres);
        return new Surface(new Skin(material, metres), ground);
    }

    /// <summary>
    /// Covers the whole picture with the darker colour of the joints and then lays the slabs on it,
    /// so it must come before any other painting.
    /// </summary>
    private static void Slabs(Painter painter, int across, Color color, float variation)
    {
        const float Joint = 1.4f;

        float side = (float)painter.Width / across;
        painter.Fill(color.Shaded(0.62f));
        for (int i = 0; i < across * across; i++)
        {
            // Noise from 0 to 1 becomes -1 to 1, so a variation of 0.05 shades the slabs between
            // 0.95 and 1.05 of their colour.
            Color slab = color.Shaded(1 + variation * (2 * Noise.Cell(i, across) - 1));
            // Each slab stops 1.4 pixels short on its right and lower sides only, so the joint at
            // a picture edge is as wide as the others once it repeats. With 8 across, i = 10 is
            // column 2, row 1, at (128, 64).
            painter.Rectangle(i % across * side, i / across * side, side - Joint, side - Joint, slab);
        }
    }
}
