namespace Karvelo.Engine;

/// <summary>Finds the surface on which a shadow or a pool of light lies.</summary>
public static class GroundBelow
{
    /// <summary>
    /// The nearest point below on a collider that has no body, and the normal there. Where there is none, as in the
    /// garage, the ground is taken to lie at height zero.
    /// </summary>
    public static (Vector3 Point, Vector3 Normal) Find(Vector3 from, float deepestMetres)
    {
        (Vector3, Vector3) ground = (from.Flat, Vector3.Up);
        float nearest = float.MaxValue;

        foreach (RayHit hit in Physics.RayCastAll(from, Vector3.Down, deepestMetres, LayerMask.All))
        {
            if (hit.Distance < nearest && hit.Collider is { Body: null, IsTrigger: false })
            {
                (nearest, ground) = (hit.Distance, (hit.Point, hit.Normal));
            }
        }

        return ground;
    }
}
