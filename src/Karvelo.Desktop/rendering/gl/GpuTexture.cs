using System.Buffers;
using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>
/// A picture on the graphics card. Its colours are premultiplied, so that clear edges filter cleanly.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8f;

    /// <summary>
    /// A white shape smaller than this keeps all four channels: it saves little, and in another format it would cost
    /// a software renderer another build of each shader that draws it beside coloured pictures, as particles are.
    /// </summary>
    private const int LeastShapePixels = 256 * 256;

    private int version = -1;

    /// <summary>Whether it holds only coverage, one byte a pixel, for a white shape.</summary>
    private bool holdsShape;

    /// <summary>How many of its smaller copies have room, for a picture that is drawn into.</summary>
    private int levelsWithRoom;

    /// <summary>One that is yet to be filled.</summary>
    public GpuTexture(int width, int height)
    {
        (Width, Height) = (width, height);
        SetSampling(repeats: false, mipmaps: false);
    }

    /// <summary>One to draw into. A depth format makes a shadow map, which shaders compare against.</summary>
    public GpuTexture(int width, int height, InternalFormat format) : this(width, height)
    {
        bool isDepth = format != InternalFormat.Rgba8;
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba, PixelType.UnsignedByte, null);
        ComparesDepth(isDepth);
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    public void Bind(TextureSlot slot) => BindTexture(slot, Handle);

    /// <summary>Whether it holds the texture as it is now.</summary>
    public bool Shows(Texture texture) => version == texture.Version;

    /// <summary>Brings it up to date with the texture that it is a copy of.</summary>
    public GpuTexture Follow(Texture texture)
    {
        if (Shows(texture))
        {
            return this;
        }

        // A few new glyphs in the interface's atlas shouldn't send all of it again.
        bool changedRows = texture.ChangedOnlyRows(version, out int firstRow, out int endRow);
        if (texture.Coverage is { } coverage)
        {
            SendShape(coverage, changedRows ? (firstRow, endRow) : null);
            version = texture.Version;
            return this;
        }

        bool sendsRows = !texture.HasMipmaps && !texture.IsSeenFromAfar && changedRows
            && TryUploadRows(texture.Pixels, firstRow, endRow);
        version = texture.Version;
        if (!sendsRows)
        {
            Upload(texture.Pixels, texture.HasMipmaps, halved: texture.IsSeenFromAfar, texture.Repeats);
            SetSampling(texture.Repeats, texture.HasMipmaps);
            texture.ForgetPixels();
        }

        return this;
    }

    /// <summary>Fills it with values that are not colours, as they are.</summary>
    public void Fill(ReadOnlySpan<uint> values) => Send(0, Width, Height, null, values, coverageOnly: false);

    /// <summary>For a picture to be drawn into: makes room for its smaller copies, up to the given level.</summary>
    public void MakeRoomForLevels(int levels)
    {
        Bind(TextureSlot.Scratch);
        for (int level = levelsWithRoom + 1; level <= levels; level++)
        {
            Gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)Math.Max(1, Width >> level),
                (uint)Math.Max(1, Height >> level), 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        levelsWithRoom = Math.Max(levelsWithRoom, levels);
    }

    /// <summary>Lets only that level be read, while the next is drawn from it.</summary>
    public void ReadsOnlyLevel(int level)
    {
        Bind(TextureSlot.Scratch);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, level);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, level);
    }

    /// <summary>Lets it be read with its smaller copies up to the given level.</summary>
    public void ReadsLevels(int levels)
    {
        SetSampling(repeats: false, mipmaps: true);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, 0);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels);
    }

    /// <summary>
    /// A copy of a picture that was drawn here, with its smaller copies up to the given level, in a texture that is
    /// never drawn into. A software renderer may count a picture as one that it is still drawing into long after it is
    /// done, and then waits for all its work each time the picture is bound; its copy is bound without a wait.
    /// </summary>
    public GpuTexture Settled(int levels)
    {
        var copy = new GpuTexture(Width, Height);
        void* memory = NativeMemory.Alloc((nuint)(Width * Height), sizeof(uint));
        for (int level = 0, width = Width, height = Height; level <= levels; level++)
        {
            var pixels = new Span<uint>(memory, width * height);
            Bind(TextureSlot.Scratch);
            Gl.GetTexImage(TextureTarget.Texture2D, level, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            copy.Send(level, width, height, null, pixels, coverageOnly: false);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }

        NativeMemory.Free(memory);
        copy.SetSampling(repeats: false, mipmaps: true);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels);
        return copy;
    }

    public void ComparesDepth(bool compares)
    {
        Bind(TextureSlot.Scratch);
        Set(GLEnum.TextureCompareMode, compares ? GLEnum.CompareRefToTexture : GLEnum.None);
    }

    public void Dispose() => Gl.DeleteTexture(Handle);

    private static void Set(GLEnum parameter, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    private void Upload(uint[] pixels, bool mipmaps, bool halved, bool repeats)
    {
        void* memory = NativeMemory.Alloc((nuint)pixels.Length, sizeof(uint));
        var scratch = new Span<uint>(memory, pixels.Length);
        pixels.CopyTo(scratch);
        Alpha.Premultiply(scratch);

        // A white shape is all in its coverage, which one byte a pixel holds as well as four.
        bool isShape = pixels.Length >= LeastShapePixels && Alpha.IsWhiteShape(scratch);
        holdsShape = isShape;
        SetChannels(isShape);

        // The driver reserves room for the smaller copies only if it knows of them beforehand. They are made here: a
        // software driver's own way compiles shaders and is many times slower.
        SetSampling(repeats: false, mipmaps);
        (int width, int height) = halved ? Mipmaps.Halve(scratch, Width, Height) : (Width, Height);
        (int toWidth, int toHeight) = (Mipmaps.NearestPowerOfTwo(width), Mipmaps.NearestPowerOfTwo(height));
        if (IsSoftware && mipmaps && repeats && (toWidth, toHeight) != (width, height))
        {
            // A software renderer builds a shader again, some 70 ms as a map loads, for a repeating texture whose
            // sides are not powers of two; such a texture is sent at the nearest sides that are.
            scratch = Mipmaps.ResampleRepeating(scratch, width, height, toWidth, toHeight);
            (width, height) = (toWidth, toHeight);
        }

        Send(0, width, height, null, scratch, isShape);
        for (int level = 1; mipmaps && width * height > 1; level++)
        {
            (width, height) = Mipmaps.Halve(scratch, width, height);
            Send(level, width, height, null, scratch, isShape);
        }

        NativeMemory.Free(memory);
    }

    /// <summary>Sends a white shape's coverage as it is, all of it or only some rows.</summary>
    private void SendShape(byte[] coverage, (int First, int End)? rows)
    {
        if (rows is not { } changed)
        {
            SetChannels(coverageOnly: true);
            SetSampling(repeats: false, mipmaps: false);
            changed = (0, Height);
        }

        Bind(TextureSlot.Scratch);
        var sent = new ReadOnlySpan<byte>(coverage, changed.First * Width, (changed.End - changed.First) * Width);
        SendCoverage(0, Width, changed.End - changed.First, rows?.First, sent);
    }

    /// <returns>Whether the rows could be sent in the form that the texture already has.</returns>
    private bool TryUploadRows(uint[] pixels, int firstRow, int endRow)
    {
        int count = (endRow - firstRow) * Width;
        void* memory = NativeMemory.Alloc((nuint)count, sizeof(uint));
        var scratch = new Span<uint>(memory, count);
        pixels.AsSpan(firstRow * Width, count).CopyTo(scratch);
        Alpha.Premultiply(scratch);

        bool fits = !holdsShape || Alpha.IsWhiteShape(scratch);
        if (fits)
        {
            Send(0, Width, endRow - firstRow, firstRow, scratch, holdsShape);
        }

        NativeMemory.Free(memory);
        return fits;
    }

    /// <param name="firstRow">Where rows go into a level that is already made; null makes the level anew.</param>
    private void Send(int level, int width, int height, int? firstRow, ReadOnlySpan<uint> pixels, bool coverageOnly)
    {
        Bind(TextureSlot.Scratch);
        if (!coverageOnly)
        {
            Send(level, width, height, firstRow, InternalFormat.Rgba8, PixelFormat.Rgba, pixels);
            return;
        }

        int count = width * height;
        byte[] coverage = ArrayPool<byte>.Shared.Rent(count);
        Alpha.TakeCoverage(pixels[..count], coverage);
        SendCoverage(level, width, height, firstRow, new ReadOnlySpan<byte>(coverage, 0, count));
        ArrayPool<byte>.Shared.Return(coverage);
    }

    /// <summary>One byte a pixel, in rows that need not keep to four bytes.</summary>
    private static void SendCoverage(int level, int width, int height, int? firstRow, ReadOnlySpan<byte> coverage)
    {
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Send(level, width, height, firstRow, InternalFormat.R8, PixelFormat.Red, coverage);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    private static void Send<T>(
        int level, int width, int height, int? firstRow, InternalFormat form, PixelFormat format,
        ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        if (firstRow is int row)
        {
            Gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, row, (uint)width, (uint)height, format,
                PixelType.UnsignedByte, pixels);
        }
        else
        {
            Gl.TexImage2D(TextureTarget.Texture2D, level, form, (uint)width, (uint)height, 0, format,
                PixelType.UnsignedByte, pixels);
        }
    }

    /// <summary>Premultiplied, a white shape has its coverage in every channel.</summary>
    private void SetChannels(bool coverageOnly)
    {
        Bind(TextureSlot.Scratch);
        GLEnum[] channels = coverageOnly
            ? [GLEnum.Red, GLEnum.Red, GLEnum.Red, GLEnum.Red]
            : [GLEnum.Red, GLEnum.Green, GLEnum.Blue, GLEnum.Alpha];
        Set(GLEnum.TextureSwizzleR, channels[0]);
        Set(GLEnum.TextureSwizzleG, channels[1]);
        Set(GLEnum.TextureSwizzleB, channels[2]);
        Set(GLEnum.TextureSwizzleA, channels[3]);
    }

    private void SetSampling(bool repeats, bool mipmaps)
    {
        Bind(TextureSlot.Scratch);
        GLEnum wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        GLEnum shrinking = IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureMinFilter, mipmaps ? shrinking : GLEnum.Linear);

        if (mipmaps && HasAnisotropicFilter)
        {
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        }
    }
}
