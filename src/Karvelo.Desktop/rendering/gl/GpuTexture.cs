using System.Buffers;

namespace Karvelo.Desktop;

/// <summary>A picture on the graphics card. Its colours are premultiplied, so that clear edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8f;
    private const int RowsPerUpload = 64;

    private int version = -1;

    /// <param name="format">A depth format makes a shadow map, which shaders compare against.</param>
    public GpuTexture(int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (Width, Height) = (width, height);
        bool isDepth = format != InternalFormat.Rgba8;

        Bind(TextureSlot.Scratch);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba, PixelType.UnsignedByte, null);
        SetSampling(repeats: false, mipmaps: false);
        ComparesDepth(isDepth);
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    public void Bind(TextureSlot slot) => BindTexture(slot, Handle);

    /// <summary>Brings it up to date with the texture that it is a copy of.</summary>
    public GpuTexture Follow(Texture texture)
    {
        if (version != texture.Version)
        {
            version = texture.Version;
            Upload(texture.Pixels, premultiply: true);
            SetSampling(texture.Repeats, texture.HasMipmaps);
        }

        return this;
    }

    public void Upload(ReadOnlySpan<uint> pixels, bool premultiply)
    {
        Bind(TextureSlot.Scratch);
        uint[] band = ArrayPool<uint>.Shared.Rent(Width * RowsPerUpload);
        for (int row = 0; row < Height; row += RowsPerUpload)
        {
            int rows = Math.Min(RowsPerUpload, Height - row);
            pixels.Slice(row * Width, rows * Width).CopyTo(band);
            if (premultiply)
            {
                Alpha.Premultiply(band.AsSpan(0, rows * Width));
            }

            Gl.TexSubImage2D<uint>(TextureTarget.Texture2D, 0, 0, row, (uint)Width, (uint)rows,
                PixelFormat.Rgba, PixelType.UnsignedByte, band);
        }

        ArrayPool<uint>.Shared.Return(band);
    }

    /// <summary>With mipmaps, they are made from what the picture holds now.</summary>
    public void SetSampling(bool repeats, bool mipmaps)
    {
        Bind(TextureSlot.Scratch);
        GLEnum wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        GLEnum shrinking = IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureMinFilter, mipmaps ? shrinking : GLEnum.Linear);

        if (mipmaps)
        {
            Gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        if (mipmaps && HasAnisotropicFilter)
        {
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        }
    }

    public void ComparesDepth(bool compares)
    {
        Bind(TextureSlot.Scratch);
        Set(GLEnum.TextureCompareMode, compares ? GLEnum.CompareRefToTexture : GLEnum.None);
    }

    public void Dispose() => Gl.DeleteTexture(Handle);

    private static void Set(GLEnum parameter, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
