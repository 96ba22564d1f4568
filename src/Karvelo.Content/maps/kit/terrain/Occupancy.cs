/*
 * Keeps a grid of one-metre squares over the whole terrain, in which marks are only ever added.
 * Footprints are sampled by Visit and loops are scanned square by square, both finding their
 * squares through IndexOf. Testing a footprint claims nothing, so a Take must follow.
 */
namespace Karvelo.Content;

/// <summary>Which ground is taken by roads and scenery, square metre by square metre.</summary>
public sealed class Occupancy
{
    private const int Side = (int)Terrain.HalfSide * 2;
    /// <summary>
    /// Under 1 / √2, so at any heading no square between the samples is stepped over.
    /// </summary>
    private const float StepMetres = 0.7f;

    private readonly bool[] taken = new bool[Side * Side];

    public bool IsFree(Spot spot, Bounds footprint) => Visit(spot, footprint, take: false);

    public void Take(Spot spot, Bounds footprint) => Visit(spot, footprint, take: true);

    public void Take(CentreLine line, float width)
    {
        const float Stride = 2;

        foreach (Station station in line.Every(Stride))
        {
            Take(station.Spot, new Bounds(Vector3.Zero, new Vector3(width / 2, 0, Stride * 0.8f)));
        }
    }

    /// <summary>Takes all the ground inside a clockwise loop, and a margin round it.</summary>
    public void TakeInside(CentreLine loop, float margin)
    {
        Rect area = loop.Extent.Grown(margin);
        for (float z = area.Y; z < area.Max.Y; z++)
        {
            for (float x = area.X; x < area.Max.X; x++)
            {
                // Or-ed, so squares outside the loop keep earlier marks.
                taken[IndexOf(new Vector2(x, z))] |= loop.Outside(new Vector2(x, z)) < margin;
            }
        }
    }

    /// <summary>
    /// Row by z, then column by x: the origin gives 384 * 768 + 384. Points beyond the map fall on
    /// its border squares.
    /// </summary>
    private static int IndexOf(Vector2 point) =>
        Math.Clamp((int)(point.Y + Side / 2), 0, Side - 1) * Side + Math.Clamp((int)(point.X + Side / 2), 0, Side - 1);

    private bool Visit(Spot spot, Bounds footprint, bool take)
    {
        (Vector2 right, Vector2 ahead) = (spot.Right.XZ, spot.Forward.XZ);
        for (float z = footprint.Min.Z; z <= footprint.Max.Z; z += StepMetres)
        {
            for (float x = footprint.Min.X; x <= footprint.Max.X; x += StepMetres)
            {
                ref bool square = ref taken[IndexOf(spot.Position.XZ + right * x + ahead * z)];
                // Claims pass over squares already taken; only a test stops there.
                if (square && !take)
                {
                    return false;
                }

                square |= take;
            }
        }

        return true;
    }
}
