namespace Karvelo.Desktop;

/// <summary>
/// What a software renderer builds a draw's code for: the program, how the vertices are read, the kinds of picture
/// sampled, the target's formats and the switches that the passes set. Whatever context draws in the same state has
/// the same code built, and the driver keeps what it builds on disk, where all its contexts look first.
/// </summary>
internal sealed record DrawState(
    ProgramSource Program,
    VertexRead[] Vertices,
    TextureKind[] Textures,
    TargetForm Target,
    Switches Switches,
    bool IsInstanced)
{
    /// <summary>Vertex attributes beyond these are never read.</summary>
    private const uint Attributes = 8;

    /// <summary>Tells apart only states that need other code, the kinds in its lists included.</summary>
    public string Key { get; } = string.Join(
        '|', Program, string.Join(',', Vertices), string.Join(',', Textures), Target, Switches, IsInstanced);

    /// <summary>
    /// The state that the next draw would be made in, in the current context; null for a program that this context
    /// didn't make.
    /// </summary>
    public static DrawState? OfNextDraw(bool isInstanced)
    {
        uint program = (uint)Gl.GetInteger(GetPName.CurrentProgram);
        if (ShaderProgram.SourceOf(program) is not { } source)
        {
            return null;
        }

        TextureKind[] textures = [.. ShaderProgram.SlotsOf(program).Select(TextureKind.Bound).OfType<TextureKind>()];
        return new DrawState(
            source, VerticesRead(), textures, RenderTarget.Bound, Switches.Current, isInstanced);
    }

    /// <summary>Whether a draw in the current context would be made alike, its program and target aside.</summary>
    public bool IsMatchedHere() =>
        VerticesRead().SequenceEqual(Vertices)
        && Textures.All(kind => TextureKind.Bound(kind.Slot) == kind)
        && Switches.Current == Switches;

    private static unsafe VertexRead[] VerticesRead()
    {
        List<VertexRead> reads = [];
        List<int> buffers = [];
        for (uint location = 0; location < Attributes; location++)
        {
            if (Attribute(location, GLEnum.VertexAttribArrayEnabled) == 0)
            {
                continue;
            }

            // Attributes that share a buffer are read together, so only which share one matters, not which it is.
            int buffer = Attribute(location, GLEnum.VertexAttribArrayBufferBinding);
            if (!buffers.Contains(buffer))
            {
                buffers.Add(buffer);
            }

            void* offset;
            Gl.GetVertexAttribPointer(location, GLEnum.VertexAttribArrayPointer, &offset);
            reads.Add(new VertexRead(
                location,
                Attribute(location, GLEnum.VertexAttribArraySize),
                (VertexAttribPointerType)Attribute(location, GLEnum.VertexAttribArrayType),
                Attribute(location, GLEnum.VertexAttribArrayNormalized) != 0,
                Attribute(location, GLEnum.VertexAttribArrayStride),
                Attribute(location, GLEnum.VertexAttribArrayDivisor),
                buffers.IndexOf(buffer),
                (int)(nint)offset));
        }

        return [.. reads];
    }

    private static int Attribute(uint location, GLEnum property)
    {
        Gl.GetVertexAttrib(location, property, out int value);
        return value;
    }
}

/// <summary>How one vertex attribute is read; the buffer is counted among the draw's own.</summary>
internal readonly record struct VertexRead(
    uint Location, int Count, VertexAttribPointerType Type, bool IsShare, int Stride, int Divisor, int Buffer,
    int Offset);

/// <summary>
/// A picture as the code that samples it sees it: its format, whether its sides are powers of two, whether it has
/// smaller copies, and how it is filtered, repeated and compared. Its size is no part of it.
/// </summary>
internal readonly record struct TextureKind(
    TextureSlot Slot,
    InternalFormat Format,
    bool IsWidePowerOfTwo,
    bool IsTallPowerOfTwo,
    bool HasMipmaps,
    int MostLevel,
    int Shrinking,
    int Growing,
    int WrapAcross,
    int WrapUp,
    int Comparing,
    int Comparison,
    int Red,
    int Green,
    int Blue,
    int Alpha)
{
    public static TextureKind? Bound(TextureSlot slot)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        if (Gl.GetInteger(GetPName.TextureBinding2D) == 0)
        {
            return null;
        }

        return new TextureKind(
            slot,
            (InternalFormat)Level(0, GLEnum.TextureInternalFormat),
            int.IsPow2(Level(0, GLEnum.TextureWidth)),
            int.IsPow2(Level(0, GLEnum.TextureHeight)),
            Level(1, GLEnum.TextureWidth) > 0,
            Parameter(GLEnum.TextureMaxLevel),
            Parameter(GLEnum.TextureMinFilter),
            Parameter(GLEnum.TextureMagFilter),
            Parameter(GLEnum.TextureWrapS),
            Parameter(GLEnum.TextureWrapT),
            Parameter(GLEnum.TextureCompareMode),
            Parameter(GLEnum.TextureCompareFunc),
            Parameter(GLEnum.TextureSwizzleR),
            Parameter(GLEnum.TextureSwizzleG),
            Parameter(GLEnum.TextureSwizzleB),
            Parameter(GLEnum.TextureSwizzleA));
    }

    /// <summary>Makes a small picture of this kind in the current context, bound to its slot.</summary>
    public uint Make()
    {
        uint texture = Gl.GenTexture();
        BindTexture(Slot, texture);
        Set(GLEnum.TextureMaxLevel, MostLevel);
        Set(GLEnum.TextureMinFilter, Shrinking);
        Set(GLEnum.TextureMagFilter, Growing);
        Set(GLEnum.TextureWrapS, WrapAcross);
        Set(GLEnum.TextureWrapT, WrapUp);
        Set(GLEnum.TextureCompareMode, Comparing);
        Set(GLEnum.TextureCompareFunc, Comparison);
        Set(GLEnum.TextureSwizzleR, Red);
        Set(GLEnum.TextureSwizzleG, Green);
        Set(GLEnum.TextureSwizzleB, Blue);
        Set(GLEnum.TextureSwizzleA, Alpha);

        (PixelFormat format, PixelType type) = Format switch
        {
            InternalFormat.DepthComponent16 or InternalFormat.DepthComponent24 or InternalFormat.DepthComponent32 =>
                (PixelFormat.DepthComponent, PixelType.UnsignedInt),
            InternalFormat.R8 => (PixelFormat.Red, PixelType.UnsignedByte),
            _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
        };

        // Sides that are powers of two or not, as the picture's are, and as many smaller copies as they allow.
        (int width, int height) = (IsWidePowerOfTwo ? 4 : 6, IsTallPowerOfTwo ? 4 : 6);
        for (int level = 0; level == 0 || HasMipmaps && (width, height) != (1, 1); level++)
        {
            (width, height) = level == 0 ? (width, height) : (Math.Max(1, width / 2), Math.Max(1, height / 2));
            unsafe
            {
                Gl.TexImage2D(
                    TextureTarget.Texture2D, level, Format, (uint)width, (uint)height, 0, format, type, null);
            }
        }

        return texture;
    }

    private static int Level(int level, GLEnum property)
    {
        Gl.GetTexLevelParameter(GLEnum.Texture2D, level, property, out int value);
        return value;
    }

    private static int Parameter(GLEnum property)
    {
        Gl.GetTexParameter(GLEnum.Texture2D, property, out int value);
        return value;
    }

    private static void Set(GLEnum parameter, int value) => Gl.TexParameter(GLEnum.Texture2D, parameter, value);
}

/// <summary>The switches that the passes set, as they stand for a draw.</summary>
internal readonly record struct Switches(
    bool Blends,
    int SourceColor,
    int TargetColor,
    int SourceAlpha,
    int TargetAlpha,
    bool TestsDepth,
    int DepthTest,
    bool WritesDepth,
    bool Culls,
    int Facing,
    bool Offsets,
    float OffsetFactor,
    float OffsetSteps,
    bool Scissors,
    bool ClampsDepth)
{
    public static Switches Current => new(
        Gl.IsEnabled(EnableCap.Blend),
        Value(GetPName.BlendSrcRgb),
        Value(GetPName.BlendDstRgb),
        Value(GetPName.BlendSrcAlpha),
        Value(GetPName.BlendDstAlpha),
        Gl.IsEnabled(EnableCap.DepthTest),
        Value(GetPName.DepthFunc),
        Value(GetPName.DepthWritemask) != 0,
        Gl.IsEnabled(EnableCap.CullFace),
        Value(GetPName.FrontFace),
        Gl.IsEnabled(EnableCap.PolygonOffsetFill),
        Gl.GetFloat(GetPName.PolygonOffsetFactor),
        Gl.GetFloat(GetPName.PolygonOffsetUnits),
        Gl.IsEnabled(EnableCap.ScissorTest),
        Gl.IsEnabled(EnableCap.DepthClamp));

    public void Apply()
    {
        Switch(EnableCap.Blend, Blends);
        Gl.BlendFuncSeparate(
            (BlendingFactor)SourceColor, (BlendingFactor)TargetColor,
            (BlendingFactor)SourceAlpha, (BlendingFactor)TargetAlpha);
        Switch(EnableCap.DepthTest, TestsDepth);
        Gl.DepthFunc((DepthFunction)DepthTest);
        Gl.DepthMask(WritesDepth);
        Switch(EnableCap.CullFace, Culls);
        Gl.FrontFace((FrontFaceDirection)Facing);
        Switch(EnableCap.PolygonOffsetFill, Offsets);
        Gl.PolygonOffset(OffsetFactor, OffsetSteps);
        Switch(EnableCap.ScissorTest, Scissors);
        Gl.Scissor(0, 0, 1, 1);
        Switch(EnableCap.DepthClamp, ClampsDepth);
    }

    private static int Value(GetPName property) => Gl.GetInteger(property);
}
