namespace Karvelo.Desktop;

/// <summary>Somewhere other than the window to draw into.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>The targets of this context, by handle.</summary>
    private static readonly Dictionary<uint, TargetForm> Forms = [];

    private readonly uint handle = Gl.GenFramebuffer();
    private readonly List<uint> buffers = [];
    private TargetForm form;

    private RenderTarget(int width, int height, int samples = 1)
    {
        (Width, Height, Samples) = (width, height, samples);
        form = new TargetForm(null, null, Samples);
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>What was drawn. A multisampled target has none: it is copied into another.</summary>
    public GpuTexture Texture { get; private set; } = null!;

    public static RenderTarget Picture(int width, int height, bool withDepth = true)
    {
        var target = new RenderTarget(width, height);
        target.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        if (withDepth)
        {
            target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        }

        return target;
    }

    public static RenderTarget Multisampled(int width, int height, int samples)
    {
        var target = new RenderTarget(width, height, samples);
        target.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;
    }

    public static RenderTarget Depth(int size)
    {
        var target = new RenderTarget(size, size);
        target.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    /// <summary>Draws into one of a picture's smaller copies, which must have room made for it.</summary>
    /// <remarks>The picture stays its own: the target lets go of it unharmed.</remarks>
    public static RenderTarget IntoLevel(GpuTexture picture, int level)
    {
        var target = new RenderTarget(Math.Max(1, picture.Width >> level), Math.Max(1, picture.Height >> level));
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            picture.Handle, level);
        target.Describe(FramebufferAttachment.ColorAttachment0, new Attachment(InternalFormat.Rgba8, IsTexture: true));
        return target;
    }

    /// <summary>The formats of the target bound for drawing, which is the window's where that is bound.</summary>
    public static TargetForm Bound =>
        Forms.GetValueOrDefault((uint)Gl.GetInteger(GetPName.DrawFramebufferBinding), TargetForm.Window);

    public static void BindWindow()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
    }

    /// <summary>The pixels of whatever is bound, as they are.</summary>
    public static uint[] ReadPixels(int width, int height)
    {
        uint[] pixels = new uint[width * height];
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Merges its samples into a target of the same size, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget target)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.handle);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        target.Bind();
    }

    /// <summary>Takes as much of the window's picture as it holds, from the window's lower left corner.</summary>
    public void CopyFromWindow()
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, handle);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Bind();
    }

    public void Dispose()
    {
        Forms.Remove(handle);
        Gl.DeleteFramebuffer(handle);
        buffers.ForEach(Gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void AttachTexture(FramebufferAttachment attachment, InternalFormat format)
    {
        Texture = new GpuTexture(Width, Height, format);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture.Handle, 0);
        Describe(attachment, new Attachment(format, IsTexture: true));
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        buffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
        Describe(attachment, new Attachment(format, IsTexture: false));
    }

    private void Describe(FramebufferAttachment attachment, Attachment kind)
    {
        form = attachment == FramebufferAttachment.DepthAttachment
            ? form with { Depth = kind }
            : form with { Color = kind };
        Forms[handle] = form;
    }
}

/// <summary>What a target's pictures are held in; the window's are the driver's choice.</summary>
internal readonly record struct TargetForm(Attachment? Color, Attachment? Depth, int Samples)
{
    public static TargetForm Window => new(null, null, 0);

    public bool IsWindow => this == Window;
}

internal readonly record struct Attachment(InternalFormat Format, bool IsTexture);
