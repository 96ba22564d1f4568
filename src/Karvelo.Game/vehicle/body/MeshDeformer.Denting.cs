namespace Karvelo.Game;

public sealed partial class MeshDeformer
{
    /// <summary>The strength of a dent for each m²/s² of the crash's squared speed.</summary>
    private const float StrengthPerSquaredSpeed = 0.0004f;

    /// <summary>Limits how far a dent goes up or down, as a share of its depth.</summary>
    private const float SteepestDent = 0.5f;

    /// <summary>How far outside a part's box a crash still touches it, in metres.</summary>
    public float maxContactVertexDistance = 0.5f;

    private bool hasNewDents;

    public void Collision(in Collision collision) =>
        JobDeform(collision.Contacts, collision.RelativeVelocity.LengthSquared());

    /// <summary>
    /// Starts denting the body around the middle of the contacts, and tells the parts that lie there.
    /// </summary>
    /// <param name="relativeVelocityMagnitude">The square of the crash's speed.</param>
    public void JobDeform(in ContactSet contacts, float relativeVelocityMagnitude)
    {
        if (!setup || contacts.Count == 0)
        {
            return;
        }

        float strength = MathF.Min(GameSettings.DEFORMATIONMAX, StrengthPerSquaredSpeed * relativeVelocityMagnitude);
        (Vector3 point, Vector3 normal) = contacts.Mean;
        hasNewDents = true;

        foreach (MeshPartGroupDeformation group in meshes)
        {
            if (group.fellOff || !group.bone.Exists())
            {
                continue;
            }

            Vector3 inward = group.bone.InverseTransformDirection(normal);
            inward.Y = Maths.Clamp(inward.Y, -SteepestDent, SteepestDent);
            Memory<Vector3> vertices = nA.AsMemory(group.offsetV, group.countV);
            group.job.Start(vertices, group.bone.InverseTransformPoint(point), inward, strength);

            if (group.bone.Get<CarPart>() is { } part
                && Contains(group.bone, group.bounds, point, group.radius + maxContactVertexDistance))
            {
                part.Collision(strength, point, normal);
            }
        }
    }

    /// <summary>Whether a point of the world lies within reach of a box's middle, and close to the box.</summary>
    public bool Contains(Entity node, Bounds box, Vector3 point, float reach)
    {
        Bounds placed = box.Transformed(node.LocalToWorld);
        placed.Extents += new Vector3(maxContactVertexDistance);
        return Vector3.Distance(placed.Center, point) <= reach && placed.Contains(point);
    }

    protected override void OnLateUpdate()
    {
        if (hasNewDents)
        {
            CompleteJobs();
            me!.Deform(nA);
        }
    }

    protected override void OnDestroy() => CompleteJobs();

    private void CompleteJobs()
    {
        hasNewDents = false;
        foreach (MeshPartGroupDeformation group in meshes)
        {
            group.job.Complete();
        }
    }
}
