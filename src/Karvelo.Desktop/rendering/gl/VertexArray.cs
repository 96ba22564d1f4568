namespace Karvelo.Desktop;

/// <summary>Buffers of vertices and triangle indices on the graphics card, with the layout that reads them.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint handle = Gl.GenVertexArray();
    private readonly uint indexBuffer = Gl.GenBuffer();
    private readonly uint[] vertexBuffers = [Gl.GenBuffer(), Gl.GenBuffer()];
    private int stride;

    /// <summary>A square from -1 to 1, which covers the whole target unless a shader moves it.</summary>
    public static VertexArray Square()
    {
        var square = new VertexArray();
        square.SetVertices<Vector2>([new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)]);
        square.Floats(location: 0, count: 2, offset: 0);
        square.SetIndices([0, 1, 2, 0, 2, 3]);
        return square;
    }

    public void Bind() => Gl.BindVertexArray(handle);

    /// <summary>Fills one of its two vertex buffers. The attributes described next are read from that one.</summary>
    public void SetVertices<T>(ReadOnlySpan<T> vertices, int buffer = 0) where T : unmanaged
    {
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffers[buffer]);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        stride = sizeof(T);
    }

    /// <summary>Rewrites some vertices of a buffer that was filled before with the same kind.</summary>
    public void RewriteVertices<T>(ReadOnlySpan<T> vertices, int first, int buffer = 0) where T : unmanaged
    {
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffers[buffer]);
        Gl.BufferSubData(BufferTargetARB.ArrayBuffer, first * sizeof(T), vertices);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        Bind();
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Floats(uint location, int count, int offset) =>
        Describe(location, count, VertexAttribPointerType.Float, offset);

    /// <summary>Four bytes, each read as a share from 0 to 1.</summary>
    public void Bytes(uint location, int offset) => Describe(location, 4, VertexAttribPointerType.UnsignedByte, offset);

    public void Dispose()
    {
        Gl.DeleteVertexArray(handle);
        Gl.DeleteBuffer(indexBuffer);
        Gl.DeleteBuffers(vertexBuffers);
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        bool isShare = type != VertexAttribPointerType.Float;
        Gl.VertexAttribPointer(location, count, type, isShare, (uint)stride, (void*)offset);
    }
}
