namespace Karvelo.Game;

/// <summary>Makes a flat surface mirror the scene, by drawing the scene once more from behind it.</summary>
public sealed class PlanarReflection : Component
{
    private static PlanarReflection? instance;
    private static bool isRendering;

    /// <summary>The side of the square reflection, in pixels.</summary>
    public int ReflectionTexResolution = 512;

    /// <summary>Metres by which the mirror is moved along the surface's normal.</summary>
    public float Offset;

    public float ReflectionAlpha = 0.5f;
    public LayerMask LayersToReflect = LayerMask.All;

    public Camera? reflectionCamera;
    public RenderTexture? reflectionTexture;

    private MeshRenderer surface = null!;

    public static PlanarReflection? I => Scene.Find(ref instance);

    protected override void OnWake()
    {
        surface = Entity.Require<MeshRenderer>();
        surface.AboutToBeDrawn += RenderReflection;
    }

    protected override void OnEnable() => SetUp();

    protected override void OnStart() => SetUp();

    protected override void OnDisable() => TearDown();

    private void SetUp()
    {
        if (Utility.I.IsQualityReduced)
        {
            Enabled = false;
            return;
        }

        TearDown();
        reflectionTexture = new RenderTexture(ReflectionTexResolution, ReflectionTexResolution);
        reflectionCamera = new Entity("Reflection camera").Add(new Camera
        {
            Enabled = false,
            Layers = LayersToReflect.Without(Layers.Mirror),
            Target = reflectionTexture,
        });

        // Mirroring from the start, the surface gets its shader ready with the rest of the scene.
        surface.Material.SetTexture(ShaderProperty.Reflection, reflectionTexture);
    }

    private void TearDown()
    {
        surface.Material.SetTexture(ShaderProperty.Reflection, null);
        reflectionTexture?.Release();
        reflectionCamera.OrNull()?.Entity.DestroyNow();
        (reflectionTexture, reflectionCamera) = (null, null);
    }

    private void RenderReflection()
    {
        if (isRendering || !reflectionCamera.Exists() || Camera.Main is not { } cam)
        {
            return;
        }

        Vector3 normal = Entity.Up;
        var mirror = new Plane(normal, -Vector3.Dot(normal, Entity.Position) - Offset);

        isRendering = true;
        reflectionCamera.Render(cam.View.MirroredIn(mirror));
        isRendering = false;

        surface.Material.SetFloat(ShaderProperty.ReflectionStrength, ReflectionAlpha);
    }
}
