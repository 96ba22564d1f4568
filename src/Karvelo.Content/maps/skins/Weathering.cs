namespace Karvelo.Content;

/// <summary>Ways of ageing and roughening a texture. All of them keep it tiling.</summary>
public static class Weathering
{
    public static readonly Color Rust = Color.Hex(0x8A4A26);

    /// <summary>Covers about a share of the picture in blotches, such as rust, moss or bare earth.</summary>
    public static void Blotch(
        this Painter painter, Color color, int across, float share, int seed = 0, float edge = 0.12f) =>
        painter.Shade((place, under) =>
        {
            float cover =
                Maths.SmoothStep(-edge, edge, Clouds.At(place, across, octaves: 4, seed) - (0.5f - share) * 0.9f);
            return Color.Lerp(under, color.WithAlpha(under.A), cover * color.A);
        });

    /// <summary>Dirt that has run down in streaks.</summary>
    public static void Streak(this Painter painter, float strength, int across = 24) => painter.Shade((place, color) =>
    {
        float run = Noise.Tiled(place.X * across, 0.5f, across) * Noise.Tiled(place.X * 3, place.Y * 3, 3);
        return color.Shaded(1 - strength * Maths.SmoothStep(0.22f, 0.5f, run));
    });

    /// <summary>Paints a small thing many times, each about its own origin and turned by chance.</summary>
    /// <param name="reach">How far the thing extends, so that what crosses an edge comes back at the other.</param>
    public static void Strew(this Painter painter, int count, float reach, Action<Dice> paint, float widestTurn = 180)
    {
        var dice = new Dice(count);
        for (int i = 0; i < count; i++)
        {
            (float x, float y, float turn) =
                (dice.Value * painter.Width, dice.Value * painter.Height, dice.Within(widestTurn));
            foreach (float across in Repeats(x, painter.Width))
            {
                foreach (float down in Repeats(y, painter.Height))
                {
                    using (painter.At(across, down, turn))
                    {
                        paint(new Dice(count + i));
                    }
                }
            }
        }

        float[] Repeats(float at, float size) =>
            at < reach ? [at, at + size]
            : at > size - reach ? [at, at - size]
            : [at];
    }

    /// <summary>Thin lines that wander and fork.</summary>
    public static void Crack(this Painter painter, int count, float length, float width, Color color) =>
        painter.Strew(count, length, dice =>
        {
            const int Steps = 9;

            float drift = 0;
            Vector2[] points =
            [
                .. Enumerable.Range(0, Steps)
                    .Select(i => new Vector2(length * i / Steps, drift += dice.Within(length / 12))),
            ];

            painter.Line(points, width, color);
            painter.Line(
                [points[4], points[5] + new Vector2(0, length / 9), points[6] + new Vector2(0, length / 5)],
                width * 0.7f,
                color);
        });

    /// <summary>Small stones, each with a shadow.</summary>
    public static void Pebbles(this Painter painter, int count, float radius, Color color) =>
        painter.Strew(count, radius * 2, dice =>
        {
            float size = radius * dice.Between(0.35f, 1);
            painter.Ellipse(size * 0.3f, size * 0.3f, size * 1.25f, size, Color.Black.WithAlpha(0.22f));
            painter.Ellipse(0, 0, size * 1.15f, size * 0.85f, color.Shaded(dice.Between(0.75f, 1.2f)));
        });

    /// <summary>Upright ribs, lit from the left.</summary>
    public static void Ribs(this Painter painter, int count, float depth) =>
        painter.Shade((place, color) => color.Shaded(1 - depth * (0.5f + 0.5f * float.SinPi(place.X * count * 2))));
}
