/*
 * Builds the shared textures and materials once and holds them in static properties. The lamp
 * pictures come from LampAtlas, while the dials and the belt are drawn here by methods handed to
 * Painter. Initialisers run from top to bottom, so a texture must stand above the material that
 * takes it.
 */
using Karvelo.Content.CarBuilding;

namespace Karvelo.Content;

/// <summary>The materials that all cars share. Each car paints its own copies of the first two.</summary>
public static class CarMaterials
{
    /// <summary>
    /// Must stay above Glass, which reads it during initialisation. LampAtlas.Uv gives places in
    /// the bottom row, so Glass adds 1 - 1/4 = 0.75 to reach the whole glass at the top.
    /// </summary>
    public static Texture LampsOff { get; } = LampAtlas.Paint(braking: false);

    public static Texture LampsOn { get; } = LampAtlas.Paint(braking: true);

    public static Material Paint { get; } = new(Shader.CarPaint);

    /// <summary>Windows, lamps and grilles, with whole glass.</summary>
    public static Material Glass { get; } = new(Shader.CarGlass)
    {
        MainTexture = LampsOff,
        TextureOffset = new Vector2(0f, 1f - 1f / LampAtlas.Rows),
    };

    /// <summary>For what has its colours in its vertices: frame, exhaust and interior.</summary>
    public static Material Trim { get; } = new();

    public static Material Dials { get; } = new(Shader.Unlit) { MainTexture = Painter.Paint(512, 256, PaintDials) };

    public static Material Belt { get; } =
        new() { MainTexture = Painter.Paint(64, 32, PaintBelt), Finish = Finish.Rubber };

    private static void PaintDials(Painter p)
    {
        const float Offset = 124f;

        p.Fill(Color.Hex(0x0B0C0E));
        PaintDial(p, p.Width / 2f - Offset, marks: 10, step: 1, redFrom: 8, "RPM x1000");
        PaintDial(p, p.Width / 2f + Offset, marks: 8, step: 20, redFrom: int.MaxValue, "MPH");
    }

    private static void PaintDial(Painter p, float x, int marks, int step, int redFrom, string unit)
    {
        const float Radius = 114f;
        const float SweepDegrees = 264f;

        using Painter.Scope scope = p.At(x, p.Height / 2f);
        p.Circle(0f, 0f, Radius, Brush.Radial(Vector2.Zero, Radius, Color.Hex(0x20242B), Color.Hex(0x101216)));
        p.Circle(0f, 0f, Radius, Brush.Outline(Color.Hex(0x9AA1AB), 5f));
        p.Circle(0f, 0f, 14f, Color.Hex(0x3A3F47));
        p.Text(unit, 0f, 84f, 17f, Color.Grey(0.6f));

        for (int half = 0; half <= marks * 2; half++)
        {
            // Centres the sweep on straight up: half 0 gives -132 degrees, at the lower left, and
            // the last gives +132, at the lower right.
            float halfTurns = SweepDegrees * (half / (marks * 2f) - 0.5f) / 180f;
            var way = new Vector2(float.SinPi(halfTurns), -float.CosPi(halfTurns));
            // Whole division keeps a half mark with the number before it, so from 8 on, 8.5 is red
            // too. The speed dial passes int.MaxValue and so has no red.
            Color ink = half / 2 >= redFrom ? Color.Hex(0xFF4030) : Color.Hex(0xF2F4F7);
            p.Line([way * (half % 2 == 0 ? 94f : 100f), way * 106f], half % 2 == 0 ? 5f : 2.5f, ink);

            if (half % 2 == 0)
            {
                p.Text($"{half / 2 * step}", way.X * 72f, way.Y * 74f, step > 1 ? 22f : 27f, ink);
            }
        }
    }

    private static void PaintBelt(Painter p)
    {
        p.Fill(Color.Hex(0x17181A));
        p.Rectangle(0f, 2f, 64f, 28f, Color.Hex(0x34363A));
        p.Line(Outlines.Of((3f, 10f), (32f, 22f), (61f, 10f)), 7f, Color.Hex(0x6A6C70));
    }
}
