/*
 * Builds three structures for the speedway: a pit building, a tower that shows the standings and a
 * lit wheel. Each method returns a new Piece, made of plain blocks and of bodies with a skin,
 * which the caller places on the site. The facade, the standings texture and the colours are made
 * once as static fields and used again by each call.
 */
namespace Karvelo.Content;

/// <summary>The speedway's own buildings.</summary>
public static class Paddock
{
    private static readonly Color Cladding = Color.Hex(0xE4E6EA);
    private static readonly Color Trim = Color.Hex(0xD8342C);
    private static readonly uint[] Lights = [0xFF4A8C, 0x38D8FF, 0xFFC83D, 0xFFFFFF];

    /// <summary>
    /// Both pictures use the opening at 6, 20 with size 52 by 44, so the lit interior falls on the
    /// grey door. Change the two together.
    /// </summary>
    private static readonly Facade Garages = new(new Vector2(7, 5), across: 2, pixels: 256,
        paint: (painter, _) =>
        {
            painter.Fill(Color.White);
            painter.Rectangle(6, 20, 52, 44, Color.Grey(0.2f));
        },
        light: (painter, dice) =>
        {
            painter.Text($"{1 + dice.Below(98)}", 32, 10, 13, Color.Hex(0xFFC83D));
            painter.Rectangle(
                6, 20, 52, 44, Brush.Linear(new(0, 20), new(0, 64), Color.Hex(0xFFF4DC), Color.Hex(0x7A7468)));
            painter.Rectangle(10, 46, 13, 16, Color.Hex(0xB02820));
            painter.Rectangle(44, 42, 9, 20, Color.Grey(0.1f), rounding: 2);
            // Painted last, so it hides the top 4 to 18 of the opening like a shutter that is
            // partly down.
            painter.Rectangle(6, 20, 52, dice.Between(4, 18), Color.Grey(0.3f));
        });

    private static readonly Skin Standings = new(new Material(Shader.Unlit)
    {
        MainTexture = Painter.Paint(64, 384, painter =>
        {
            painter.Fill(Color.Hex(0x0C0E16));
            // Index counts places from 0. Eight rows of 48 fill the texture's height of 384, so
            // another car needs a taller texture.
            foreach ((int place, int car) in ((int[])[7, 24, 88, 3, 51, 12, 40, 96]).Index())
            {
                painter.Text($"{place + 1}", 11, place * 48 + 24, 22, Color.White);
                painter.Text($"{car}", 42, place * 48 + 24, 34, Color.Hex(0xFFB020), maxWidth: 36);
            }
        }),
    });

    /// <summary>A row of lit garages under a glazed gallery.</summary>
    public static Piece Pits(int garages, Piece sign)
    {
        const float Depth = 11;
        const float Gallery = 3;

        // Ten garages give a ground floor 70 wide and a gallery 49 wide.
        var ground = new Vector3(garages * Garages.Bay.X, Garages.Bay.Y, Depth);
        var gallery = new Vector3(ground.X * 0.7f, Gallery, Depth - 3);
        Piece pits = new Piece().Block(Vector3.Zero, ground);

        // The dice are seeded with the number of garages, so two rows of equal length are clad
        // from the same seed.
        Garages.Clad(pits, Vector3.Zero, ground, Cladding, new Dice(garages));
        pits.Body(Skins.Plain, Trim).Box(Vector3.Up * (ground.Y + 0.25f), new Vector3(ground.X + 1, 0.6f, Depth + 3));
        pits.Body(Skins.Glow, Color.Hex(0xD8B880)).Block(Vector3.Up * ground.Y, gallery);
        pits.Body(Skins.Plain, Cladding)
            .Box(Vector3.Up * (ground.Y + Gallery + 0.3f), gallery with { Y = 0.7f } + new Vector3(2, 0, 2));

        // The garage count must be above zero, or the step would be zero and x would never pass
        // the end. Ten garages put the posts 3.5 apart.
        for (float x = -gallery.X / 2; x <= gallery.X / 2; x += gallery.X / 14)
        {
            pits.Body(Skins.Plain, Color.Grey(0.2f))
                .Block(new Vector3(x, ground.Y, 0), new Vector3(0.3f, Gallery, gallery.Z + 0.2f));
        }

        return pits.Add(sign, new Vector3(0, ground.Y + Gallery + 0.7f, 3));
    }

    public static Piece ScoringTower()
    {
        var size = new Vector3(4.5f, 27, 4.5f);
        Piece tower = new Piece().Block(Vector3.Zero, size);
        tower.Body(Skins.Plain, Trim)
            .Block(Vector3.Down, new Vector3(5, 4, 5))
            .Block(Vector3.Up * (size.Y + 3), new Vector3(5, 1, 5));
        // The display starts at 3, where the base ends, and stops at 30, where the cap begins. At
        // 4.5 by 27 a face has the same 1 to 6 shape as the texture.
        tower.Body(Standings).Sides(Vector3.Up * 3, size, _ => SceneryShapes.WholeTexture);
        return tower;
    }

    /// <summary>The fairground's wheel, with lights along every spoke.</summary>
    public static Piece BigWheel()
    {
        const float Radius = 30;
        const int Spokes = 16;

        Vector3 hub = Vector3.Up * (Radius + 5);
        // The direction fills X and Y, so the wheel stands upright. A share below 1 gives a point
        // part of the way along the spoke.
        Vector3 Rim(int spoke, float share = 1) =>
            hub + new Vector3(Compass.Direction(360f * spoke / Spokes) * Radius * share, 0);

        Piece wheel = new Piece()
            .Block(Vector3.Zero, new Vector3(30, 3, 8))
            .Light(hub, Color.Hex(0xFF8CC8), haloSize: 16, radius: 45, strength: 0.6f);
        MeshBuilder frame = wheel.Body(Skins.Plain, Cladding).Block(Vector3.Down, new Vector3(30, 2.5f, 8));
        // The legs are written for positive x only, and BothSides supplies the other pair.
        frame.BothSides(() => frame.Strut(new(13, 0, 3), hub, 1.2f).Strut(new(13, 0, -3), hub, 1.2f));

        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            Color light = Color.Hex(Lights[spoke % Lights.Length]);
            wheel.Body(Skins.Glow, light)
                .Strut(hub, Rim(spoke), 0.4f)
                .Box(Rim(spoke) + Vector3.Down * 1.6f, new Vector3(2.2f));
            // For the last spoke, 15, the next index is 16, which is 360 degrees and closes the
            // ring. The rings take fixed entries of Lights, so reordering that array recolours
            // them too.
            wheel.Body(Skins.Glow, Color.Hex(Lights[1])).Strut(Rim(spoke), Rim(spoke + 1), 0.6f);
            wheel.Body(Skins.Glow, Color.Hex(Lights[0])).Strut(Rim(spoke, 0.6f), Rim(spoke + 1, 0.6f), 0.4f);
            wheel.Light(Rim(spoke), light, haloSize: 7);
        }

        return wheel;
    }
}
