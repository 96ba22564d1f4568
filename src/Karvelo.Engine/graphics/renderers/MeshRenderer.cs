namespace Karvelo.Engine;

/// <summary>Holds a mesh, and draws it at its entity.</summary>
public class MeshRenderer : Renderer
{
    private (int Pose, Bounds Local, Bounds World) measured = (-1, default, default);

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material?[] materials)
    {
        Mesh = mesh;
        Materials = [.. materials];
    }

    /// <summary>Raised just before the window draws a frame in which it is in sight. Not with no window.</summary>
    public event Action? AboutToBeDrawn;

    public Mesh? Mesh { get; set; }

    /// <summary>A plainer mesh with the same slots, drawn from <see cref="FarDistance"/> metres on.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 100f;

    /// <summary>Scenery that never moves: its shadow is worked out once, when the scene has loaded.</summary>
    public bool IsStatic { get; set; }

    /// <summary>
    /// Opaque and cut-out surfaces throw shadows unless this is off; moving ones only at high quality.
    /// </summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>The most metres that one of the mesh's units comes to.</summary>
    public virtual float LargestScale => LargestOf(Entity.WorldScale);

    public override Bounds Bounds
    {
        get
        {
            Bounds local = Mesh?.Bounds ?? default;
            if (measured.Pose != Entity.PoseVersion || measured.Local != local)
            {
                measured = (Entity.PoseVersion, local, local.Transformed(Entity.LocalToWorld));
            }

            return measured.World;
        }
    }

    protected static float LargestOf(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    internal void AnnounceIfSeen(in Frustum frustum)
    {
        if (AboutToBeDrawn is not null && frustum.Touches(Bounds))
        {
            AboutToBeDrawn();
        }
    }
}
