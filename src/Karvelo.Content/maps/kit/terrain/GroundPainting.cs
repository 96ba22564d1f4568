namespace Karvelo.Content;

/// <summary>
/// Tints all of a map's ground from above: patches, stains and tyre marks. Mid grey changes nothing, so a colour
/// here is a shift towards lighter or darker, warmer or greener.
/// </summary>
public sealed class GroundPainting
{
    private static readonly Color Unchanged = Color.Grey(0.5f);

    private readonly List<(Func<Vector2, float> Cover, Color Tint)> washes = [];
    private readonly List<Action<Painter>> strokes = [];

    /// <summary>A broad tint under all strokes, as strong at each point as its cover says, from 0 to 1.</summary>
    public void Wash(Color tint, Func<Vector2, float> cover) => washes.Add((cover, tint));

    /// <summary>Paints in metres of the world, with x east and y north.</summary>
    public void Draw(Action<Painter> stroke) => strokes.Add(stroke);

    /// <summary>A round patch that fades towards its edge.</summary>
    public void Stain(Vector2 centre, float radius, Color tint) => Draw(painter =>
        painter.Circle(centre.X, centre.Y, radius, Brush.Radial(centre, radius, tint, tint, tint.WithAlpha(0))));

    /// <summary>A band along a line, with soft edges.</summary>
    public void Lane(CentreLine line, float width, Color tint, float feather = 4) => Draw(painter =>
    {
        const int Coats = 4;

        Vector2[] points = [.. line.Between(0, line.Length, 4).Select(station => station.Position.XZ)];
        for (int coat = 0; coat < Coats; coat++)
        {
            painter.Line(points, width + feather * (1 - 2f * coat / Coats), tint.WithAlpha(tint.A * 1.5f / Coats));
        }
    });

    /// <summary>The two marks that a car leaves along a path.</summary>
    public void TyreMarks(IEnumerable<Spot> path, Color tint, float width = 0.4f)
    {
        const float HalfTrack = 0.8f;

        Spot[] spots = [.. path];
        Draw(painter =>
        {
            painter.Line(spots.Select(spot => spot.Moved(-HalfTrack).Position.XZ), width, tint);
            painter.Line(spots.Select(spot => spot.Moved(HalfTrack).Position.XZ), width, tint);
        });
    }

    /// <summary>The marks of many cars that have wandered along a road and cut its bends.</summary>
    public void Wear(CentreLine line, float width, int cars, Color tint)
    {
        const float StretchMetres = 170;
        const float CutPerCurvature = 9;

        var dice = new Dice(strokes.Count);
        for (int i = 0; i < cars * line.Length / StretchMetres; i++)
        {
            float start = dice.Between(0, line.Length);
            float habit = dice.Between(0, 100);
            TyreMarks(
                line.Between(start, start + StretchMetres * dice.Between(0.5f, 1.5f), 4).Select(station =>
                {
                    float wander = Noise.Perlin(station.Distance / 90, habit) - 0.5f;
                    float turn = Maths.DeltaAngle(
                        line.At(station.Distance - 25).Heading, line.At(station.Distance + 25).Heading);
                    float cut = turn * Maths.DegreesToRadians / 50 * CutPerCurvature;
                    return station.SpotBeside(Maths.Clamp(wander * 1.1f + cut, -0.42f, 0.42f) * width);
                }),
                tint.WithAlpha(tint.A * dice.Between(0.4f, 1)));
        }
    }

    /// <summary>The arcs of cars that have spun and slid about an open place.</summary>
    public void Doughnuts(Rect area, int count, Color tint)
    {
        var dice = new Dice(strokes.Count);
        for (int i = 0; i < count; i++)
        {
            (Vector2 centre, float radius, float first) = (dice.In(area), dice.Between(4, 20), dice.Between(0, 360));
            TyreMarks(
                Enumerable.Range(0, 10 + dice.Below(24)).Select(step => new Spot(
                    (centre + Compass.Direction(first + step * 10) * radius * (1 + step * 0.012f)).AtHeight(0),
                    first + step * 10 + 90)),
                tint.WithAlpha(tint.A * dice.Between(0.4f, 1)));
        }
    }

    public Texture ToTexture(Rect area, int pixels)
    {
        Texture texture = Painter.Paint(pixels, pixels, painter =>
        {
            painter.Picture(Washes(area), new Rect(0, 0, pixels, pixels));

            Vector2 scale = new Vector2(pixels, -pixels) / area.Size;
            using (painter.At(-area.X * scale.X, -area.Max.Y * scale.Y, scale: scale))
            {
                strokes.ForEach(stroke => stroke(painter));
            }

            // The outermost pixels are stretched over all the land beyond.
            painter.Rectangle(0, 0, pixels, pixels, Brush.Outline(Unchanged, pixels / 100f));
        });

        texture.Repeats = false;
        return texture;
    }

    private Texture Washes(Rect area)
    {
        const int Pixels = 256;
        const float FadeShare = 0.05f;

        return Texture.FromFunction(Pixels, Pixels, place =>
        {
            Vector2 inward = Vector2.Min(place, Vector2.One - place);
            float fade = Maths.SmoothStep(0, FadeShare, MathF.Min(inward.X, inward.Y));
            Vector2 point = area.Min + place * area.Size;
            return washes.Aggregate(Unchanged, (color, wash) => Color.Lerp(color, wash.Tint, wash.Cover(point) * fade));
        });
    }
}
