/*
 * Dresses one playable car at a time and compares its meshes as world-space triangles. Both tests
 * set a car up through CarSelection, read the reference panel first (the shown body, or the full
 * hood), then change one slot of the settings, apply them and read what was fitted. Gap and Rise
 * reduce two sets of triangles to one distance, with the geometry supplied by the private Triangle
 * struct. The triangles are snapshots, so the car must not move between the two readings.
 */
namespace Karvelo.Game.Tests;

/// <summary>
/// Every bolt-on that a car can wear is fixed to its body, not hung in the air beside it, and no engine stands through
/// a hood without a hole.
/// </summary>
public sealed class FittingPlacementTests : IDisposable
{
    /// <summary>A part nearer to the body than this counts as touching it, in metres.</summary>
    private const float Touching = 0.005f;

    private readonly PlayedGame game = new();

    /// <summary>
    /// The tests reach straight for Cars.I and CarSelection.I, so the game must have got as far as
    /// the main menu first.
    /// </summary>
    public FittingPlacementTests() => game.WaitUntil(Utility.IsInMainMenu);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_bolt_on_shows_and_is_fixed_to_the_body_of_every_car()
    {
        CarCustomization options = CarCustomization.I;
        List<string> loose = [];

        foreach (Cars.PlayerCar entry in Cars.I.playerCars)
        {
            CarInfo car = CarSelection.I!.SetupCar(entry.index);
            Triangle[] body = BodyOf(car);

            // The last argument is a function because the fitted entities have to be looked up
            // after the settings are applied, once per option.
            Check("front bumper", CarInfo.IndexBumperFront, options.bumpersFront.Count, [], () => [car.bumperFront]);
            Check("rear bumper", CarInfo.IndexBumperRear, options.bumpersRear.Count, [], () => [car.bumperRear]);
            Check("side bar", CarInfo.IndexSidebars, options.sidebars.Count, [], () => [car.barLeft, car.barRight]);
            // A car with spoiler mounts is judged by those that are active. If none is, the list
            // is empty and the option is reported as loose.
            Check("spoiler", CarInfo.IndexSpoiler, options.spoilers.Count, car.excludedSpoilers, () =>
                car.spoilerParents.Count > 0 ? [.. car.spoilerParents.Where(mount => mount.IsActive)] : [car.spoiler!]);
            Check("roof", CarInfo.IndexRoofAttachment, options.roofAttachments.Count, entry.Data.excludedAttachments,
                () => [car.prntRoofAttachment!]);
            car.Entity.DestroyNow();

            void Check(string kind, int slot, int count, List<int> excluded, Func<List<Entity>> fittedParts)
            {
                // Option 0 is skipped: a count of 4 gives options 1, 2 and 3, less the excluded
                // ones.
                foreach (int option in Enumerable.Range(1, count - 1).Except(excluded))
                {
                    int[] setup = CarInfo.GetLocalCarSettings(entry.Data);
                    setup[slot] = option;
                    car.ApplyCarSettings(setup, player: true, combine: false);

                    List<Triangle[]> parts =
                        [.. fittedParts().Select(part => Triangles(part.GetAllInChildren<MeshRenderer>()))];
                    // The empty checks must come before Gap, which cannot take a part without
                    // triangles. A fitting that shows nothing therefore fails just like one that
                    // hangs loose.
                    if (parts.Count == 0 || parts.Any(part => part.Length == 0 || Gap(part, body) > Touching))
                    {
                        loose.Add($"{entry.Data.carName}: {kind} {option}");
                    }
                }
            }
        }

        Assert.Empty(loose);
    }

    [Fact]
    public void Only_an_engine_taller_than_its_bay_gets_a_hood_with_a_hole()
    {
        const float Proud = 0.005f;
        List<string> wrong = [];

        foreach (Cars.PlayerCar entry in Cars.I.playerCars)
        {
            CarInfo car = CarSelection.I!.SetupCar(entry.index);
            // The hood is read before any engine is applied, while its full panels are on show,
            // because Triangles leaves out whatever is hidden.
            Triangle[] hood = Triangles(car.md.partsHoodFull.Select(index => car.md.meshParts[index].mF));

            foreach (CarData.EngineOption option in entry.Data.engineOptions)
            {
                int[] setup = CarInfo.GetLocalCarSettings(entry.Data);
                setup[CarInfo.IndexEngine] = option.engineIndex;
                car.ApplyCarSettings(setup, player: true, combine: false);

                bool standsProud = Rise(Triangles(car.engine.GetAllInChildren<MeshRenderer>()), hood) > Proud;
                // A mismatch either way is wrong: an engine that stands proud without a cutout, or
                // a cutout for an engine that stays below the hood.
                if (standsProud != option.needsCutout)
                {
                    wrong.Add($"{entry.Data.carName}: engine {option.engineIndex}");
                }
            }

            car.Entity.DestroyNow();
        }

        Assert.Empty(wrong);
    }

    private static Triangle[] BodyOf(CarInfo car) =>
        Triangles(car.md.meshParts.Where(part => part.IsShown).Select(part => part.mF));

    /// <summary>
    /// Indices are taken three at a time as the corners of one triangle. Corners are moved to world
    /// space first, so that meshes under different entities can be compared.
    /// </summary>
    private static Triangle[] Triangles(IEnumerable<MeshRenderer> renderers) =>
    [
        .. renderers.Where(renderer => renderer.Enabled && renderer.Entity.IsActive && renderer.Mesh is not null)
            .SelectMany(renderer =>
            {
                Matrix4x4 toWorld = renderer.Entity.LocalToWorld;
                Vector3[] world = [.. renderer.Mesh!.Positions.Select(point => Vector3.Transform(point, toWorld))];
                int[] corners = renderer.Mesh.Triangles;
                return Enumerable.Range(0, corners.Length / 3).Select(t =>
                    new Triangle(world[corners[t * 3]], world[corners[t * 3 + 1]], world[corners[t * 3 + 2]]));
            }),
    ];

    /// <summary>Zero where the part cuts into the body, else the width of the gap between them, in metres.</summary>
    private static float Gap(Triangle[] part, Triangle[] body)
    {
        const float Near = 0.3f;
        // The part's bounding box, grown by Near on each side, picks the body triangles worth
        // testing. Without that, each triangle of the part would be tried against the whole body.
        Vector3 low = part.Select(t => t.Low).Aggregate(Vector3.Min) - new Vector3(Near);
        Vector3 high = part.Select(t => t.High).Aggregate(Vector3.Max) + new Vector3(Near);
        Triangle[] nearby = [.. body.Where(t => t.Overlaps(low, high))];
        // Starting at Near caps the result: with no body triangle nearby the gap is 0.3, well over
        // Touching.
        float gap = Near;

        foreach (Triangle ours in part)
        {
            foreach (Triangle theirs in nearby)
            {
                // Both directions are needed, since an edge of one triangle can pierce the other
                // while none of the other's edges pierces it.
                if (ours.Crosses(theirs) || theirs.Crosses(ours))
                {
                    return 0f;
                }

                gap = MathF.Min(gap, MathF.Min(ours.DistanceTo(theirs), theirs.DistanceTo(ours)));
            }
        }

        return gap;
    }

    /// <summary>How far the part reaches above the top of the panel, where the panel lies over it, in metres.</summary>
    private static float Rise(Triangle[] part, Triangle[] panel)
    {
        float most = 0f;
        foreach (Vector3 corner in part.SelectMany(t => (Vector3[])[t.A, t.B, t.C]))
        {
            // Max ignores nulls and is null only if no panel triangle lies over or under the
            // corner; such a corner leaves the result alone. Where panels overlap, the highest
            // counts. A corner at 0.92 with the panel at 0.90 gives 0.02.
            float? top = panel.Select(t => t.HeightAt(corner)).Max();
            most = top is { } y ? MathF.Max(most, corner.Y - y) : most;
        }

        return most;
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Low => Vector3.Min(A, Vector3.Min(B, C));

        public Vector3 High => Vector3.Max(A, Vector3.Max(B, C));

        /// <summary>
        /// Compares per axis: Low must not exceed high, and High must not fall short of low. Boxes
        /// that merely touch overlap.
        /// </summary>
        public bool Overlaps(Vector3 low, Vector3 high) =>
            Vector3.Min(Low, high) == Low && Vector3.Max(High, low) == High;

        /// <summary>The height of the triangle straight above or below p, if it lies there.</summary>
        public float? HeightAt(Vector3 p)
        {
            Vector3 ab = B - A;
            Vector3 ac = C - A;
            // Twice the signed area as seen from above. An upright triangle has next to none and
            // gives no height; dividing by the sign as well makes the winding irrelevant.
            float area = ab.X * ac.Z - ab.Z * ac.X;
            if (MathF.Abs(area) < 1e-9f)
            {
                return null;
            }

            Vector3 ap = p - A;
            // Shares of the way along ab and ac. With A (0,1,0), B (2,1,0), C (0,3,2) and p at x
            // 0.5, z 0.5, both are 0.25 and the height is 1 + 2 * 0.25 = 1.5.
            float u = (ap.X * ac.Z - ap.Z * ac.X) / area;
            float v = (ab.X * ap.Z - ab.Z * ap.X) / area;
            return u >= 0 && v >= 0 && u + v <= 1 ? A.Y + ab.Y * u + ac.Y * v : null;
        }

        /// <summary>The nearest that a corner of this triangle comes to the other.</summary>
        public float DistanceTo(Triangle other) => MathF.Min(
            Vector3.Distance(A, other.Closest(A)),
            MathF.Min(Vector3.Distance(B, other.Closest(B)), Vector3.Distance(C, other.Closest(C))));

        /// <summary>Whether one of this triangle's edges passes through the other.</summary>
        public bool Crosses(Triangle other) => other.IsCut(A, B) || other.IsCut(B, C) || other.IsCut(C, A);

        /// <summary>
        /// Solves for the place where the segment meets this triangle's plane: u and v locate it in
        /// the triangle, t along the segment. As along is not normalized, t from 0 to 1 covers
        /// exactly the segment.
        /// </summary>
        private bool IsCut(Vector3 from, Vector3 to)
        {
            Vector3 along = to - from;
            Vector3 ab = B - A;
            Vector3 ac = C - A;
            Vector3 p = Vector3.Cross(along, ac);
            float determinant = Vector3.Dot(ab, p);
            // The segment runs parallel to the plane. Triangles lying flat on each other are left
            // to the corner distances in Gap.
            if (MathF.Abs(determinant) < 1e-9f)
            {
                return false;
            }

            Vector3 offset = from - A;
            float u = Vector3.Dot(offset, p) / determinant;
            Vector3 q = Vector3.Cross(offset, ab);
            float v = Vector3.Dot(along, q) / determinant;
            float t = Vector3.Dot(ac, q) / determinant;
            return u >= 0 && v >= 0 && u + v <= 1 && t >= 0 && t <= 1;
        }

        /// <summary>The point of the triangle nearest to p: a corner, a point on an edge, or one inside.</summary>
        private Vector3 Closest(Vector3 p)
        {
            Vector3 ab = B - A;
            Vector3 ac = C - A;
            (float d1, float d2) = (Vector3.Dot(ab, p - A), Vector3.Dot(ac, p - A));
            (float d3, float d4) = (Vector3.Dot(ab, p - B), Vector3.Dot(ac, p - B));
            (float d5, float d6) = (Vector3.Dot(ab, p - C), Vector3.Dot(ac, p - C));
            // Unscaled weights of A, B and C for p's projection onto the plane. One that is zero
            // or negative puts p on or beyond the edge opposite that corner.
            float va = d3 * d6 - d5 * d4;
            float vb = d5 * d2 - d1 * d6;
            float vc = d1 * d4 - d3 * d2;

            // The first true arm wins, so corners must precede edges and edges the inside. With A
            // (0,0,0), B (2,0,0), C (0,0,2) and p (1,1,-1), no corner arm holds, vc is -8, d1 is 2
            // and d3 is -2, which gives A + ab * 0.5 = (1,0,0).
            return true switch
            {
                _ when d1 <= 0 && d2 <= 0 => A,
                _ when d3 >= 0 && d4 <= d3 => B,
                _ when d6 >= 0 && d5 <= d6 => C,
                _ when vc <= 0 && d1 >= 0 && d3 <= 0 => A + ab * (d1 / (d1 - d3)),
                _ when vb <= 0 && d2 >= 0 && d6 <= 0 => A + ac * (d2 / (d2 - d6)),
                _ when va <= 0 && d4 >= d3 && d5 >= d6 => B + (C - B) * ((d4 - d3) / (d4 - d3 + (d5 - d6))),
                _ => A + (ab * vb + ac * vc) / (va + vb + vc),
            };
        }
    }
}
