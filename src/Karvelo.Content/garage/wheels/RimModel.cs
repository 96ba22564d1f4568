/*
 * Builds the barrel, the spokes, the hub and, close up, the nuts, all into the given MeshBuilder.
 * Heights hang on one another: the lip's Bead less the recess gives TipHeight, and that less the
 * concavity gives HubHeight, so a change to one moves the parts that rest on it. Spokes run from
 * under the hub out to Inner, the wall of the barrel. Spokes and hub set no paint for their alloy,
 * so Build must set it after Barrel and before them.
 */
namespace Karvelo.Content;

/// <summary>Builds a rim around the y axis, with its face up.</summary>
public sealed class RimModel(MeshBuilder b, RimStyle style, bool closeUp)
{
    /// <summary>The height of the lip's edge, where the tyre sits.</summary>
    public const float Bead = 0.4f;

    private const float LipWidth = 0.045f;
    private const float SpokeDepth = 0.09f;
    private const float BarrelFloor = 0.02f;
    private const int LugNuts = 5;

    private static readonly Finish Alloy = new(Gloss: 0.75f, Metal: 0.35f);
    private static readonly Color Inside = Color.Hex(0x0B0C0E);

    private float Inner => style.Radius - LipWidth;

    private float TipHeight => Bead - style.Recess;

    /// <summary>
    /// Without concavity the hub stands 0.02 above the tips. A concavity of 0.1 with tips at 0.38
    /// puts it at 0.3.
    /// </summary>
    private float HubHeight => TipHeight - style.Concave + 0.02f;

    /// <summary>
    /// TyreModel turns the tyre with this count too, so that its bead has as many facets as the
    /// lip.
    /// </summary>
    public static int Sides(bool closeUp) => closeUp ? 40 : 18;

    public void Build()
    {
        Barrel();

        b.Paint(Color.White, Alloy);
        // A fork replaces the twist: 8 spokes with a fork of 17 become 16 arms, turned 17 degrees
        // either way.
        float[] forks = style.Fork > 0 ? [-style.Fork, style.Fork] : [style.Twist];
        Around(style.Spokes, () => Array.ForEach(forks, Spoke));
        Hub();

        if (closeUp)
        {
            Nuts(LugNuts, style.Cap + 0.055f, HubHeight);
            // Builds nothing for a style without lip bolts. The bolts sit in the middle of the
            // band: with Inner at 0.585 and a band of 0.08, at radius 0.545.
            Nuts(style.LipBolts, Inner - style.Band / 2, TipHeight);
        }
    }

    private void Barrel()
    {
        int sides = Sides(closeUp);
        b.Paint(Color.White, style.ChromeLip ? Finish.Chrome.Untinted : Alloy);
        Vector2[] lip = closeUp
            ? Outlines.Of(
                (style.Radius + 0.01f, Bead - 0.01f),
                (style.Radius, Bead + 0.03f),
                (Inner + 0.012f, Bead + 0.03f),
                (Inner, TipHeight))
            : Outlines.Of((style.Radius + 0.01f, Bead + 0.02f), (Inner, TipHeight));
        b.Lathe(lip, sides);

        if (style.Band > 0)
        {
            b.Paint(Color.Grey(0.9f), Alloy)
                .Lathe(Outlines.Of((Inner, TipHeight), (Inner - style.Band, TipHeight)), sides);
        }

        b.Paint(Color.Grey(0.3f), Finish.Matt).Lathe(Outlines.Of((Inner, TipHeight), (Inner, BarrelFloor)), sides);
        // A dark floor closes the barrel behind the spokes.
        b.Paint(Inside, Finish.Matt.Untinted)
            .Lathe(Outlines.Of((style.Radius + 0.05f, BarrelFloor), (0, BarrelFloor)), sides / 2);
    }

    private void Spoke(float twist)
    {
        // The root lies beneath the hub's flat top, which hides where the spokes begin.
        float root = style.Dish * 0.8f;
        // An untwisted spoke without concavity is level from root to tip, so one step draws it
        // exactly; a curved one gets three close up.
        int steps = closeUp && (twist != 0 || style.Concave > 0) ? 3 : 1;
        b.Loft(
            [.. Enumerable.Range(0, steps + 1).Select(step => Section((float)step / steps))],
            closed: false,
            creaseDegrees: 25);

        Vector3[] Section(float t)
        {
            float half = float.Lerp(style.HubWidth, style.TipWidth, t) / 2;
            float face = half * 0.7f;
            // The square root makes a concave spoke climb early: a third of the way out it has
            // gained about 58 percent of its rise.
            float top = float.Lerp(HubHeight - 0.025f, TipHeight - 0.005f, MathF.Sqrt(t));
            float radius = float.Lerp(root, Inner, t);
            // The turn grows with t, so the root stays put and the tip gets the full twist.
            Quaternion turn = Rotations.Euler(0, twist * t, 0);

            Vector3 left = turn * new Vector3(-half, top - SpokeDepth, radius);
            Vector3 right = turn * new Vector3(half, top - SpokeDepth, radius);
            return !closeUp && half < 0.05f
                ? [left, turn * new Vector3(0, top, radius), right]
                : [left, turn * new Vector3(-face, top, radius), turn * new Vector3(face, top, radius), right];
        }
    }

    private void Hub()
    {
        int sides = closeUp ? 24 : 8;
        b.Lathe(
            Outlines.Of((style.Dish, HubHeight - 0.05f), (style.Dish * 0.8f, HubHeight), (0, HubHeight)), sides, 20);

        b.Paint(Color.Grey(0.85f), Finish.Chrome.Untinted);
        b.Lathe(
            closeUp
                ? Outlines.Of((style.Cap, HubHeight), (style.Cap * 0.85f, HubHeight + 0.05f), (0, HubHeight + 0.07f))
                : Outlines.Of((style.Cap, HubHeight), (0, HubHeight + 0.06f)),
            sides);
    }

    private void Nuts(int count, float radius, float height)
    {
        b.Paint(Color.Grey(0.2f), Finish.Steel.Untinted);
        // Each nut is sunk 0.02 below the given height, so no gap shows under it.
        Around(count, () => b.Cylinder(new(0, height - 0.02f, radius), new(0, height + 0.025f, radius), 0.021f, 6));
    }

    /// <summary>
    /// Runs the build step at even angles. Each turn's scope ends before the next begins, so the
    /// angles do not add up.
    /// </summary>
    private void Around(int count, Action build)
    {
        for (int i = 0; i < count; i++)
        {
            using MeshBuilder.Scope turned = b.At(Vector3.Zero, Rotations.Euler(0, 360f * i / count, 0));
            build();
        }
    }
}
