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

    /// <summary>
    /// Neighbours whose far shapes this one's mesh holds, each in a run of its slots. It draws them from afar, all at
    /// once when the eye is <see cref="FarDistance"/> metres from all of them.
    /// </summary>
    public List<(MeshRenderer Member, Range Slots)> FarMembers { get; } = [];

    /// <summary>The neighbours' renderer that draws this one's far shape; it has no far mesh of its own then.</summary>
    public MeshRenderer? FarGroup { get; set; }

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

    /// <summary>Whether the eye is beyond <see cref="FarDistance"/>, with distances scaled so.</summary>
    public bool IsFarFrom(Vector3 eye, float distanceScale) => Bounds.DistanceTo(eye) * distanceScale > FarDistance;

    /// <summary>Whether its far group draws it from there, rather than itself.</summary>
    public bool IsLeftToFarGroup(Vector3 eye, float distanceScale) =>
        FarGroup is { } group && (IsFarFrom(eye, distanceScale) || group.IsFarFrom(eye, distanceScale));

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
