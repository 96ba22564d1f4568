namespace Karvelo.Game;

/// <summary>
/// Pushes in the vertices of one part of a body that lie near a crash. All in that part's bone's space.
/// </summary>
public sealed class DeformJob : Job
{
    /// <summary>In metres.</summary>
    private const float Reach = 1f;

    /// <summary>Vertices closer to the contact than so many metres all move equally far.</summary>
    private const float FlatBottom = 0.1f;

    private Memory<Vector3> vertices;
    private Vector3 localPos;
    private Vector3 norm;
    private float dmg;

    /// <summary>Finishes the last dent first, so that two never write the same vertices at once.</summary>
    public void Start(Memory<Vector3> slice, Vector3 contact, Vector3 inward, float strength)
    {
        Complete();
        (vertices, localPos, norm, dmg) = (slice, contact, inward, strength);
        Schedule(slice.Length);
    }

    protected override void Execute(int index)
    {
        ref Vector3 vertex = ref vertices.Span[index];
        float distance = Vector3.Distance(localPos, vertex);
        if (distance <= Reach)
        {
            vertex += norm * dmg / MathF.Max(distance, FlatBottom);
        }
    }
}
