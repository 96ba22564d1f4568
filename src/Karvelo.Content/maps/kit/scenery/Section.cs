namespace Karvelo.Content;

/// <summary>A cross-section that is pulled along a line: a road, a kerb, a rail, a wall.</summary>
/// <param name="Profile">Metres to the right and up. It is seen from the side on which it runs clockwise.</param>
public sealed record Section(Skin Skin, Vector2[] Profile)
{
    public Section(Skin skin, params (float Right, float Up)[] profile) : this(skin, Outlines.Of(profile))
    {
    }

    public Color Color { get; init; } = Color.White;

    public Piece.Reach Reach { get; init; }

    /// <summary>The same section some metres to the right.</summary>
    public Section Moved(float right, float up = 0) =>
        this with { Profile = [.. Profile.Select(point => point + new Vector2(right, up))] };

    /// <summary>The same section on the other side of the line.</summary>
    public Section Mirrored() => this with { Profile = [.. Profile.Reverse().Select(at => new Vector2(-at.X, at.Y))] };

    public Piece.Shape Along(IReadOnlyList<Station> stations)
    {
        var builder = new MeshBuilder { Color = Color };
        Bounds extent = Bounds.Around([.. Profile.Select(point => new Vector3(point, 0))]);
        float girth = 0;

        for (int side = 0; side < Profile.Length - 1; side++)
        {
            (Vector2 from, Vector2 to) = (Profile[side], Profile[side + 1]);
            Vector2 facing = new Vector2(from.Y - to.Y, to.X - from.X).Normalized;
            float width = Vector2.Distance(from, to);

            for (int i = 0; i < stations.Count; i++)
            {
                Station station = stations[i];
                Vector3 across = (station.Beside(1) - station.Position).Normalized;
                Vector3 normal = across * facing.X + Vector3.Cross(station.Tangent, across) * facing.Y;

                // Lettering reads forward on a face that looks right, and backward on one that looks left.
                float u = station.Distance / Skin.Metres * (facing.X < -0.5f ? -1 : 1);
                int left = AddVertex(from, girth);
                int right = AddVertex(to, girth + width);
                if (i > 0)
                {
                    builder.Join(left - 2, left, right);
                    builder.Join(left - 2, right, right - 2);
                }

                int AddVertex(Vector2 at, float round)
                {
                    Vector3 point = station.Beside(at.X, at.Y);
                    float v = Skin.IsBand ? BandShare(at, extent) : (facing.Y == 0 ? at.Y : round) / Skin.Metres;
                    return builder.Vertex(point, normal, Skin.IsGround ? point.XZ / Skin.Metres : new Vector2(u, v));
                }
            }

            girth += width;
        }

        return new Piece.Shape(Skin, Reach, builder.ToMesh());
    }

    /// <summary>Keeps just inside the texture's edges, where its top would bleed into its bottom.</summary>
    private static float BandShare(Vector2 at, Bounds extent)
    {
        const float Inset = 0.02f;

        int axis = extent.Size.Y * 2 > extent.Size.X ? 1 : 0;
        return float.Lerp(Inset, 1 - Inset, Maths.InverseLerp(extent.Min[axis], extent.Max[axis], at[axis]));
    }
}
