/*
 * Cuts a hole in the right half of the skin for each wheel, hides the cut edge under a flared lip,
 * and closes the space behind it with a well that ends at Surface.WellWall. The holes go into
 * Skin, the builder's own copy, while the lip takes its places from Surface, so it can find points
 * where Skin is already gone. AddFloor steps in to the same wall over the same reach, wheel radius
 * plus clearance, so a change to either must be made in both. MakePieces later mirrors the result
 * to the left.
 */
namespace Karvelo.Content.CarBuilding;

// The wheel arches with their lips and wells, and the floor between them.
internal sealed partial class CarBuilder
{
    private const int ArchSteps = 10;

    /// <summary>The hole has fewer corners than the lip that hides its edge.</summary>
    private const int HoleSteps = 5;

    private void CutArches()
    {
        if (Design.Axles.IsTracked)
        {
            return;
        }

        foreach (WheelPlace wheel in Surface.RightWheels)
        {
            float radius = wheel.Radius + Design.Axles.Clearance;
            // The hole ends between the lip's crest, at 0.3 of its width, and its root, at 1.0, so
            // the strip from crest to root covers the coarser edge.
            Vector2[] hole = ArchLine(wheel, radius + Design.Axles.LipWidth * 0.7f, HoleSteps, foot: 0f);

            Skin.Remove(Stencil.Of(Sight.Side, hole, Sight.Nose.Sees));
            AddLipAndWell(wheel, radius);
        }
    }

    /// <summary>Side view of an arch, from its front foot over the wheel to its rear foot.</summary>
    private Vector2[] ArchLine(WheelPlace wheel, float radius, int steps, float foot)
    {
        // An exponent of 2 gives a circle, and higher ones push the shoulders outwards. With
        // Squareness 1 the exponent is 4: at 45 degrees the divisor is 0.5^(1/4) = 0.84, so the
        // arch stands 1.19 radii from the hub there, but still one radius at the top and the
        // sides.
        float exponent = 2f + Design.Axles.Squareness * 2f;
        var hub = new Vector2(wheel.Center.Z, wheel.Center.Y);

        IEnumerable<Vector2> arc = Outlines.Arc(Vector2.Zero, 1f, 0f, 180f, steps).Select(way =>
            hub + way * radius / MathF.Pow(
                MathF.Pow(MathF.Abs(way.X), exponent) + MathF.Pow(MathF.Abs(way.Y), exponent), 1f / exponent));

        return [new(hub.X + radius, foot), .. arc, new(hub.X - radius, foot)];
    }

    private void AddLipAndWell(WheelPlace wheel, float radius)
    {
        const float CrestShare = 0.3f;

        Axles axles = Design.Axles;
        float outermost = Surface.HalfWidth(wheel.Center.Z);
        // Root, crest, edge and well have the same number of points in the same order. Strip and
        // the crest[i] lookup pair them by index, so all four must keep using ArchSteps.
        SkinPoint[] root = OnSkin(radius + axles.LipWidth);
        SkinPoint[] crest =
            [.. OnSkin(radius + axles.LipWidth * CrestShare).Select(point => Flared(point, upward: 0.5f))];
        // The edge takes its x from the crest, which makes the lip's outer face flat in side view
        // depth.
        SkinPoint[] edge = [.. OnSkin(radius).Select((point, i) => Flared(point, upward: -0.15f, crest[i].Position.X))];
        SkinPoint[] well = [.. edge.Select(point => point with { Position = InnerWall(point.Position) })];

        // Strip skips a quad if neighbours coincide on both lines. That happens when the hub lies
        // below the body's foot, since OnSkin then raises the foot and the first arc point to the
        // same place.
        Lay(Strip(crest, root)
            .Concat(Strip(edge, crest))
            .Select(quad => new Facet(quad, Zone.Side) { Swatch = axles.Lip }));

        foreach (SkinPoint[] quad in Strip([.. well], edge))
        {
            Half().Paint(Swatch.Shadow).Face([.. quad.Select(point => point.Position)]);
        }

        // The inner wall is a single polygon, so corners that fell together are dropped first.
        Half().Face([.. well.Select(point => point.Position).Distinct().Reverse()]);

        // Where the hood lies lower than the wheels' tops, the well slopes down under it.
        Vector3 InnerWall(Vector3 point) =>
            new(Surface.WellWall, MathF.Min(point.Y, Surface.DeckHeight(Surface.WellWall, point.Z) - 0.03f), point.Z);

        // Places below the body's lower edge are raised to it, as the arch line itself runs down
        // to height 0.
        SkinPoint[] OnSkin(float reach) =>
        [
            .. ArchLine(wheel, reach, ArchSteps, foot: 0f).Select(place => Surface.BodySkin.At(
                Sight.Side, place.X, MathF.Max(place.Y, Surface.Body.Foot(outermost, place.X))).Lifted(0.002f)),
        ];

        SkinPoint Flared(SkinPoint point, float upward, float? x = null)
        {
            Vector3 fromHub = ((point.Position - wheel.Center) with { X = 0f }).Normalized;
            // The sum binds tighter than ??, so a given x is used as it is, without the flare.
            // Otherwise a point at 0.70 with outermost 0.80 and a flare of 0.02 goes to 0.76 +
            // 0.02 = 0.78.
            float standsAt = x ?? float.Lerp(point.Position.X, outermost, 0.6f) + axles.Flare;

            return point with
            {
                Position = point.Position with { X = standsAt },
                Normal = (Vector3.Right + fromHub * upward).Normalized,
            };
        }
    }

    /// <summary>Quads between two lines that run side by side, the second on the right of the first.</summary>
    private static IEnumerable<SkinPoint[]> Strip(SkinPoint[] left, SkinPoint[] right) =>
        Enumerable.Range(0, left.Length - 1)
            .Where(i => !left[i].Meets(left[i + 1]) || !right[i].Meets(right[i + 1]))
            .Select(i => new[] { left[i], left[i + 1], right[i + 1], right[i] });

    /// <summary>One sheet, seen from both sides, that steps in round each wheel.</summary>
    private void AddFloor()
    {
        const float Tolerance = 0.02f;

        List<Vector3> outline = [];
        WheelPlace[] wheels = Design.Axles.IsTracked ? [] : Surface.RightWheels;
        List<SkinPoint> run = [];

        // The ring is walked from front to rear, and just the first remaining wheel is tested, so
        // RightWheels must be in that order too.
        foreach (SkinPoint point in Surface.Body.Ring(0))
        {
            float z = point.Position.Z;

            if (wheels is [var wheel, ..]
                && wheel.Radius + Design.Axles.Clearance is var reach
                && z < wheel.Center.Z + reach)
            {
                (SkinPoint before, SkinPoint after) = (FootAt(wheel.Center.Z + reach), FootAt(wheel.Center.Z - reach));
                // With a hub at z 1.2 and a reach of 0.4, the run ends at 1.6, the outline goes in
                // to the well wall, and a new run starts at 0.8.
                outline.AddRange(Rim.Simplified([.. run, before], Tolerance).Select(corner => corner.Position));
                outline.AddRange(
                    before.Position with { X = Surface.WellWall }, after.Position with { X = Surface.WellWall });
                (run, wheels) = ([after], wheels[1..]);
            }

            // Ring points inside the arch still lie ahead of the new run's first point and are
            // dropped here.
            if (run.Count == 0 || z <= run[^1].Position.Z)
            {
                run.Add(point);
            }
        }

        outline.AddRange(Rim.Simplified(run, Tolerance).Select(corner => corner.Position));
        // The reversed outline faces the other way, which gives the two sides their own colours.
        Half().Paint(Swatch.Lining).Face([.. outline]).Paint(Swatch.Black).Face([.. Enumerable.Reverse(outline)]);

        SkinPoint FootAt(float z) => Surface.BodySkin.At(Sight.Side, z, Surface.Body.Foot(Surface.WellWall, z));
    }
}
