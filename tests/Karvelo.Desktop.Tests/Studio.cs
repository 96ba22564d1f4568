using System.Diagnostics.CodeAnalysis;

namespace Karvelo.Desktop.Tests;

/// <summary>An empty engine in a small window, with a white floor and a camera that looks at its middle.</summary>
public sealed class Studio : IDisposable
{
    public Studio()
    {
        VirtualDisplay.StartIfThereIsNone();
        Window = new DesktopPlatform("Studio", 640, 360);
        Runtime.Start(Window, new RuntimeOptions { FailsOnError = true });
        Build();
    }

    public DesktopPlatform Window { get; }

    public MeshRenderer Floor { get; private set; }

    public Camera Camera { get; private set; }

    /// <summary>The light, the floor and the camera; a scene of its own may start with them too.</summary>
    [MemberNotNull(nameof(Floor), nameof(Camera))]
    public void Build()
    {
        Lighting.Current = Lighting.Studio with { SunElevation = 45f, SunBearing = 90f };
        Floor = Box(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f), new Material(Shader.Ground), isStatic: true);
        Camera = new Entity("Camera") { Position = new Vector3(0f, 6f, -10f) }.Add<Camera>();
        Camera.Entity.LookAt(Vector3.Zero);
    }

    public static MeshRenderer Box(Vector3 position, Vector3 size, Material material, bool isStatic = false) =>
        new Entity("Box") { Position = position }.Add(
            new MeshRenderer(new Content.MeshBuilder().Box(Vector3.Zero, size).ToMesh(), material)
            {
                IsStatic = isStatic,
            });

    public static void Step() => Runtime.Frame(1f / 60f);

    /// <summary>The colour that the window shows at a point of the world.</summary>
    public Color ColorAt(Vector3 point)
    {
        Step();
        Vector2 pixel = Camera.WorldToViewport(point).AsVector2() * Display.Size;
        return Window.Screenshot()[(int)pixel.X, (int)pixel.Y];
    }

    public void Dispose()
    {
        Runtime.Stop();
        Window.Dispose();
    }
}
