/*
 * Measures how tightly the scenery is divided for culling. For each circuit it builds the scenery
 * alone, looks along the racing line from evenly spaced stations, and picks the mesh or submeshes
 * that count for each part whose bounds touch the view. Count then adds up their triangles and
 * those in sight, and the totals over all circuits are held against one least share.
 */
using Karvelo.Content;

namespace Karvelo.Game.Tests;

/// <summary>Looks along each circuit as the chase camera would, and weighs what the scenery's cells give it.</summary>
public sealed class SceneryCullingTests : IDisposable
{
    private const float EyeHeight = 2.5f;
    /// <summary>
    /// Sets the spacing of the stations: a circuit of 1200 m is viewed every 100 m.
    /// </summary>
    private const int ViewsOfEachCircuit = 12;

    /// <summary>Of the scenery's triangles in the cells that a view keeps, at least this share lie in sight.</summary>
    private const float LeastShareInSight = 0.44f;

    private static readonly Matrix4x4 Lens = View.Perspective(fieldOfView: 60, aspect: 16f / 9, near: 0.3f, far: 2000);

    private readonly PlayedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cells_that_drivers_look_into_are_mostly_in_sight()
    {
        (long kept, long inSight) = (0, 0);
        foreach (CircuitPlan circuit in MapLibrary.Circuits)
        {
            game.Step();
            // Clears the scenery and props already there, so that only this circuit's parts are
            // counted. ToList fixes the selection before the first root is destroyed, as
            // destroying changes the collection being read.
            Scene.Roots.Where(root => root.Name is "Scenery" or "Props").ToList().ForEach(root => root.DestroyNow());
            Scenery.Of(circuit.Map, circuit).Instantiate();
            game.Step(2);

            MeshRenderer[] scenery =
                [.. Scene.FindAll<MeshRenderer>().Where(part => part is { IsStatic: true, Mesh: not null })];
            foreach (Station station in circuit.Line.Every(circuit.Line.Length / ViewsOfEachCircuit))
            {
                Vector3 eye = station.Beside(0, EyeHeight);
                // The view comes before the lens in the product, which takes world positions to
                // eye space and then to clip space.
                var frustum = new Frustum(View.From(eye, Rotations.Look(station.Forward)) * Lens);
                foreach (MeshRenderer part in scenery.Where(part => frustum.Touches(part.Bounds)))
                {
                    // A part left to its far group adds nothing of its own to either total.
                    if (part.IsLeftToFarGroup(eye, 1f))
                    {
                        continue;
                    }

                    bool isFar = part.IsFarFrom(eye, 1f);
                    // A far part without a far mesh is counted with its ordinary one.
                    Mesh mesh = isFar ? part.FarMesh ?? part.Mesh! : part.Mesh!;
                    // Near a far group, only its members that are far off are drawn from it.
                    Range[] slots = isFar || part.FarMembers.Count == 0
                        ? [Range.All]
                        :
                        [
                            .. from far in part.FarMembers
                               where far.Member.IsFarFrom(eye, 1f) && frustum.Touches(far.Member.Bounds)
                               select far.Slots,
                        ];
                    (int all, int seen) = Count(mesh, slots, part.Entity.LocalToWorld, frustum);
                    (kept, inSight) = (kept + all, inSight + seen);
                }
            }
        }

        // Multiplying instead of dividing spares a division by zero when nothing was kept. Of 1000
        // triangles kept, 440 must be in sight.
        Assert.True(inSight >= LeastShareInSight * kept, $"Of {kept} triangles kept, {inSight} were in sight.");
    }

    /// <summary>
    /// Counts the triangles of the submeshes that the slots select, and those whose world-space box
    /// touches the frustum. The box is larger than its triangle, so one just outside the view can
    /// still count as seen. No slots give (0, 0).
    /// </summary>
    private static (int All, int Seen) Count(Mesh mesh, Range[] slots, Matrix4x4 toWorld, in Frustum frustum)
    {
        (int all, int seen) = (0, 0);
        foreach (int[] indices in slots.SelectMany(range => mesh.SubMeshes[range]))
        {
            // Three indices in a row make one triangle, so each list's length must be a multiple
            // of three.
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 a = Vector3.Transform(mesh.Positions[indices[i]], toWorld);
                Vector3 b = Vector3.Transform(mesh.Positions[indices[i + 1]], toWorld);
                Vector3 c = Vector3.Transform(mesh.Positions[indices[i + 2]], toWorld);
                var box = Bounds.FromCorners(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                (all, seen) = (all + 1, seen + (frustum.Touches(box) ? 1 : 0));
            }
        }

        return (all, seen);
    }
}
