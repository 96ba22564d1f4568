/*
 * Keeps an entity's pose relative to its parent and derives the world pose from it on demand. Only
 * the local position, rotation and scale are set directly; the world setters convert their value
 * through the parent into local terms. A real change marks this entity and its descendants stale,
 * and the next world read goes through Posed, which recomputes the parents first and caches the
 * result. Reading a world property can therefore write to the cached fields.
 */
namespace Karvelo.Engine;

public sealed partial class Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Worked out when asked for. While an entity's world pose is stale, so is every descendant's.
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseVersion;
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under a parent whose scale has a zero, WorldToLocal is all zeros, so any value set here
        // becomes a local position of zero.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().worldRotation;
        // Undoes the parent's turn first: under a parent turned 90° about the up axis, a world
        // turn of 120° about it is stored as 30°. Normalizing keeps rounding errors from building
        // up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>
    /// The product of the scales down to this entity; inexact under a turned, unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale => Posed().worldScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// Refers to the cached field itself, so copy the matrix if it must outlast a later change of
    /// pose.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Posed().localToWorld;

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>
    /// Changes whenever the world pose has changed, so that what depends on it can be kept until then.
    /// </summary>
    public int PoseVersion => Posed().poseVersion;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns by Euler angles about the entity's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(angles));

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns a direction into the world's space, without scaling it.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        // Setting an equal value leaves the subtree's cached poses and their versions as they
        // were.
        if (!part.Equals(value))
        {
            part = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        // Can stop here because a stale entity's descendants are stale already; computing a
        // child's pose always refreshes its ancestors first.
        if (poseIsStale)
        {
            return;
        }

        poseIsStale = true;
        foreach (Entity child in children)
        {
            child.InvalidatePose();
        }
    }

    private Entity Posed()
    {
        if (poseIsStale)
        {
            ComputePose();
        }

        return this;
    }

    private void ComputePose()
    {
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
        {
            localToWorld = Matrix4x4.CreateScale(localScale) * localToWorld;
        }

        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;

        if (Parent?.Posed() is { } parent)
        {
            // The entity's own matrix goes on the left, so it applies before the parent's: local
            // (1, 0, 0) under an unturned parent at (10, 0, 0) with scale 2 lands at (12, 0, 0).
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        // Counts recomputations, not changes: several changes between two reads raise it by one.
        poseVersion++;
        poseIsStale = false;
    }
}
