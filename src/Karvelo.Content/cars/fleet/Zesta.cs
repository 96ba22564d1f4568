/*
 * Defines a short car with an upright back as a set of measurements. The nose at 2.05 and the tail
 * at -1.92 make it 3.97 metres long, and the wheelbase of 2.5 places the axles at 1.25 and -1.25.
 * The rear window's foot, at -1.78, is only 0.14 from the tail, and the opening is a Hatch rather
 * than a Lid. Details refers to the finished surfaces by side, so its heights must suit the
 * Shoulder and the ends above it.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A hot hatchback: a short nose, a rising waist and a roof spoiler.</summary>
internal static class Zesta
{
    /// <summary>
    /// Reading this again makes another object with equal figures. The waist climbs from 0.74 near
    /// the nose to 1.02 at the rear axle, then stays level. In front, the upper mesh ends at 0.42
    /// across, where the headlamps start, and the badge at 0.645 is midway between the mesh's edges
    /// at 0.6 and 0.69. The exhaust, at 0.48 across and 0.33 up, lies within the black part of the
    /// tail, which reaches 0.68 across and 0.46 up.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Zesta",
        Axles = new(Wheelbase: 2.5f, Radius: 0.32f, TyreWidth: 0.225f) { Clearance = 0.035f },
        Body = new()
        {
            Nose = new(At: 2.05f, Foot: 0.2f, EndProfile.Rounded, CornerRadius: 0.26f, Sweep: 0.16f),
            Tail = new(At: -1.92f, Foot: 0.28f, EndProfile.Stepped, CornerRadius: 0.22f, Sweep: 0.08f),
            Shoulder = Curve.Smooth(
                (-1.85f, 1.02f), (-1.2f, 1.02f), (0f, 0.95f), (0.9f, 0.92f), (1.4f, 0.85f), (1.8f, 0.74f)),
            HalfWidth = Curve.Smooth((-1.9f, 0.83f), (-1.2f, 0.885f), (0f, 0.865f), (1.2f, 0.875f), (2f, 0.83f)),
            Sill = 0.19f,
            Section = Section.Sculpted,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 1.05f, Head: 0.18f),
            Back = new(Foot: -1.78f, Head: -1.3f),
            Roof = Curve.Smooth((-1.3f, 1.38f), (-0.4f, 1.43f), (0.2f, 1.39f)),
            HalfWidth = Curve.Smooth((-1.8f, 0.7f), (-0.6f, 0.77f), (1f, 0.75f)),
            Lean = 0.15f,
            Pillars = [new(Foot: -0.42f, Head: -0.52f)],
            GlassEnd = new(Foot: -1.05f, Head: -1.18f),
        },
        EngineAt = 1.42f,
        Opening = new(OpeningKind.Hatch, HalfWidth: 0.56f, Foot: 0.64f),
        Details =
        [
            Inlay(Nose, Swatch.Projectors,
                new(Across: (0.42f, 0.93f), Up: (0.6f, 0.72f), Rise: 0.085f, Taper: 0.8f, Lean: -0.05f, Round: 0.02f)),
            Inlay(Nose, Swatch.Mesh, new(Across: (0f, 0.42f), Up: (0.6f, 0.69f), Lean: -0.05f)),
            Intake(Nose, Swatch.Mesh, new(Across: (0f, 0.46f), Up: (0.28f, 0.47f), Lean: -0.12f)),
            Inlay(Nose, Swatch.Slats,
                new(Across: (0.6f, 0.82f), Up: (0.3f, 0.42f), Rise: 0.02f, Taper: 1.3f, Lean: -0.08f)),
            Splitter(Nose, reach: 0.95f, depth: 0.05f),
            Inlay(Tail, Swatch.TailStripe,
                new(Across: (0.38f, 0.95f), Up: (0.85f, 0.95f), Taper: 1.4f, Lean: -0.05f, Round: 0.015f)),
            Recolour(Tail, Swatch.Black, new(Across: (0f, 0.68f), Up: (0.2f, 0.46f), Lean: -0.2f)),
            Inlay(Tail, Swatch.RedLens, new(Across: (0.55f, 0.75f), Up: (0.5f, 0.535f))),
            Plate(Tail, height: 0.75f),
            Spoiler((mesh, seat) => seat.AddLip(mesh, height: 0.02f, length: 0.2f, overhang: 0.25f)),
            Badge(Tail, height: 0.9f),
            Badge(Nose, height: 0.645f),
        ],
        ExhaustAt = (Across: 0.48f, Up: 0.33f),
    };
}
