namespace Karvelo.Engine;

/// <summary>One texture that holds every glyph and shape at the size in pixels at which it is shown.</summary>
internal sealed class UiAtlas
{
    private const int FirstSize = 1024;
    private const int LargestSize = 4096;
    private const int SolidPatchSize = 4;
    private const int Gap = 1;

    /// <summary>
    /// Digits up to this share of the atlas's side high are added all together; larger ones would crowd the rest out.
    /// </summary>
    private const int CountingDigitsPerSide = 16;

    private readonly Dictionary<(object Source, int A, int B), Entry> entries = [];
    private int size;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private int lastEmptiedFrame = -1;
    private bool isFull;
    private bool hasChanged;
    private bool isNew;

    /// <summary>The rows that changed since the texture was last published, so that only they are sent.</summary>
    private int changedFirstRow = int.MaxValue;
    private int changedEndRow;

    public UiAtlas() => Empty(FirstSize);

    public Texture Texture { get; private set; } = null!;

    /// <summary>How much of each of the texture's pixels is covered.</summary>
    private byte[] Covered => Texture.Coverage!;

    /// <summary>A place that is plain white.</summary>
    public Vector2 SolidUv { get; private set; }

    public Entry Find(Shape shape, int width, int height)
    {
        (width, height) = (Math.Clamp(width, 1, LargestSize / 2), Math.Clamp(height, 1, LargestSize / 2));
        if (!entries.TryGetValue((shape, width, height), out Entry entry))
        {
            entry = Add(shape.Rasterize(width, height), new Rect(0f, 0f, width, height));
            entries[(shape, width, height)] = entry;
        }

        return entry;
    }

    /// <param name="shift">
    /// How many of the <see cref="Font.ShiftsPerPixel"/> the glyph lies right of a whole pixel.
    /// </param>
    /// <param name="isSteady">
    /// Whether the text keeps its size, as a count does; one that grows or shrinks takes its digits at each size.
    /// </param>
    public Entry Find(Font font, char character, int quarterPixels, int shift, bool isSteady)
    {
        if (!entries.TryGetValue(KeyOf(font, character, quarterPixels, shift), out Entry entry))
        {
            entry = AddGlyph(font, character, quarterPixels, shift);
            if (isSteady && char.IsAsciiDigit(character) && quarterPixels <= 4 * size / CountingDigitsPerSide
                && shelfY < size / 3)
            {
                AddEveryDigit(font, quarterPixels);
            }
        }

        return entry;
    }

    private static (object, int, int) KeyOf(Font font, char character, int quarterPixels, int shift) =>
        (font, character, quarterPixels * Font.ShiftsPerPixel + shift);

    private Entry AddGlyph(Font font, char character, int quarterPixels, int shift)
    {
        byte[] coverage = font.Rasterize(character, quarterPixels / 4f, shift, out Rect box);
        return entries[KeyOf(font, character, quarterPixels, shift)] = Add(coverage, box);
    }

    /// <summary>
    /// A number that counts shows its digits at every place between pixels within seconds, each one new rows to send
    /// to the card in a frame of play. All of them go in at once, with the first, while two thirds of the atlas are
    /// free: fuller, they would fill it in play, and have it start afresh there.
    /// </summary>
    private void AddEveryDigit(Font font, int quarterPixels)
    {
        for (char digit = '0'; digit <= '9'; digit++)
        {
            for (int shift = 0; shift < Font.ShiftsPerPixel; shift++)
            {
                if (!entries.ContainsKey(KeyOf(font, digit, quarterPixels, shift)))
                {
                    AddGlyph(font, digit, quarterPixels, shift);
                }
            }
        }
    }

    /// <summary>Starts afresh if something didn't fit, and larger if one frame alone fills it.</summary>
    /// <returns>Whether the frame must be painted again.</returns>
    public bool MakeRoomIfFull()
    {
        bool isTooSmall = lastEmptiedFrame == Clock.Frame;
        if (!isFull || (isTooSmall && size == LargestSize))
        {
            return false;
        }

        lastEmptiedFrame = Clock.Frame;
        Empty(isTooSmall ? size * 2 : size);
        return true;
    }

    public void Publish()
    {
        if (hasChanged && isNew)
        {
            Texture.Apply();
        }
        else if (hasChanged)
        {
            Texture.Apply(changedFirstRow, changedEndRow);
        }

        (hasChanged, isNew, changedFirstRow, changedEndRow) = (false, false, int.MaxValue, 0);
    }

    private void Empty(int newSize)
    {
        if (newSize != size)
        {
            size = newSize;
            Texture = Texture.WhiteShape(size, size);
        }

        Array.Clear(Covered);
        isNew = true;
        entries.Clear();
        (shelfX, shelfY, shelfHeight, isFull) = (Gap, Gap, 0, false);

        byte[] solid = [.. Enumerable.Repeat(byte.MaxValue, SolidPatchSize * SolidPatchSize)];
        SolidUv = Add(solid, new Rect(0f, 0f, SolidPatchSize, SolidPatchSize)).Uv.Center;
    }

    private Entry Add(ReadOnlySpan<byte> coverage, Rect box)
    {
        (int width, int height) = ((int)box.Width, (int)box.Height);
        if (shelfX + width + Gap > size)
        {
            (shelfX, shelfY, shelfHeight) = (Gap, shelfY + shelfHeight + Gap, 0);
        }

        if (shelfX + width + Gap > size || shelfY + height + Gap > size)
        {
            isFull = true;
            return default;
        }

        for (int row = 0; row < height; row++)
        {
            coverage.Slice(row * width, width).CopyTo(
                Covered.AsSpan((shelfY + height - 1 - row) * size + shelfX, width));
        }

        Rect uv = new((float)shelfX / size, (float)shelfY / size, box.Width / size, box.Height / size);
        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        changedFirstRow = Math.Min(changedFirstRow, shelfY);
        changedEndRow = Math.Max(changedEndRow, shelfY + height);
        hasChanged = true;
        return new Entry(uv, box);
    }

    /// <param name="Box">In pixels from the glyph's origin on the baseline, y up.</param>
    public readonly record struct Entry(Rect Uv, Rect Box);
}
