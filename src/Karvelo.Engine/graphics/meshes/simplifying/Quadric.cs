namespace Karvelo.Engine;

/// <summary>
/// The sum of a point's squared distances to some planes, as one quadratic form (Garland and Heckbert).
/// </summary>
internal struct Quadric
{
    // Doubles, because scenery lies hundreds of metres from the origin and is judged by the centimetre.
    private double xx, xy, xz, xw, yy, yz, yw, zz, zw, ww;

    public void AddPlane(Vector3 point, Vector3 normal, float weight)
    {
        (double x, double y, double z) = (normal.X, normal.Y, normal.Z);
        double w = -(x * point.X + y * point.Y + z * point.Z);

        (xx, xy, xz, xw) = (xx + weight * x * x, xy + weight * x * y, xz + weight * x * z, xw + weight * x * w);
        (yy, yz, yw) = (yy + weight * y * y, yz + weight * y * z, yw + weight * y * w);
        (zz, zw, ww) = (zz + weight * z * z, zw + weight * z * w, ww + weight * w * w);
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz, xw) = (xx + other.xx, xy + other.xy, xz + other.xz, xw + other.xw);
        (yy, yz, yw) = (yy + other.yy, yz + other.yz, yw + other.yw);
        (zz, zw, ww) = (zz + other.zz, zw + other.zw, ww + other.ww);
    }

    public readonly float At(Vector3 point)
    {
        (double x, double y, double z) = (point.X, point.Y, point.Z);
        return (float)(x * (xx * x + 2 * (xy * y + xz * z + xw))
            + y * (yy * y + 2 * (yz * z + yw))
            + z * (zz * z + 2 * zw)
            + ww);
    }
}
