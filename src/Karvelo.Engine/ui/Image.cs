namespace Karvelo.Engine;

/// <summary>Shows a sprite, or a plain rectangle without one; whole, or filled to a share like a gauge.</summary>
public sealed class Image : Graphic
{
    private const float HalfTurn = 180f;

    public Sprite? Sprite { get; set; }

    /// <summary>How a sprite with proportions of its own meets a rectangle of other proportions.</summary>
    public ImageFit Fit { get; set; } = ImageFit.Inside;

    /// <summary>An outline that a <see cref="Picture"/> is cut to, such as rounded corners.</summary>
    public Plate? Cutout { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>Degrees that a full radial fill covers; negative runs anticlockwise.</summary>
    public float FillSweep { get; set; } = 360f;

    /// <summary>The colour of the whole gauge, beneath its filled part.</summary>
    public Color EmptyColor { get; set; } = Color.Clear;

    internal override void Draw(UiPainter painter, Rect area)
    {
        if (EmptyColor.A > 0f)
        {
            painter.Tint(EmptyColor);
            DrawFilled(painter, area, 1f);
            painter.Tint(Color);
        }

        DrawFilled(painter, area, FillAmount);
    }

    private void DrawFilled(UiPainter painter, Rect area, float amount)
    {
        if (FillMode == FillMode.Radial)
        {
            DrawRadial(painter, area, FillSweep * amount);
        }
        else if (amount >= 1f)
        {
            DrawWhole(painter, area);
        }
        else if (amount > 0f)
        {
            Vector2 direction = FillMode switch
            {
                FillMode.Leftward => -Vector2.UnitX,
                FillMode.Upward => Vector2.UnitY,
                FillMode.Downward => -Vector2.UnitY,
                _ => Vector2.UnitX,
            };

            painter.Clips.Push(area.Center + direction * area.Size * (amount - 0.5f), -direction, painter.ToScreen);
            DrawWhole(painter, area);
            painter.Clips.Count--;
        }
    }

    /// <summary>The clockwise direction of travel at an angle from the top.</summary>
    private static Vector2 Tangent(float degrees)
    {
        (float sine, float cosine) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(cosine, -sine);
    }

    /// <summary>Two straight cuts make a wedge of at most half a turn, so a wider fill takes two wedges.</summary>
    private void DrawRadial(UiPainter painter, Rect area, float sweep)
    {
        float start = FillStartAngle + MathF.Min(sweep, 0f);
        float end = FillStartAngle + MathF.Max(sweep, 0f);

        for (float from = start; from < end; from += HalfTurn)
        {
            painter.Clips.Push(area.Center, Tangent(from), painter.ToScreen);
            painter.Clips.Push(area.Center, -Tangent(MathF.Min(from + HalfTurn, end)), painter.ToScreen);
            DrawWhole(painter, area);
            painter.Clips.Count -= 2;
        }
    }

    private void DrawWhole(UiPainter painter, Rect area)
    {
        if (area is { Width: > 0f, Height: > 0f })
        {
            (Sprite ?? Cutout ?? Plate.Square).Draw(painter, area, this);
        }
    }
}

/// <summary>The way in which an <see cref="Image"/> fills up.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Radial,
}

/// <summary>How a sprite meets its <see cref="Image"/>'s rectangle.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Inside,

    /// <summary>A picture covers the rectangle in its own proportions, and the rest of it is cropped.</summary>
    Cover,

    Stretch,
}
