namespace Karvelo.Desktop;

/// <summary>
/// Paints the round map that glossy surfaces mirror: the sky, and over it the scenery as seen from one spot.
/// </summary>
internal sealed class SurroundingsPass(GpuStore store)
{
    public const int Sides = 6;

    /// <summary>The smaller copies of the map, each blurrier, that duller surfaces mirror.</summary>
    public const int BlurredLevels = 5;

    private const int MapSize = 384;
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
    private readonly ShaderProgram backdrop = new("square", "surroundings", "BACKDROP");
    private readonly ShaderProgram scenery = new("square", "surroundings", "SCENERY");
    private readonly ShaderProgram halving = new("square", "halve");
    private readonly RenderTarget side = RenderTarget.Picture(SideSize, SideSize);

    /// <summary>A map of the sky that is bound, with a plain ground and a made-up skyline.</summary>
    public RenderTarget PaintBare()
    {
        var map = RenderTarget.Picture(MapSize, MapSize, withDepth: false);
        Paint(bare, map);
        return map;
    }

    /// <summary>
    /// Whether a side's picture can be drawn in the window's corner, to be taken from there: when the world is drawn
    /// straight into the window, a software renderer then needs the scenery's shaders compiled for one target only.
    /// </summary>
    public static bool FitsInWindow => Display.Width >= SideSize && Display.Height >= SideSize;

    /// <summary>Binds the target for one side's picture, and returns the view to draw into it.</summary>
    public View BeginSide(Vector3 spot, int index, bool inWindow)
    {
        if (inWindow)
        {
            RenderTarget.BindWindow();
            Gl.Viewport(0, 0, SideSize, SideSize);
        }
        else
        {
            side.Bind();
        }

        return new View(View.From(spot, Directions[index]), View.Perspective(90f, 1f, NearestMetres, FarthestMetres))
        {
            Background = Color.Clear,
        };
    }

    /// <summary>
    /// Covers a side with what the bare map shows in its directions, for the scenery to be drawn over: in the window,
    /// which keeps no alpha, the side's picture then covers the map whole. The sky and the frame's light must be bound.
    /// </summary>
    public void PaintBackdrop(int index)
    {
        SetFlat(blended: false);
        backdrop.Use();
        backdrop.Set(Uniform.Model, ToPicture(index));
        store.DrawSquare();
    }

    public void EndSide(int index, RenderTarget map, bool inWindow)
    {
        if (inWindow)
        {
            side.CopyFromWindow();
        }

        side.Texture.Bind(TextureSlot.Main);
        scenery.Use();
        scenery.Set(Uniform.Model, ToPicture(index));
        Paint(scenery, map);
    }

    /// <summary>From the world's directions into those of a side's picture.</summary>
    private static Matrix4x4 ToPicture(int index) => View.From(Vector3.Zero, Directions[index]);

    private void Paint(ShaderProgram program, RenderTarget map)
    {
        map.Bind();
        SetFlat(blended: false);
        program.Use();
        store.DrawSquare();
        Blur(map.Texture);
    }

    /// <summary>
    /// Makes the map's smaller copies, each from the one before. The driver's own way has a software renderer build
    /// shaders of its own in every fresh context, some 80 ms of each load; this one is built once and kept.
    /// </summary>
    private void Blur(GpuTexture map)
    {
        map.MakeRoomForLevels(BlurredLevels);
        halving.Use();
        map.Bind(TextureSlot.Main);
        for (int level = 1; level <= BlurredLevels; level++)
        {
            using var smaller = RenderTarget.IntoLevel(map, level);
            map.ReadsOnlyLevel(level - 1);
            store.DrawSquare();
        }

        map.ReadsLevels(BlurredLevels);
    }
}
