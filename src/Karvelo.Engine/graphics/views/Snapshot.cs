namespace Karvelo.Engine;

/// <summary>
/// Takes pictures of models and scenes, apart from what the window shows: icons, sheets, maps. With no window the
/// pictures are clear. Main thread only.
/// </summary>
public sealed record Snapshot(int Width, int Height)
{
    private const float FarthestMetres = 3000f;

    /// <summary>Which way the camera looks, in degrees. The default sees a car's nose and its left side.</summary>
    public float Yaw { get; init; } = 140f;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 15f;

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; init; } = 24f;

    /// <summary>Where the camera stands. When null, it stands where the subject just fills the picture.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>
    /// With an <see cref="Eye"/>: half the height seen, in metres, for a picture without perspective.
    /// </summary>
    public float? OrthographicSize { get; init; }

    /// <summary>The share of the picture left free on each side of a subject that fills it.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>The sky when null.</summary>
    public Color? Background { get; init; } = Color.Clear;

    public Lighting Lighting { get; init; } = Lighting.Studio;

    /// <summary>
    /// Takes a tree's picture now. Its root may be inactive, so that the running scene never sees it.
    /// </summary>
    public Texture Of(Entity subject) => Picture(() => Shoot(subject), now: true);

    /// <summary>Takes the running scene's picture now, under the scene's own light and sky.</summary>
    public Texture OfScene() => Picture(
        () => (this with { Lighting = Lighting.Current, Background = null }).Shoot(Renderer.Running),
        now: true);

    /// <summary>
    /// A picture that costs nothing until it is first shown. Then the recipe fills an inactive root, in which nothing
    /// wakes, and the root is pictured and destroyed.
    /// </summary>
    public Texture Of(Action<Entity> recipe) => Picture(now: false, shoot: () =>
    {
        var root = new Entity("Snapshot");
        root.SetActive(false);
        try
        {
            recipe(root);
            return Shoot(root);
        }
        finally
        {
            root.DestroyNow();
        }
    });

    private Texture Picture(Func<uint[]> shoot, bool now)
    {
        uint[] Paint() => Graphics.Device is null ? new uint[Width * Height] : shoot();
        return now
            ? new Texture(Width, Height, Paint()) { Repeats = false }
            : new Texture(Width, Height, Paint) { Repeats = false, IsPhotograph = true };
    }

    private uint[] Shoot(Entity subject) => Shoot(subject.GetAllInChildren<Renderer>().FindAll(part => part.Enabled));

    private uint[] Shoot(List<Renderer> subject)
    {
        Quaternion rotation = Rotations.Euler(Pitch, Yaw, 0f);
        float aspect = (float)Width / Height;
        Vector3 eye = Eye ?? Framing.EyeFor(subject, rotation, FieldOfView, aspect, Margin);

        Matrix4x4 projection = OrthographicSize is { } size
            ? View.Orthographic(size, aspect, 0f, FarthestMetres)
            : View.Perspective(FieldOfView, aspect, Eye is null ? 0.1f : 0.5f, FarthestMetres);

        var view = new View(View.From(eye, rotation), projection) { Background = Background };
        return Graphics.Device!.Photograph(view, subject, Lighting, Width, Height);
    }
}
