/*
 * Grows palms from a seed: a leaning trunk and eleven fronds around its crown. Palm rolls the
 * shape and sends each frond to AddFrond, which bends a strip of the painted Frond skin into an
 * arch. Nearly the same crown is built twice, in full for near views and thinner for far ones.
 */
namespace Karvelo.Content;

/// <summary>The palms along Delmare's streets.</summary>
public static class Palms
{
    private static readonly Color Green = Color.Hex(0x58A03C);

    /// <summary>
    /// Green must be declared above this field, which reads it while it is being initialised.
    /// </summary>
    private static readonly Skin Frond = Skin.Cutout(metres: 1, pixels: 128, Green, painter =>
    {
        for (float y = 14; y < 128; y += 8)
        {
            // The leaflets are widest at y 70, where they reach 62 from the rib at 64 and so stay
            // within the 128 pixels. As y stays below 140 the sine is positive and the root is
            // defined.
            float reach = 62 * MathF.Sqrt(float.SinPi(y / 140));
            Color leaf = Green.Shaded(0.8f + 0.4f * Noise.Cell((int)y, 0));
            painter.Polygon([new(64 - reach, y - 14), new(64, y - 6), new(64 + reach, y - 14), new(64, y + 5)], leaf);
        }

        painter.Line(64, 4, 64, 128, 4, Color.Hex(0xA8B850));
    });

    public static Piece Palm(int seed)
    {
        const int Fronds = 11;

        var dice = new Dice(seed);
        var crown = new Vector3(dice.Within(1), dice.Between(8, 11.5f), dice.Between(0.3f, 1.2f));
        Piece palm = new Piece().Block(Vector3.Zero, new Vector3(0.6f, crown.Y, 0.6f));
        // The trunk starts one metre underground. At half height it has made only a quarter of its
        // lean, so it curves more towards the top.
        palm.Body(Skins.Planks, Color.Hex(0xB89870))
            .Tube([Vector3.Down, crown * new Vector3(0.25f, 0.5f, 0.25f), crown], 0.27f, sides: 4);

        for (int i = 0; i < Fronds; i++)
        {
            // Turning by the golden angle keeps successive fronds from lying above each other.
            float heading = i * 137.5f;
            float lift = float.Lerp(0.2f, 2.6f, (float)i / Fronds);
            AddFrond(palm.Near(Frond), crown, heading, lift, joints: 3);
            // The far crown leaves out fronds 1, 4, 7 and 10 and uses two joints, which makes 28
            // triangles against 66 near by.
            if (i % 3 != 1)
            {
                AddFrond(palm.Far(Frond), crown, heading, lift, joints: 2);
            }
        }

        return palm;
    }

    /// <summary>An arch that rises from the crown and droops at its tip, lit as if it faced the sky.</summary>
    private static void AddFrond(MeshBuilder builder, Vector3 crown, float heading, float lift, int joints)
    {
        const float Length = 4.2f;
        const float HalfWidth = 0.95f;
        const float Droop = 3.4f;

        using MeshBuilder.Scope scope = builder.Turned(heading, crown);
        for (int joint = 0; joint <= joints; joint++)
        {
            float share = (float)joint / joints;
            // The tip ends at lift - 2 from the crown: 1.8 below it for the lowest frond, about
            // 0.4 above it for the highest.
            var spine = new Vector3(0, (lift + 1.4f) * share - Droop * share * share, Length * share);
            int left = builder.Vertex(spine + new Vector3(-HalfWidth, 0.4f, 0), Vector3.Up, new Vector2(0, share));
            int right = builder.Vertex(spine + new Vector3(HalfWidth, -0.4f, 0), Vector3.Up, new Vector2(1, share));
            if (joint > 0)
            {
                // Each joint adds exactly two vertices, so left - 2 and right - 2 are the pair
                // before. Another vertex in the loop would break the strip.
                builder.Join(left - 2, left, right);
                builder.Join(left - 2, right, right - 2);
            }
        }
    }
}
