namespace Karvelo.Desktop;

/// <summary>
/// Paints the round map that glossy surfaces mirror: the sky, and over it the scenery as seen from one spot.
/// </summary>
internal sealed class SurroundingsPass(GpuStore store)
{
    public const int Sides = 6;

    private const int MapSize = 384;
    private const int BlurredLevels = 5;
    private const int SideSize = 192;

    private const float NearestMetres = 0.3f;
    private const float FarthestMetres = 1500f;

    private static readonly Quaternion[] Directions =
    [
        .. Enumerable.Range(0, 4).Select(side => Rotations.Euler(0f, 90f * side, 0f)),
        Rotations.Euler(90f, 0f, 0f),
        Rotations.Euler(-90f, 0f, 0f),
    ];

    private readonly ShaderProgram bare = new("square", "surroundings");
    private readonly ShaderProgram scenery = new("square", "surroundings", "SCENERY");
    private readonly RenderTarget side = RenderTarget.Picture(SideSize, SideSize);

    /// <summary>A map of the sky that is bound, with a plain ground and a made-up skyline.</summary>
    public RenderTarget PaintBare()
    {
        var map = RenderTarget.Picture(MapSize, MapSize, withDepth: false);
        Paint(bare, map);
        return map;
    }

    /// <summary>Binds the target for one side's picture, and returns the view to draw into it.</summary>
    public View BeginSide(Vector3 spot, int index)
    {
        side.Bind();
        return new View(View.From(spot, Directions[index]), View.Perspective(90f, 1f, NearestMetres, FarthestMetres))
        {
            Background = Color.Clear,
        };
    }

    public void EndSide(int index, RenderTarget map)
    {
        side.Texture.Bind(TextureSlot.Main);
        scenery.Use();
        scenery.Set(Uniform.Model, View.From(Vector3.Zero, Directions[index]));
        Paint(scenery, map);
    }

    private void Paint(ShaderProgram program, RenderTarget map)
    {
        map.Bind();
        SetBlending(false);
        SetDepth(tested: false, written: false);
        Gl.Disable(EnableCap.CullFace);
        program.Use();
        store.DrawSquare();
        map.Texture.RenewMipmaps(BlurredLevels);
    }
}
