/*
 * Makes far-off land from noise and fixed outlines. Range lofts upright profiles, spaced by
 * heading, into six parts that together make a ring or an arc; Mesa turns one outline into a rough
 * lump. Their skins all come from Distant, so they cast no shadows, and both methods rewrite the
 * texture coordinates from vertex positions once the shape is built.
 */
namespace Karvelo.Content;

/// <summary>The land that stands behind a map.</summary>
public static class Horizon
{
    private static readonly Skin Strata = Distant(metres: 110, painter =>
    {
        painter.Shade((at, _) =>
        {
            // The wave runs 22 units down the sheet and repeats after 22, so top and bottom meet
            // without a seam. Only the clouds bend the layers sideways.
            float layer = Noise.Tiled(0.5f, at.Y * 22 + Clouds.At(at, 3, octaves: 2), 22);
            return Color.Lerp(Color.Hex(0xC09880), Color.White, Maths.SmoothStep(0.3f, 0.65f, layer));
        });
        painter.Streak(0.2f, across: 40);
        painter.Mottle(12, 0.1f);
    });

    private static readonly Skin Slopes = Distant(metres: 260, painter =>
    {
        painter.Fill(Color.Grey(0.92f));
        painter.Mottle(10, 0.22f, octaves: 5);
    });

    private static readonly Skin Crags = Distant(metres: 420, fog: 0.55f, paint: painter =>
    {
        painter.Fill(Color.White);
        painter.Blotch(Color.Hex(0x6C7894), across: 11, share: 0.4f, edge: 0.05f);
    });

    /// <summary>A ring of hills or mountains round the origin, or with headings an arc of one.</summary>
    /// <param name="jaggedness">From 0 for rolling hills to 1 for sharp peaks, with bare rock showing.</param>
    public static Piece Range(
        float radius, float height, Color foot, Color top, float jaggedness, float from = 0, float to = 360)
    {
        const float StepDegrees = 3;
        const float FadeDegrees = 25;
        const int Sectors = 6;

        // Shares of the height for five rows, each 0.75 of the height further out than the last.
        // The crest is the fourth, and the fifth drops behind it.
        float[] risen = [-0.03f, 0.3f, 0.68f, 1, 0.5f];
        // A full ring gets 20 steps a sector. An arc of 100 degrees rounds 5.56 up to 6, and
        // Profile then spreads the 36 steps evenly over it.
        int steps = Maths.RoundToInt((to - from) / StepDegrees / Sectors);
        Skin skin = jaggedness < 1 ? Slopes : Crags;
        var range = new Piece();

        for (int sector = 0; sector < Sectors; sector++)
        {
            var part = new Piece();
            // Each sector takes one profile more than its steps, such as 0 to 20 and then 20 to
            // 40, so that neighbours share an edge and leave no gap.
            part.Body(skin)
                .Loft(
                    [.. Enumerable.Range(sector * steps, steps + 1).Select(Profile)],
                    closed: false,
                    creaseDegrees: 70 - 60 * jaggedness)
                .Change(vertex => vertex with
                {
                    Color = Color.Lerp(foot, top, Maths.SmoothStep(0.15f, 0.62f, vertex.Position.Y / height)),
                    Uv = vertex.Position.XZ / skin.Metres,
                });
            range.Add(part);
        }

        return range;

        Vector3[] Profile(int step)
        {
            float heading = float.Lerp(from, to, (float)step / (steps * Sectors));
            // An arc sinks away over the last 25 degrees at either end, so one narrower than 50
            // never reaches its full height. A full ring has no ends to hide.
            float fade = to - from >= 360
                ? 1
                : Maths.SmoothStep(0, FadeDegrees, MathF.Min(heading - from, to - heading));
            Vector2 way = Compass.Direction(heading);

            // The rows are numbered before they are reversed, so each height keeps its own
            // distance although the profile runs from the outermost row inwards.
            return [.. risen.Index().Reverse().Select(row =>
            {
                Vector2 point = way * (radius + row.Index * height * 0.75f);
                // Sampled at the inner radius, so one profile shares one broad height, while the
                // sharp part differs from row to row.
                float broad = Landscape.Rolling(way * radius, height * 2.6f);
                float sharp =
                    1 - MathF.Abs(Noise.Perlin(point.X / height * 1.1f + 99, point.Y / height * 1.1f + 99) * 4 - 2);
                float rise = Maths.SmoothStep(0.2f, 0.8f, broad) * 0.75f + 0.2f + sharp * 0.24f * jaggedness;
                // The row below ground skips the rise and the fade. At a height of 100 it stays at
                // -3 even where the hills have faded out.
                return point.AtHeight(height * row.Item * (row.Item < 0 ? 1 : rise * fade));
            })];
        }
    }

    /// <summary>A table mountain: cliffs of layered rock on a skirt of scree.</summary>
    public static Piece Mesa(int seed, float radius, float height, Color color)
    {
        const int Sides = 15;

        float scree = height * 0.75f;
        var mesa = new Piece();
        // Texture height is taken from the finished position, after the roughness has moved it, so
        // the layers lie level round the rock.
        mesa.Body(Strata, color).Lump(
            Outlines.Of(
                (radius + scree * 1.25f, -4), (radius + scree * 0.35f, height * 0.3f), (radius, height * 0.45f),
                (radius * 0.95f, height * 0.78f), (radius * 0.86f, height * 0.8f), (radius * 0.83f, height),
                (0, height * 1.02f)),
            Sides, roughness: 0.27f, seed, creaseDegrees: 12)
            .Change(vertex => vertex with { Uv = vertex.Uv with { Y = vertex.Position.Y / Strata.Metres } });
        return mesa;
    }

    private static Skin Distant(float metres, Action<Painter> paint, float fog = 0.8f) =>
        new(new Material { MainTexture = Painter.Paint(256, 256, paint), Fog = fog }, metres) { CastsShadows = false };
}
