/*
 * Drapes a mesh over the points of the Solano's surface and shows it with a printed fabric and a
 * contact shadow. Drape stacks rings from the hem up to the middle of the top: Hanging places the
 * skirt, Resting the top, and Loft joins them. The mesh is made once and shared, since each of its
 * 2,016 points is measured against all the car's points.
 */
using Karvelo.Content.CarBuilding;

namespace Karvelo.Content;

/// <summary>A cloth draped over a sports car that nobody has seen yet.</summary>
public static class CarCover
{
    private const int PointsAround = 112;
    private const int SkirtRings = 5;
    private const int TopRings = 12;
    private const float HemHeight = 0.04f;

    /// <summary>How sharply the cloth can bend over an edge, in metres of fall for each square metre of reach.</summary>
    private const float Suppleness = 2.6f;

    private static readonly Lazy<Mesh> cloth = new(Drape);
    private static readonly Material fabric = new() { MainTexture = Painter.Paint(256, 512, Print), Finish = Finish.Plastic };

    public static void AddTo(Entity root)
    {
        root.Add(new MeshRenderer(cloth.Value, fabric));
        root.Add(new ContactShadow { Size = cloth.Value.Bounds.Size.XZ, Height = cloth.Value.Bounds.Max.Y });
    }

    private static Mesh Drape()
    {
        var car = new CarSurface(Solano.Design);
        Vector3[] beneath = [.. car.Skin.Facets.SelectMany(facet => facet.Points).Select(point => point.Position).Distinct()];
        var half = new Vector2(car.HalfWidth(car.RearWheel.Center.Z), car.Design.Body.Nose.At) + new Vector2(0.03f);

        // A rounded rectangle, clockwise from below.
        Vector2[] plan =
        [
            .. Outlines.Circle(1f, PointsAround).Reverse().Select(way =>
                half * way / MathF.Pow(MathF.Pow(MathF.Abs(way.X), 5f) + MathF.Pow(MathF.Abs(way.Y), 5f), 0.2f)),
        ];

        IEnumerable<Vector3[]> skirt = Enumerable.Range(0, SkirtRings)
            .Select(ring => plan.Select((place, i) => Hanging(place, i, ring / (float)SkirtRings)).ToArray());
        // Shrinks from 0.975 of the plan to a single point, where Loft leaves out the triangles
        // without area, so no cap is needed. The power crowds the rings near the edge: the first
        // step covers about 4% of the way in, the last about 11%.
        IEnumerable<Vector3[]> top = Enumerable.Range(0, TopRings + 1)
            .Select(ring => plan.Select(place => Resting(place * (0.975f * (1f - MathF.Pow(ring / (float)TopRings, 1.3f))))).ToArray());

        return new MeshBuilder().Loft([.. skirt, .. top], creaseDegrees: 120f)
            .Change(vertex => vertex with { Uv = vertex.Position.XZ / half / 2.3f + new Vector2(0.5f) })
            .ToMesh("Cover");

        Vector3 Resting(Vector2 place)
        {
            Vector2 onRight = place with { X = MathF.Abs(place.X) };
            // The highest support wins: a car point 1 m up and 0.5 m away holds the cloth at 1 -
            // 2.6 * 0.25 = 0.35 m.
            float height = beneath.Max(point => point.Y - Suppleness * Vector2.DistanceSquared(point.XZ, onRight));
            return place.AtHeight(height + 0.04f * Noise.Perlin(place.X * 1.3f + 9f, place.Y * 4f + place.X * 2f + 20f));
        }

        // Folds grow deeper towards the hem.
        Vector3 Hanging(Vector2 place, int around, float up)
        {
            // A quarter turn for each point gives roughly one fold in four. The result stays
            // between about 0.005 and 0.075, so folds only push outward.
            float fold = MathF.Sin(around * MathF.Tau / 4f + Noise.Perlin(around * 0.2f, up * 0.6f) * 9f) * 0.035f + 0.04f;
            Vector2 outward = (place * place * place / (half * half * half * half)).Normalized;
            // The last skirt ring has up at 0.8, which puts it 88% of the way from the hem to the
            // height of the first top ring.
            return (place + outward * fold * (1f - up)).AtHeight(float.Lerp(HemHeight, Resting(place * 0.975f).Y, up * 1.1f));
        }
    }

    /// <summary>Seen from above, nose at the top.</summary>
    private static void Print(Painter p)
    {
        Color accent = Color.Hex(0xFF7A1A);

        p.Fill(Color.Hex(0x59616E));
        p.Rectangle(66f, 0f, 6f, p.Height, accent);
        // 72 is the left stripe's 66 plus its width of 6, so the two mirror each other.
        p.Rectangle(p.Width - 72f, 0f, 6f, p.Height, accent);

        using Painter.Scope scope = p.At(p.Width / 2f, 118f, degrees: 180f);
        p.Text("?", 0f, 0f, 150f, accent, italic: false);
    }
}
