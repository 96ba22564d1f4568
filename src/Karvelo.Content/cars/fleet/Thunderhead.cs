/*
 * Holds the figures for a long, low car of 5 metres, from a nose at 2.45 to a tail at -2.55. Its
 * axles lie at 1.4 and -1.4, half the wheelbase either way from zero, and HalfWidth has its widest
 * points, 0.98, at just those places. Design hands all of it over as one CarDesign, in which only
 * the spoiler is code to be run later, once there is a mesh and a seat for it.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A stock car: a smooth shell that scrapes the ground, with a high tail and a blade on it.</summary>
internal static class Thunderhead
{
    /// <summary>
    /// Every read yields a separate CarDesign. The spoiler paints the mesh before it adds the lip,
    /// since a lip takes the colour that the builder holds at that moment. The steel bar runs
    /// outward and back, from 0.7 to 1 across; the body is about 0.97 wide at that place, so only
    /// the bar's end shows. On the tail, the black inlay stops at 0.36, exactly where the lamp
    /// stripe begins, and the two must be changed together.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Thunderhead",
        Axles = new(Wheelbase: 2.8f, Radius: 0.35f, TyreWidth: 0.31f) { Clearance = 0.03f, Flare = 0.012f },
        Body = new()
        {
            Nose = new(At: 2.45f, Foot: 0.14f, EndProfile.Shovel, CornerRadius: 0.28f, Sweep: 0.14f),
            Tail = new(At: -2.55f, Foot: 0.33f, EndProfile.Stepped, CornerRadius: 0.18f, Sweep: 0.06f),
            Shoulder = Curve.Smooth(
                (-2.45f, 0.99f), (-1.4f, 0.98f), (0f, 0.92f), (1.4f, 0.88f), (1.8f, 0.82f), (2.1f, 0.72f)),
            HalfWidth = Curve.Smooth((-2.55f, 0.88f), (-1.4f, 0.98f), (0f, 0.96f), (1.4f, 0.98f), (2.45f, 0.93f)),
            Sill = 0.14f,
            Section = Section.Barrel,
            Camber = 0.03f,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 1f, Head: 0.1f),
            Back = new(Foot: -1.85f, Head: -0.85f),
            Roof = Curve.Smooth((-0.85f, 1.3f), (-0.35f, 1.33f), (0.1f, 1.31f)),
            HalfWidth = Curve.Smooth((-1.85f, 0.68f), (-0.5f, 0.82f), (1f, 0.8f)),
            Lean = 0.19f,
            Pillars = [new(Foot: -0.55f, Head: -0.55f)],
            PillarWidth = 0.14f,
            Pillar = Swatch.Paint,
            GlassEnd = new(Foot: -1.3f, Head: -0.75f),
            RearWindow = (HalfWidth: 1f, Foot: 0.1f),
        },
        EngineAt = 1.45f,
        Opening = new(OpeningKind.Lid, HalfWidth: 0.62f, Foot: 0.95f),
        Details =
        [
            Cladding(Swatch.Black),
            Inlay(Nose, Swatch.Projectors,
                new(Across: (0.42f, 0.92f), Up: (0.55f, 0.66f), Rise: 0.06f, Taper: 0.8f, Round: 0.02f)),
            Framed(Nose, Swatch.Mesh, Swatch.Steel, new(Across: (0f, 0.32f), Up: (0.55f, 0.63f), Lean: 0.05f), 0.01f),
            Framed(Nose, Swatch.Mesh, Swatch.Black, new(Across: (0f, 0.5f), Up: (0.27f, 0.42f), Lean: -0.08f)),
            Splitter(Nose, reach: 1.35f, depth: 0.1f),
            Straps(across: 0.17f),
            Inlay(Tail, Swatch.TailStripe, new(Across: (0.36f, 0.9f), Up: (0.8f, 0.9f), Taper: 1.3f, Round: 0.015f)),
            Inlay(Tail, Swatch.Black, new(Across: (0f, 0.36f), Up: (0.83f, 0.87f))),
            Bar(Swatch.Steel, 0.04f, new(0.7f, 0.19f, -0.55f), new(1f, 0.19f, -0.78f)),
            Spoiler((mesh, seat) =>
                seat.AddLip(mesh.Paint(Swatch.GlossBlack), height: 0.17f, length: 0.05f, overhang: 0.08f)),
        ],
    };
}
