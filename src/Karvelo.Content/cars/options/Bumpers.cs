/*
 * Builds each bumper to fit the car it is given, by measuring that car's surface instead of using
 * fixed places. A function from Front or Rear makes a Bumpers, whose constructor works out the
 * height and width to cover; then one builder method draws the right half and BothSides completes
 * the mesh. The builders place bars with Before, which stays clear of the body, and Inside, which
 * reaches into it. They share one MeshBuilder, and its paint stays in force until the next call to
 * Paint.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>
/// The bumpers that can be bought, from a light bar to a ram, each bent round the end that it guards.
/// </summary>
internal sealed class Bumpers
{
    private const float StandOff = 0.08f;

    private static readonly Swatch Hazard = Swatch.Fixed(0xF2B411, Finish.Plastic);

    private readonly MeshBuilder mesh = CarBuilder.Unpatterned();
    private readonly CarSurface surface;
    private readonly Sight end;
    private readonly float foot;
    private readonly float top;
    private readonly float halfWidth;

    private Bumpers(CarSurface surface, Sight end)
    {
        (this.surface, this.end) = (surface, end);
        BodyEnd shape = end == Sight.Nose ? surface.Design.Body.Nose : surface.Design.Body.Tail;

        foot = shape.Foot + 0.07f;
        // The body's own edge sets the height, but at least 0.2 is kept between foot and top, so
        // that bars at both heights stay apart on a low end.
        top = MathF.Max(foot + 0.2f, surface.Body.Ring(^2)[end == Sight.Nose ? 0 : ^1].Position.Y - 0.02f);
        halfWidth = surface.HalfWidth(shape.At) - 0.04f;
    }

    public static Func<CarSurface, MeshBuilder>[] Front { get; } =
    [
        On(Sight.Nose, b => b.NudgeBar()),
        On(Sight.Nose, b => b.PushBar()),
        On(Sight.Nose, b => b.BullBar()),
        On(Sight.Nose, b => b.Plough()),
    ];

    public static Func<CarSurface, MeshBuilder>[] Rear { get; } =
    [
        On(Sight.Tail, b => b.NudgeBar()),
        On(Sight.Tail, b => b.BashBars()),
        On(Sight.Tail, b => b.Girder()),
        On(Sight.Tail, b => b.SpikedGirder()),
    ];

    private float Outward => end.Outward.Z;

    /// <summary>
    /// The Bumpers is made inside the returned function, so each call has its own mesh. Builders
    /// draw from x = 0 outward, and parts that cross the middle start at 0 to meet their mirror
    /// image.
    /// </summary>
    private static Func<CarSurface, MeshBuilder> On(Sight end, Action<Bumpers> buildRightHalf) => surface =>
    {
        var bumper = new Bumpers(surface, end);
        return bumper.mesh.BothSides(() => buildRightHalf(bumper));
    };

    /// <summary>A place ahead of the farthest point that the body reaches at that x.</summary>
    private Vector3 Before(float x, float y, float metres = StandOff)
    {
        Sight straight = end == Sight.Nose ? Sight.Ahead : Sight.Behind;
        // Multiplying by Outward makes distance count as positive at either end, so Max finds the
        // farthest point at the tail too. The return value multiplies again to restore the sign.
        float reach = new[] { foot, (foot + top) / 2f, top }
            .Max(height => surface.BodySkin.At(straight, x, height).Position.Z * Outward);

        // High up, a bar leans back with a sloping end.
        float atHeight = surface.BodySkin.At(straight, x, MathF.Min(y, top)).Position.Z * Outward;
        // Up to 0.25 above the foot, a bar stays upright at the full reach. Higher, it goes
        // halfway to the skin at its own height: with a reach of 2, no added depth and skin at
        // 1.8, the result is 1.9 before the stand-off.
        reach = float.Lerp(reach + surface.BumperDepth.GetValueOrDefault(end), atHeight, y > foot + 0.25f ? 0.5f : 0f);

        return new Vector3(x, y, (reach + metres) * Outward);
    }

    /// <summary>A place just inside the body, where a bar is bolted on.</summary>
    private Vector3 Inside(float x, float y) =>
        surface.BodySkin.At(end == Sight.Nose ? Sight.Ahead : Sight.Behind, x, y).Position - end.Outward * 0.06f;

    private void Tube(float radius, params Vector3[] path) =>
        mesh.Tube(Outlines.Rounded(path, 0.09f), radius, sides: 6);

    private void WrapRound(float y, float radius) =>
        Tube(
            radius,
            Before(0f, y),
            Before(halfWidth * 0.62f, y),
            Before(halfWidth, y, StandOff * 0.8f),
            Inside(halfWidth, y));

    private void NudgeBar()
    {
        mesh.Paint(Swatch.Chrome);
        WrapRound(foot, 0.035f);
        Tube(0.025f, Before(halfWidth * 0.45f, foot), Inside(halfWidth * 0.45f, foot));
    }

    private void PushBar()
    {
        // The outline's pairs are z and height, and it is extruded along x into an upright plate
        // 0.05 thick. Its face is measured at the middle of the car, so the crossbars run
        // straight.
        float x = halfWidth * 0.42f;
        (float face, float root) = (Before(0f, foot).Z, Inside(x, foot).Z);

        mesh.Paint(Swatch.Black).ExtrudeAcross(
            Outlines.Of(
                (root, foot - 0.06f), (face + Outward * 0.02f, foot - 0.06f), (face + Outward * 0.06f, foot + 0.06f),
                (face + Outward * 0.04f, top), (face - Outward * 0.05f, top + 0.06f),
                (face - Outward * 0.07f, foot + 0.08f), (root, foot + 0.06f)),
            x - 0.025f, x + 0.025f);

        foreach (float y in (float[])[foot + 0.04f, top - 0.02f])
        {
            mesh.Paint(Swatch.DarkSteel).Tube([new(0f, y, face), new(x, y, face)], 0.028f, sides: 5);
        }
    }

    private void BullBar()
    {
        float x = halfWidth * 0.42f;

        mesh.Paint(Swatch.Steel);
        WrapRound(foot, 0.042f);
        // The top bar is at least 0.27 above the foot, because top is at least 0.2 above it, so
        // Before always leans it back.
        Tube(0.034f, Inside(x, foot - 0.03f), Before(x, foot - 0.03f), Before(x, top + 0.07f), Before(0f, top + 0.07f));
        Tube(0.024f, Before(x, top), Before(halfWidth * 0.9f, top - 0.02f), Before(halfWidth * 0.9f, foot));
        Tube(0.02f, Before(0f, (foot + top) / 2f), Before(x, (foot + top) / 2f));
    }

    /// <summary>A pointed blade with a striped upper edge and teeth.</summary>
    private void Plough()
    {
        const int Stripes = 5;

        (float low, float high) = (MathF.Max(0.17f, foot - 0.22f), MathF.Min(top, foot + 0.32f));
        // The blade is wider than the body's measured half width by 0.1 a side. The corner is held
        // to at most 0.24 behind the tip, however far the body curves away; taking the larger z
        // works because the plough is only offered for the nose.
        float width = halfWidth + 0.1f;
        (float tip, float corner) =
            (Before(0f, foot, 0.22f).Z, MathF.Max(Before(halfWidth * 0.7f, foot).Z, Before(0f, foot, -0.02f).Z));

        mesh.Paint(Swatch.DarkSteel).Loft([Section(0f), Section(1f)], capped: true, creaseDegrees: 45f);
        mesh.Beam(Inside(halfWidth * 0.5f, foot), At(0.5f, foot, -0.05f), 0.08f, 0.08f);

        for (int i = 0; i < Stripes; i++)
        {
            (float from, float to) = (i / (float)Stripes, (i + 0.5f) / Stripes);
            // The stripe floats 0.006 ahead of the blade so that the two surfaces don't flicker.
            // Each covers half of its fifth and slants by 0.08; the last ends at 0.9 + 0.08 =
            // 0.98, still on the blade.
            mesh.Paint(Hazard).Quad(
                At(to, high - 0.1f, 0.006f),
                At(to + 0.08f, high, 0.036f),
                At(from + 0.08f, high, 0.036f),
                At(from, high - 0.1f, 0.006f));
            mesh.Paint(Swatch.Steel)
                .Cylinder(
                    At(to, low + 0.03f, 0.06f), At(to, low, 0.23f), 0.04f, sides: 3, endRadius: 0f, capped: false);
        }

        // Share runs from 0 at the tip to 1 at the corner, and z changes evenly between them, so
        // blade, stripes and teeth follow the same straight line.
        Vector3 At(float share, float y, float ahead) => new(width * share, y, float.Lerp(tip, corner, share) + ahead);

        Vector3[] Section(float share) =>
        [
            At(share, low, 0.12f),
            At(share, low + 0.12f, 0.02f),
            At(share, high - 0.1f, 0f),
            At(share, high, 0.03f),
            At(share, high, -0.03f),
            At(share, low, -0.06f),
        ];
    }

    private void BashBars()
    {
        mesh.Paint(Swatch.Fixed(0xD8261C, Finish.Paint));
        WrapRound(foot, 0.03f);
        WrapRound(foot + 0.16f, 0.03f);
        mesh.Tube(
            [Before(0.02f, foot), Before(halfWidth * 0.28f, foot + 0.16f), Before(halfWidth * 0.55f, foot)],
            0.02f,
            sides: 4);
    }

    private void Girder()
    {
        const int Stripes = 4;
        const float Size = 0.15f;

        Vector3 middle = Before(0f, foot + 0.06f, StandOff + 0.02f);
        // Centred at half of halfWidth and as long as halfWidth, the box runs from the middle of
        // the car to its side.
        mesh.Paint(Swatch.DarkSteel).Box(middle with { X = halfWidth / 2f }, new Vector3(halfWidth, Size, Size * 0.8f));
        mesh.Beam(Inside(halfWidth * 0.6f, middle.Y), middle with { X = halfWidth * 0.6f }, 0.08f, 0.08f);

        for (int i = 0; i < Stripes; i++)
        {
            (float x, float step) = (halfWidth * i / Stripes, halfWidth / Stripes / 2f);
            // The top edge is one step farther out than the bottom. With a halfWidth of 0.8 the
            // step is 0.1, and the last stripe's top ends at 0.6 + 0.2 = 0.8, the girder's end.
            mesh.Paint(Hazard)
                .Quad(Face(x, -0.5f), Face(x + step, 0.5f), Face(x + step * 2f, 0.5f), Face(x + step, -0.5f));
        }

        // Half the girder's depth is Size * 0.4, and 0.004 more lifts the stripes off its face.
        Vector3 Face(float x, float up) => middle + new Vector3(x, Size * up, Outward * (Size * 0.4f + 0.004f));
    }

    private void SpikedGirder()
    {
        const int Spikes = 3;

        Girder();
        // This is 0.04 ahead of the girder's middle and its face is 0.06 ahead, so the spikes
        // start 0.02 inside the steel and leave no gap.
        Vector3 middle = Before(0f, foot + 0.06f, StandOff + 0.06f);

        for (int i = 0; i < Spikes; i++)
        {
            Vector3 root = middle with { X = halfWidth * (i + 0.5f) / Spikes };
            mesh.Paint(Swatch.Chrome)
                .Cylinder(root, root + end.Outward * 0.24f, 0.055f, sides: 5, endRadius: 0f, capped: false);
        }

        mesh.Paint(Swatch.DarkSteel);
        // The hoop keeps the z found at the girder's height, so it stands upright, and its post
        // starts inside the girder.
        Vector3 post = Before(0f, foot + 0.06f) with { X = halfWidth * 0.75f };
        Tube(0.03f, post, post with { Y = foot + 0.3f }, post with { X = 0f, Y = foot + 0.3f });
    }
}
