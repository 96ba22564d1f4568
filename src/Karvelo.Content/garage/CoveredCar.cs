/*
 * Builds a car-shaped mesh from a table of outlines: Cloth turns the contours into rings of
 * points, and Build lofts these into the cover, adds tyres under it and returns the CarInfo of a
 * new entity. Each ring has PointsAround points, and an index means the same direction in each,
 * which is what lets Cloth blend one contour with the next.
 */
namespace Karvelo.Content;

/// <summary>A sports car under a satin cover, which stands for the car that the fleet does not have yet.</summary>
public static class CoveredCar
{
    private const int PointsAround = 144;
    private const int StepsBetweenContours = 3;
    /// <summary>
    /// Must be whole, like the 7 waves of the inner sine in Point that spaces the folds unevenly;
    /// otherwise the cloth would have a step at the tail, where each ring closes.
    /// </summary>
    private const int Folds = 26;

    /// <summary>The cloth's outline seen from above, at heights from the hem to the crown.</summary>
    private static readonly Contour[] Contours =
    [
        new(Nose: 2.24f, Tail: -2.2f, HalfWidth: 1.0f, NoseHeight: 0.17f, TailHeight: 0.22f, FoldDepth: 0.045f),
        new(Nose: 2.22f, Tail: -2.18f, HalfWidth: 0.98f, NoseHeight: 0.36f, TailHeight: 0.52f, FoldDepth: 0.018f),
        new(Nose: 2.14f, Tail: -2.16f, HalfWidth: 0.95f, NoseHeight: 0.6f, TailHeight: 0.94f, FoldDepth: 0.003f),
        new(Nose: 1.7f, Tail: -2.02f, HalfWidth: 0.85f, NoseHeight: 0.76f, TailHeight: 0.99f, FoldDepth: 0f),
        new(Nose: 1.0f, Tail: -1.7f, HalfWidth: 0.78f, NoseHeight: 0.86f, TailHeight: 0.99f, FoldDepth: 0f),
        new(Nose: 0.8f, Tail: -1.55f, HalfWidth: 0.74f, NoseHeight: 0.9f, TailHeight: 1.02f, FoldDepth: 0.003f),
        new(Nose: 0.25f, Tail: -0.95f, HalfWidth: 0.59f, NoseHeight: 1.3f, TailHeight: 1.3f, FoldDepth: 0f),
        new(Nose: 0.05f, Tail: -0.75f, HalfWidth: 0.45f, NoseHeight: 1.34f, TailHeight: 1.34f, FoldDepth: 0f),
        new(Nose: -0.35f, Tail: -0.36f, HalfWidth: 0.005f, NoseHeight: 1.36f, TailHeight: 1.36f, FoldDepth: 0f),
    ];

    public static CarInfo Build()
    {
        var b = new MeshBuilder().Paint(Color.Hex(0xA81624), new Finish(Gloss: 0.6f, Metal: 0.3f));
        b.Loft(Cloth(), creaseDegrees: 120f);

        b.Paint(Color.Hex(0x1B1C1F), Finish.Rubber).BothSides(() =>
        {
            foreach (float axle in (float[])[-1.25f, 1.25f])
            {
                // The axle's height equals the radius, 0.31, so the tyre rests on the ground. Its
                // outer face, at 0.87, stays inside the hem's half-width of 1.
                b.Cylinder(new(0.6f, 0.31f, axle), new(0.87f, 0.31f, axle), 0.31f, 20);
            }
        });

        var root = new Entity("Covered car");
        root.Add(new MeshRenderer(b.ToMesh("Cover"), new Material()));
        root.Add<ContactShadow>();
        return root.Add<CarInfo>();
    }

    private static List<Vector3[]> Cloth()
    {
        Vector3[][] keys =
            [.. Contours.Select(contour => Enumerable.Range(0, PointsAround).Select(contour.Point).ToArray())];
        List<Vector3[]> rings = [keys[0]];

        // Each contour between the first and the last becomes a bend, from halfway to one neighbour to halfway to the
        // next.
        for (int k = 1; k < keys.Length - 1; k++)
        {
            for (int step = 0; step < StepsBetweenContours; step++)
            {
                // Takes 0, 1/3 and 2/3 but not 1, because that point is the start of the next
                // bend. Nine contours thus give 1 + 7 × 3 + 1 = 23 rings.
                float t = (float)step / StepsBetweenContours;
                // A quadratic curve, pulled towards the contour without touching it at a bend:
                // half-widths of 0.85, 0.78 and 0.74 give about 0.793 at t = 1/3.
                rings.Add([.. keys[k].Select((point, i) => Vector3.Lerp(
                    Vector3.Lerp((keys[k - 1][i] + point) / 2f, point, t),
                    Vector3.Lerp(point, (keys[k + 1][i] + point) / 2f, t),
                    t))]);
            }
        }

        return [.. rings, keys[^1]];
    }

    /// <summary>All in metres.</summary>
    private readonly record struct Contour(
        float Nose, float Tail, float HalfWidth, float NoseHeight, float TailHeight, float FoldDepth)
    {
        private const float Squareness = 4.5f;

        /// <summary>
        /// Index 0 is the middle of the tail, 36 the side at positive X and 72 the nose. Dividing
        /// by the reach puts the point on a squared-off oval: on the diagonal each coordinate is
        /// 0.86, where a circle has 0.71. The direction has length 1, so the reach is never zero.
        /// </summary>
        public Vector3 Point(int i)
        {
            float turns = (float)i / PointsAround;
            var way = new Vector2(float.SinPi(2f * turns), -float.CosPi(2f * turns));
            float reach = MathF.Pow(MathF.Abs(way.X), Squareness) + MathF.Pow(MathF.Abs(way.Y), Squareness);
            Vector2 plan = way / MathF.Pow(reach, 1f / Squareness);

            float forward = (plan.Y + 1f) / 2f;
            float fold = FoldDepth * float.SinPi(2f * Folds * turns + 0.7f * float.SinPi(14f * turns));
            return new Vector3(
                plan.X * HalfWidth, float.Lerp(TailHeight, NoseHeight, forward), float.Lerp(Tail, Nose, forward))
                + way.AtHeight(0.3f) * fold;
        }
    }
}
