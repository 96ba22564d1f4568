namespace Karvelo.Engine;

/// <summary>Looks along its entity's forward direction. The window shows what <see cref="Main"/> sees.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> running = [];

    /// <summary>
    /// Of the enabled cameras without a target, the one of the highest priority that was enabled last.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in running)
            {
                main = camera.Target is null && camera.Priority >= (main?.Priority ?? int.MinValue) ? camera : main;
            }

            return main;
        }
    }

    public override int Order => EngineOrder;

    public int Priority { get; set; }

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the height that it sees, in metres, when it looks without perspective; otherwise null.</summary>
    public float? OrthographicSize { get; set; }

    public float NearClip { get; set; } = 0.2f;

    public float FarClip { get; set; } = 2000f;

    /// <summary>
    /// Slides the picture right and up, in shares of its width and height, without turning the camera.
    /// </summary>
    public Vector2 LensShift { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What fills the picture where nothing is drawn; the sky when null.</summary>
    public Color? Background { get; set; }

    /// <summary>What <see cref="Render()"/> draws into. A camera with a target draws only on request.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Display.Aspect : (float)Target.Width / Target.Height;

    public View View => new(View.From(Entity.Position, Entity.Rotation), Projection)
    {
        Layers = Layers,
        Background = Background,
    };

    private Matrix4x4 Projection => (OrthographicSize is { } size
        ? View.Orthographic(size, Aspect, NearClip, FarClip)
        : View.Perspective(FieldOfView, Aspect, NearClip, FarClip))
        * Matrix4x4.CreateTranslation(new Vector3(LensShift * 2f, 0f));

    /// <summary>
    /// Where a point is seen: x and y from 0 to 1 from the bottom left, z in metres ahead of the camera.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        View view = View;
        var seen = Vector3.Transform(point, view.WorldToView);
        var clip = Vector4.Transform(seen, view.Projection);
        Vector2 across = clip.W == 0f ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((across + Vector2.One) / 2f, seen.Z);
    }

    public void Render() => Render(View);

    /// <summary>Draws another view than its own into its target, through its own layers.</summary>
    public void Render(in View view)
    {
        if (Target is not null)
        {
            Graphics.Device?.Render(view with { Layers = Layers }, Target);
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
