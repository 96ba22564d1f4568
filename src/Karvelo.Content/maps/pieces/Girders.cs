namespace Karvelo.Content;

/// <summary>Lattice steelwork, for cranes, masts and gantries.</summary>
public static class Girders
{
    /// <summary>
    /// Four corner bars with bracing between them, narrowing towards its far end if that has another width.
    /// </summary>
    public static Piece Between(Vector3 from, Vector3 to, float width, Color color, float? endWidth = null)
    {
        const float BarShare = 0.13f;

        Quaternion facing = Rotations.Look(to - from);
        Vector3[] Ring(Vector3 centre, float side) =>
            [.. Outlines.Rectangle(side, side).Select(corner => centre + facing * new Vector3(corner, 0))];

        (Vector3[] near, Vector3[] far) = (Ring(from, width), Ring(to, endWidth ?? width));
        var bays = new Rect(0, 0, 1, MathF.Ceiling(Vector3.Distance(from, to) / width / 1.7f));

        var girder = new Piece();
        for (int i = 0; i < 4; i++)
        {
            girder.Body(Skins.Lattice, color).Quad(near[i], far[i], far[(i + 1) % 4], near[(i + 1) % 4], bays);
            girder.Body(Skins.Plain, color).Strut(near[i], far[i], MathF.Min(width * BarShare, 0.35f));
        }

        return girder;
    }
}
