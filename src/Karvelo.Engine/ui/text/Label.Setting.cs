namespace Karvelo.Engine;

public sealed partial class Label
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestFontSize = 6f;
    private const float ShadowDrop = 0.06f;

    /// <summary>Rounding must not shrink or wrap a text that was given exactly the room it asked for.</summary>
    private const float Slack = 0.5f;

    /// <summary>The size at which the text is set in its rectangle: <see cref="FontSize"/>, or less to fit.</summary>
    public float FittedFontSize => FontSizeWithin(Rect.Area.Size);

    /// <summary>The pixels that its lines cover, from the first one's capitals to the last one's baseline.</summary>
    public Rect InkOnScreen
    {
        get
        {
            (Rect area, Matrix3x2 toScreen) = Placement.Of(Entity);
            Rect ink = InkWithin(area, FontSizeWithin(area.Size));
            return Engine.Rect.FromCorners(Vector2.Transform(ink.Min, toScreen), Vector2.Transform(ink.Max, toScreen));
        }
    }

    public Vector2 Measure(float width) => BlockSize(FontSize, width);

    /// <summary>The width of the first so many characters, in canvas units.</summary>
    internal float WidthOfFirst(int count) => WidthOf(Characters[..count]) * FittedFontSize;

    internal override void Draw(UiPainter painter, Rect area)
    {
        float size = FontSizeWithin(area.Size);
        if (Shadow.A > 0f)
        {
            painter.Tint(Shadow.WithAlpha(Shadow.A * Color.A));
            DrawLines(painter, area with { Y = area.Y - MathF.Max(size * ShadowDrop, 1f) }, size);
            painter.Tint(Color);
        }

        DrawLines(painter, area, size);
    }

    /// <summary>A side of no length sets no limit, so that a label can hang on a single point.</summary>
    private static float Limit(float side) => side > 0f ? side + Slack : float.PositiveInfinity;

    private float FontSizeWithin(Vector2 room)
    {
        float size = FontSize;
        while (size > SmallestFontSize && InkWithin(new Rect(0f, 0f, room.X, room.Y), size) is var ink
            && (ink.Width > Limit(room.X) || ink.Height > Limit(room.Y)))
        {
            size *= ShrinkStep;
        }

        return size;
    }

    private Vector2 BlockSize(float size, float width)
    {
        Vector2 block = Vector2.Zero;
        for (ReadOnlySpan<char> rest = Characters; !rest.IsEmpty;)
        {
            block.X = MathF.Max(block.X, WidthOf(TakeLine(ref rest, Limit(width) / size)));
            block.Y += LineHeight;
        }

        return block * size;
    }

    private ReadOnlySpan<char> TakeLine(scoped ref ReadOnlySpan<char> rest, float widthInSizes)
    {
        int end = rest.IndexOf('\n') is var newline and >= 0 ? newline : rest.Length;
        while (Wraps && WidthOf(rest[..end]) > widthInSizes && rest[..end].LastIndexOf(' ') is var space and > 0)
        {
            end = space;
        }

        ReadOnlySpan<char> line = rest[..end];
        rest = rest[Math.Min(end + 1, rest.Length)..];
        return line;
    }

    /// <summary>As a share of the font size.</summary>
    private float WidthOf(ReadOnlySpan<char> line)
    {
        float width = 0f;
        for (int i = 0; i < line.Length; i++)
        {
            width += Advance(line, i);
        }

        return line.IsEmpty ? 0f : width - Tracking;
    }

    private float Advance(ReadOnlySpan<char> line, int index) =>
        Font.Advance(Shown(line[index]), index + 1 < line.Length ? Shown(line[index + 1]) : '\0') + Tracking;

    private char Shown(char character) => Capitals ? char.ToUpperInvariant(character) : character;

    /// <summary>The block is aligned by its capitals, so that a single line looks centred.</summary>
    private Rect InkWithin(Rect area, float size)
    {
        Vector2 ink = BlockSize(size, area.Width) - new Vector2(0f, size * (LineHeight - Font.CapHeight));
        Vector2 corner = area.Min + (area.Size - ink) * Alignment;
        return new Rect(corner.X, corner.Y, ink.X, ink.Y);
    }

    private void DrawLines(UiPainter painter, Rect area, float size)
    {
        float baseline = InkWithin(area, size).Max.Y - size * Font.CapHeight;
        for (ReadOnlySpan<char> rest = Characters; !rest.IsEmpty; baseline -= size * LineHeight)
        {
            ReadOnlySpan<char> line = TakeLine(ref rest, Limit(area.Width) / size);
            float left = area.X + (area.Width - WidthOf(line) * size) * Alignment.X;
            DrawLine(painter, line, painter.Snap(new Vector2(left, baseline)), size);
        }
    }

    private void DrawLine(UiPainter painter, ReadOnlySpan<char> line, Vector2 origin, float size)
    {
        float scale = painter.RasterScale;
        int quarterPixels = Maths.RoundToInt(size * scale * 4f);
        float pen = 0f;

        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] != ' ')
            {
                (int pixel, int shift) = Math.DivRem(Maths.RoundToInt(pen * Font.ShiftsPerPixel), Font.ShiftsPerPixel);
                (Rect uv, Rect box) = painter.Atlas.Find(Font, Shown(line[i]), quarterPixels, shift, painter.IsAligned);
                Vector2 corner = origin + (box.Min + new Vector2(pixel, 0f)) / scale;
                painter.Stamp(painter.Atlas.Texture, Engine.Rect.FromCorners(corner, corner + box.Size / scale), uv);
            }

            pen += Advance(line, i) * size * scale;
        }
    }
}
