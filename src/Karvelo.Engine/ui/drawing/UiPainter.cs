namespace Karvelo.Engine;

/// <summary>Turns a graphic's polygons, given in its own units, into coloured and clipped triangles.</summary>
internal sealed class UiPainter
{
    /// <summary>A graphic that grows and shrinks is rasterised at only so many sizes for each doubling.</summary>
    private const float RasterSizesPerOctave = 4f;

    private Rect graphicArea;
    private Color tint;
    private float groupAlpha;
    private Gradient? gradient;
    private Texture texture = null!;
    private Vector2 uvOrigin;
    private Vector2 uvPerUnit;

    public UiDrawList List { get; } = new();

    public ClipStack Clips { get; } = new();

    public UiAtlas Atlas { get; } = new();

    public Matrix3x2 ToScreen { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Pixels for each unit at which glyphs and shapes are rasterised.</summary>
    public float RasterScale { get; private set; }

    /// <summary>True while the graphic is neither turned nor scaled, so that it can sit on whole pixels.</summary>
    public bool IsAligned { get; private set; }

    public void Begin()
    {
        List.Clear();
        Clips.Count = 0;
    }

    /// <summary>Gets ready to paint a graphic in its plain colour.</summary>
    public void Prepare(in Placement placement, Graphic graphic, float alpha)
    {
        (graphicArea, ToScreen, gradient) = (placement.Area, placement.ToScreen, graphic.Gradient);
        groupAlpha = alpha;
        Tint(graphic.Color);

        float canvasScale = Canvas.Scale;
        PixelsPerUnit = MathF.Max(new Vector2(ToScreen.M21, ToScreen.M22).Length(), 1e-3f);
        IsAligned = ToScreen.M11 == canvasScale && ToScreen.M22 == canvasScale;

        float steps = MathF.Ceiling(MathF.Log2(PixelsPerUnit / canvasScale) * RasterSizesPerOctave - 0.01f);
        RasterScale = canvasScale * MathF.Pow(2f, steps / RasterSizesPerOctave);

        (texture, uvOrigin, uvPerUnit) = (Atlas.Texture, Atlas.SolidUv, Vector2.Zero);
    }

    /// <summary>Sets the colour of the polygons that follow, faded by the groups around the graphic.</summary>
    public void Tint(Color color) => tint = color.WithAlpha(color.A * groupAlpha);

    /// <summary>Lays a part of a texture over an area, for the polygons that follow.</summary>
    public void Map(Texture source, Rect area, Rect uv)
    {
        texture = source;
        uvPerUnit = uv.Size / Vector2.Max(area.Size, new Vector2(1e-3f));
        uvOrigin = uv.Min - area.Min * uvPerUnit;
    }

    /// <summary>The nearest point that lies between pixels.</summary>
    public Vector2 Snap(Vector2 point) => IsAligned
        ? (Vector2.Round(Vector2.Transform(point, ToScreen)) - ToScreen.Translation) / PixelsPerUnit
        : point;

    /// <summary>The nearest rectangle of whole pixels. Its size doesn't waver as it moves.</summary>
    public Rect Snap(Rect area)
    {
        if (!IsAligned)
        {
            return area;
        }

        Vector2 min = Snap(area.Min);
        Vector2 pixels = Vector2.Max(Vector2.Round(area.Size * PixelsPerUnit), Vector2.One);
        return Rect.FromCorners(min, min + pixels / PixelsPerUnit);
    }

    public void Stamp(Texture source, Rect area, Rect uv)
    {
        Map(source, area, uv);
        Quad(Vector2.Zero, area.Min, area.Max, slant: 0f, box: default);
    }

    /// <summary>
    /// Fills a rounded box with whatever the painter is set to, its sides leaning right by so much for each unit of
    /// height. The screens' shader smooths its edge, so that it takes two triangles however round it is, or eight
    /// around the middle that an outline leaves empty, which would cost a software renderer its pixels for nothing.
    /// </summary>
    public void Box(Vector2 centre, in UiBox shape, float slant)
    {
        Vector2 reach = shape.Half + new Vector2(shape.Fade);
        Vector2 hole = HoleIn(shape);
        if (hole.X <= 0f || hole.Y <= 0f)
        {
            Quad(centre, -reach, reach, slant, shape);
        }
        else
        {
            Quad(centre, -reach, new Vector2(reach.X, -hole.Y), slant, shape);
            Quad(centre, new Vector2(-reach.X, hole.Y), reach, slant, shape);
            Quad(centre, -hole with { X = -reach.X }, hole with { X = -hole.X }, slant, shape);
            Quad(centre, hole with { Y = -hole.Y }, reach with { Y = hole.Y }, slant, shape);
        }
    }

    /// <summary>Half the largest upright rectangle that an outline leaves empty; nothing for a solid box.</summary>
    private static Vector2 HoleIn(in UiBox shape)
    {
        if (shape.Outline <= 0f)
        {
            return Vector2.Zero;
        }

        // The empty middle is a box rounded by what is left of the radius; the rectangle meets its corners halfway
        // round them.
        float inset = shape.Outline + shape.Fade;
        float radius = MathF.Max(shape.Radius - inset, 0f);
        return shape.Half - new Vector2(inset + radius * (1f - MathF.Sqrt(0.5f)));
    }

    /// <summary>
    /// A rectangle from one corner to the other, leaning by the slant about the centre, as part of a box, or of none.
    /// Its corners keep their places, which the box reads as its own.
    /// </summary>
    private void Quad(Vector2 centre, Vector2 min, Vector2 max, float slant, in UiBox box)
    {
        if (tint.A <= 0f)
        {
            return;
        }

        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        Span<PaintedPoint> points = stackalloc PaintedPoint[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 inBox = corners[i];
            points[i] = Paint(centre + new Vector2(inBox.X + inBox.Y * slant, inBox.Y)) with { InBox = inBox };
        }

        List.AddConvex(texture, Clips.Cut(points), box);
    }

    private PaintedPoint Paint(Vector2 point)
    {
        Color color = gradient is { } shading ? tint * shading.At((point - graphicArea.Min) / graphicArea.Size) : tint;
        return new PaintedPoint(Vector2.Transform(point, ToScreen), uvOrigin + point * uvPerUnit, color);
    }
}
