namespace Karvelo.Engine;

/// <summary>
/// A picture. Its pixels are <see cref="Color.Packed"/> values (sRGB, straight alpha) in rows from the bottom up.
/// Plain data, so it may be made on any thread.
/// </summary>
public class Texture : IAsset
{
    private const uint ClearWhite = 0x00FFFFFF;

    private readonly Lock painting = new();
    private Func<uint[]>? paint;
    private uint[]? pixels;

    /// <summary>The version that the last change made, and the rows to which it kept, if it kept to some.</summary>
    private (int Version, int FirstRow, int EndRow) lastRows = (-1, 0, 0);

    /// <summary>A picture of these pixels, or a clear one.</summary>
    public Texture(int width, int height, uint[]? pixels = null)
    {
        (Width, Height) = (width, height);
        this.pixels = pixels;
    }

    /// <summary>
    /// A picture that is painted when its pixels are first needed, which with no window may be never.
    /// </summary>
    public Texture(int width, int height, Func<uint[]> paint) : this(width, height) => this.paint = paint;

    public static Texture White { get; } = Solid(Color.White);

    public static Texture Clear { get; } = Solid(Color.Clear);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it tiles; otherwise its edges stretch outward.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Whether smaller copies are kept, so that it doesn't shimmer when drawn small.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>Lets the renderer keep it at half its width and height.</summary>
    public bool IsSeenFromAfar { get; init; }

    /// <summary>
    /// Whether it is a <see cref="Snapshot"/>, which only the main thread can take and is taken but once.
    /// </summary>
    public bool IsPhotograph { get; init; }

    /// <summary>Grows with each <see cref="Apply"/>, so that the renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// For a white shape, how much of each pixel it covers, from 0 to 255; otherwise null. After changing it, call
    /// <see cref="Apply"/>.
    /// </summary>
    public byte[]? Coverage { get; private init; }

    /// <summary>
    /// After changing them, call <see cref="Apply"/>. A white shape gives a copy of them, as they are now.
    /// </summary>
    public uint[] Pixels
    {
        get
        {
            if (Coverage is { } coverage)
            {
                return [.. coverage.Select(covered => ClearWhite | (uint)covered << 24)];
            }

            if (pixels is { } painted)
            {
                return painted;
            }

            lock (painting)
            {
                return pixels ??= paint?.Invoke() ?? new uint[Width * Height];
            }
        }
    }

    public Color this[int x, int y]
    {
        get => Color.FromPacked(Pixels[y * Width + x]);
        set => Pixels[y * Width + x] = value.Packed;
    }

    public static Texture Solid(Color color) => new(1, 1, [color.Packed]);

    /// <summary>
    /// A white picture that is all in its coverage, a quarter the size of one with colours: the interface's glyphs
    /// and shapes. It is shown without smaller copies, and starts clear.
    /// </summary>
    public static Texture WhiteShape(int width, int height) =>
        new(width, height) { Coverage = new byte[width * height], Repeats = false, HasMipmaps = false };

    /// <summary>A picture from a colour for each pixel's middle, given from 0 to 1 across and up.</summary>
    public static Texture FromFunction(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, () =>
    {
        uint[] painted = new uint[width * height];
        for (int i = 0; i < painted.Length; i++)
        {
            painted[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        }

        return painted;
    });

    /// <summary>Shows the changed pixels from now on.</summary>
    public void Apply() => Version++;

    /// <summary>
    /// Shows the changed pixels from now on, when they all lie in these rows, which can be sent alone.
    /// </summary>
    public void Apply(int firstRow, int endRow)
    {
        Version++;
        lastRows = (Version, firstRow, endRow);
    }

    /// <summary>Whether the only change since that version kept to some rows, and which.</summary>
    public bool ChangedOnlyRows(int sinceVersion, out int firstRow, out int endRow)
    {
        (firstRow, endRow) = (lastRows.FirstRow, lastRows.EndRow);
        return sinceVersion == Version - 1 && lastRows.Version == Version;
    }

    /// <summary>Whether its pixels have yet to be painted, or read from their file, before it can be shown.</summary>
    public bool IsUnpainted => pixels is null && paint is not null;

    /// <summary>
    /// Paints them side by side, on the thread pool. A snapshot is drawn by the graphics device, and waits to be shown.
    /// </summary>
    public static void PaintSideBySide(IEnumerable<Texture> textures) =>
        Parallel.ForEach(textures.Where(texture => !texture.IsPhotograph), texture => _ = texture.Pixels);

    /// <summary>Frees the pixels if they can be painted again as they are.</summary>
    public void ForgetPixels()
    {
        if (paint is not null && Version == 0 && !IsPhotograph)
        {
            pixels = null;
        }
    }

    /// <summary>
    /// Gives the graphics card's copy back now, rather than once this is collected. It is made anew if the picture is
    /// drawn again, or a camera draws into it again.
    /// </summary>
    public void Release() => Graphics.Device?.Release(this);

    public Texture Copy() => new(Width, Height, [.. Pixels]) { Repeats = Repeats, HasMipmaps = HasMipmaps };

    /// <summary>Replaces pixels by a region of another picture. What lies outside either picture is left out.</summary>
    public void CopyRegion(Texture source, int sourceX, int sourceY, int width, int height, int x, int y)
    {
        int left = Math.Max(0, -Math.Min(sourceX, x));
        int right = Math.Min(width, Math.Min(source.Width - sourceX, Width - x));
        int bottom = Math.Max(0, -Math.Min(sourceY, y));
        int top = Math.Min(height, Math.Min(source.Height - sourceY, Height - y));

        for (int row = bottom; row < top && left < right; row++)
        {
            int from = (sourceY + row) * source.Width + sourceX + left;
            Array.Copy(source.Pixels, from, Pixels, (y + row) * Width + x + left, right - left);
        }

        Apply();
    }
}
