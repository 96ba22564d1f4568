/*
 * Describes the tyre's cross-section as a list of rows and sweeps it round the y axis. Build
 * chooses the rows for the level of detail, and Turn makes a ring of vertices from them at each
 * step and joins neighbouring rings.
 */
namespace Karvelo.Content;

/// <summary>Builds a tyre of radius one around the y axis, mapped onto the tyre textures.</summary>
public static class TyreModel
{
    private const float HalfWidth = 0.5f / CarInfo.TIREMODELWIDTHFACTOR;

    public static void Build(MeshBuilder b, float rimRadius, bool closeUp)
    {
        // Halfway up the side wall: a rim radius of 0.7 gives 0.83.
        float wall = (rimRadius + 0.96f) / 2;
        // The order is the path from the axis across the back, over the tread and down to the
        // bead. Turn joins each row to the next, so rows must stay in sequence.
        Row[] rows =
        [
            new(0, -HalfWidth, new Vector2(0, -1), TyreTextures.PlainRubberRow),
            new(0.95f, -HalfWidth, new Vector2(0.3f, -1), TyreTextures.PlainRubberRow),
            new(1, -0.33f, new Vector2(1, -0.2f), TyreTextures.TreadTopRow),
            new(1, 0.33f, new Vector2(1, 0.2f), TyreTextures.TreadBottomRow),
            new(0.955f, HalfWidth - 0.015f, new Vector2(0.6f, 1), TyreTextures.ShoulderRow),
            new(wall, HalfWidth + 0.01f, new Vector2(0, 1), (TyreTextures.ShoulderRow + TyreTextures.BeadRow) / 2),
            new(rimRadius, RimModel.Bead, new Vector2(-0.4f, 1), TyreTextures.BeadRow),
        ];

        b.Paint(Color.White, Finish.Rubber.Untinted);
        // Far off, five rows remain, and the tread's lower edge moves down to -0.42 to make up for
        // the shoulder row left out there.
        Turn(
            b,
            closeUp ? rows : [rows[0], rows[2] with { Height = -0.42f }, rows[3], rows[4], rows[6]],
            RimModel.Sides(closeUp));
    }

    private static void Turn(MeshBuilder b, Row[] rows, int sides)
    {
        // The builder may already hold other parts, so indices count from here.
        int first = b.Vertices.Count;
        // One ring more than there are sides: the last lies on the first but needs its own texture
        // coordinate, -2 instead of 0.
        for (int side = 0; side <= sides; side++)
        {
            // The texture goes round twice.
            float halfTurns = 2f * side / sides;
            var outward = new Vector3(float.SinPi(halfTurns), 0, -float.CosPi(halfTurns));
            foreach (Row row in rows)
            {
                b.Vertex(
                    outward * row.Radius + Vector3.Up * row.Height,
                    outward * row.Normal.X + Vector3.Up * row.Normal.Y,
                    new Vector2(-halfTurns, 1 - row.TextureRow / TyreTextures.Height));
            }
        }

        for (int side = 0; side < sides; side++)
        {
            for (int row = 0; row < rows.Length - 1; row++)
            {
                int corner = first + side * rows.Length + row;
                b.Join(corner, corner + 1, corner + rows.Length + 1);
                // On the axis a row's points coincide, so the second triangle would have no area.
                if (rows[row].Radius > 0)
                {
                    b.Join(corner, corner + rows.Length + 1, corner + rows.Length);
                }
            }
        }
    }

    /// <summary>One point of the tyre's cross-section; its normal is given as outward and up.</summary>
    private readonly record struct Row(float Radius, float Height, Vector2 Normal, float TextureRow);
}
