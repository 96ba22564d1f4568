/*
 * Simplifies the faces by moving one place onto a neighbouring one, cheapest first, until a round
 * removes no face or the rounds run out. Each round lists the corners and possible moves anew,
 * makes those that neither touch a changed place nor turn a face too far, then drops the folded
 * faces. Faces and quadrics carry over between calls, so a larger error continues from the last
 * result.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Karvelo.Engine;

public sealed partial class MeshSimplifier
{
    private const int MostRounds = 8;

    /// <summary>A face may not turn further than to this cosine when one of its corners is moved.</summary>
    private const float SharpestTurn = 0.3f;

    private readonly List<(float Cost, int From, int To)> moves = [];

    // The corners at each place, as lists linked through numbers of the form 3 * face + corner.
    private int[] firstCorner = [];
    private int[] nextCorner = [];
    private bool[] hasChanged = [];

    /// <summary>
    /// Gives references into the list's own storage, so that writes reach the faces themselves. It
    /// must be fetched anew once the list changes size.
    /// </summary>
    private Span<Face> Faces => CollectionsMarshal.AsSpan(faces);

    /// <summary>Works in rounds, in each of which a place takes part in one move at most.</summary>
    private void CollapseWithin(float error)
    {
        int removed = 1;
        for (int round = 0; round < MostRounds && removed > 0; round++)
        {
            // Costs are weighted sums of squared distances, so the limit is squared too: an error
            // of 0.02 allows 0.0004.
            ListMoves(error * error);
            foreach ((_, int from, int to) in moves)
            {
                // A place that has changed is barred, because its corner list and costs are out of
                // date until the next round.
                if (!hasChanged[from] && !hasChanged[to] && !WouldFlip(from, to))
                {
                    Move(from, to);
                }
            }

            removed = faces.RemoveAll(face => face.IsFolded);
        }
    }

    private void ListMoves(float highestCost)
    {
        Array.Resize(ref firstCorner, positions.Length);
        Array.Resize(ref hasChanged, positions.Length);
        Array.Resize(ref nextCorner, Math.Max(nextCorner.Length, faces.Count * 3));
        Array.Fill(firstCorner, -1);
        Array.Clear(hasChanged);
        moves.Clear();

        for (int corner = 0; corner < faces.Count * 3; corner++)
        {
            int here = Faces[corner / 3].Places[corner % 3];
            int there = Faces[corner / 3].Places[(corner + 1) % 3];
            (nextCorner[corner], firstCorner[here]) = (firstCorner[here], corner);

            float away = quadrics[here].At(positions[there]);
            float back = quadrics[there].At(positions[here]);
            if (MathF.Min(away, back) <= highestCost)
            {
                moves.Add(away <= back ? (away, here, there) : (back, there, here));
            }
        }

        moves.Sort(static (a, b) => a.Cost.CompareTo(b.Cost));
    }

    private bool WouldFlip(int from, int to)
    {
        for (int corner = firstCorner[from]; corner >= 0; corner = nextCorner[corner])
        {
            Face moved = Faces[corner / 3];
            Vector3 before = AreaVector(moved);
            // The struct copy holds its own three corners, so the face in the list stays as it is.
            moved.Places[corner % 3] = to;

            // A face that would fold is dropped after the round, so only the others are tested.
            // The cosine of 0.3 allows a turn of about 72 degrees.
            if (!moved.IsFolded && AreaVector(moved) is var after
                && Vector3.Dot(before, after) < SharpestTurn * before.Length() * after.Length())
            {
                return true;
            }
        }

        return false;
    }

    private void Move(int from, int to)
    {
        hasChanged[from] = hasChanged[to] = true;
        // The target takes over the planes of the place it absorbs, so later moves are still
        // judged against them.
        quadrics[to].Add(quadrics[from]);

        // Where a face that folds away joined two looks, the moved corners take the far one, so that textures stay put.
        for (int corner = firstCorner[from]; corner >= 0; corner = nextCorner[corner])
        {
            ref Face face = ref Faces[corner / 3];
            if (((ReadOnlySpan<int>)face.Places).IndexOf(to) is var far and >= 0)
            {
                ReplaceLook(from, face.Looks[corner % 3], face.Looks[far]);
            }
        }

        // Places change only after the looks, since the search above would otherwise find the
        // moved corner itself.
        for (int corner = firstCorner[from]; corner >= 0; corner = nextCorner[corner])
        {
            Faces[corner / 3].Places[corner % 3] = to;
        }
    }

    private void ReplaceLook(int place, int old, int replacement)
    {
        for (int corner = firstCorner[place]; corner >= 0; corner = nextCorner[corner])
        {
            ref int look = ref Faces[corner / 3].Looks[corner % 3];
            look = look == old ? replacement : look;
        }
    }

    private struct Face
    {
        public int Slot;
        public Corners Looks;
        public Corners Places;

        public readonly bool IsFolded => Places[0] == Places[1] || Places[1] == Places[2] || Places[2] == Places[0];
    }

    [InlineArray(3)]
    private struct Corners
    {
        private int first;
    }
}
