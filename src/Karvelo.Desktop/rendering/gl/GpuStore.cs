namespace Karvelo.Desktop;

/// <summary>Everything of the game's that lies on the graphics card.</summary>
internal sealed class GpuStore
{
    private readonly GpuCopies<Mesh, MeshLevels> meshes = new(mesh => new MeshLevels(mesh));
    private readonly GpuCopies<Texture, GpuTexture> textures = new(picture => new(picture.Width, picture.Height));
    private readonly GpuCopies<RenderTexture, RenderTarget> targets =
        new(picture => RenderTarget.Picture(picture.Width, picture.Height));

    private readonly VertexArray square = VertexArray.Square();

    public int Count => meshes.Count + textures.Count + targets.Count;

    public MeshLevels Of(Mesh mesh) => meshes.Of(mesh);

    public GpuTexture Of(Texture texture) =>
        texture is RenderTexture drawn ? targets.Of(drawn).Texture : textures.Of(texture).Follow(texture);

    public RenderTarget TargetOf(RenderTexture texture) => targets.Of(texture);

    /// <summary>Whether the card holds the texture as it is now.</summary>
    public bool Holds(Texture texture) => textures.Find(texture)?.Shows(texture) == true;

    /// <summary>Draws a square from -1 to 1 with the shader in use.</summary>
    public void DrawSquare()
    {
        square.Bind();
        DrawIndexed(0, 6);
    }

    /// <summary>Draws so many squares in one call, which a shader tells apart by their instance.</summary>
    public void DrawSquares(int count)
    {
        square.Bind();
        DrawIndexedInstanced(0, 6, count);
    }

    public void Release(Texture texture)
    {
        if (texture is RenderTexture drawn)
        {
            targets.Release(drawn);
        }
        else
        {
            textures.Release(texture);
        }
    }

    public void ReleaseOrphans()
    {
        meshes.ReleaseOrphans();
        textures.ReleaseOrphans();
        targets.ReleaseOrphans();
    }

    /// <summary>What is still in use comes back when it is next drawn. Textures may be kept.</summary>
    public void ReleaseAll(IReadOnlySet<Texture>? keptTextures = null)
    {
        meshes.ReleaseAll();
        textures.ReleaseAll(keptTextures);
        targets.ReleaseAll();
    }
}
