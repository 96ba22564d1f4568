/*
 * Describes a rear-heavy coupé through its curves and wheel sizes. HalfWidth swells to 0.97 at
 * -1.35, narrows to 0.92 near the middle and returns to 0.94 in front, while the rear tyres are
 * 0.31 wide against 0.25. The back glass runs from -0.72 to -1.85, a slope 1.13 long that forms
 * the fastback. The hips and the wider tyres are separate numbers, so a change to the rear wheels
 * calls for a look at the curve.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A muscle car: a long hood, hips over fat rear tyres and a fastback roof.</summary>
internal static class Rattler
{
    /// <summary>
    /// The scoop runs from 1.6 to 0.85, ending 0.13 ahead of the windscreen foot at 0.72 and
    /// passing over the engine at 1.35. Both headlamps fit inside the intake: they reach 0.77
    /// across and 0.575 to 0.715 up, against its 0.8 and 0.55 to 0.75. At the tail, the triple
    /// lamps take layer 2 over the black inlay, and the badge at 0.76 is the mid-height of both.
    /// The plate at 0.48 hangs below the bumper at 0.59. Spoiler receives a callback that adds the
    /// lip to the mesh at the seat handed to it.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Rattler",
        Axles = new(Wheelbase: 2.8f, Radius: 0.345f, TyreWidth: 0.25f) { RearRadius = 0.365f, RearTyreWidth = 0.31f },
        Body = new()
        {
            Nose = new(At: 2.26f, Foot: 0.3f, EndProfile.Undercut, CornerRadius: 0.14f, Sweep: 0.09f),
            Tail = new(At: -2.42f, Foot: 0.36f, EndProfile.Undercut, CornerRadius: 0.14f, Sweep: 0.04f),
            Shoulder = Curve.Smooth(
                (-2.4f, 0.93f), (-1.3f, 0.97f), (-0.4f, 0.9f), (0.6f, 0.91f), (1.5f, 0.89f), (2.25f, 0.8f)),
            HalfWidth = Curve.Smooth((-2.4f, 0.88f), (-1.35f, 0.97f), (-0.1f, 0.92f), (1.4f, 0.94f), (2.25f, 0.89f)),
            Sill = 0.22f,
            Section = Section.Tucked,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 0.72f, Head: 0.08f),
            Back = new(Foot: -1.85f, Head: -0.72f),
            Roof = Curve.Smooth((-0.75f, 1.29f), (-0.3f, 1.32f), (0.1f, 1.3f)),
            HalfWidth = Curve.Smooth((-1.85f, 0.74f), (-0.5f, 0.81f), (0.7f, 0.79f)),
            Lean = 0.17f,
            Pillars = [new(Foot: -0.62f, Head: -0.52f)],
            PillarWidth = 0.025f,
            Pillar = Swatch.Chrome,
            GlassEnd = new(Foot: -1.15f, Head: -0.62f),
            Surround = Swatch.Chrome,
            RearWindow = (HalfWidth: 0.52f, Foot: 0.22f),
        },
        EngineAt = 1.35f,
        Opening = new(OpeningKind.Lid, HalfWidth: 0.62f, Foot: 0.88f),
        Details =
        [
            Intake(Nose, Swatch.Slats, new(Across: (0f, 0.8f), Up: (0.55f, 0.75f), Rise: -0.01f, Round: 0.03f)),
            Lamps.Round(Nose, Swatch.RoundHeadlamp, across: 0.7f, up: 0.645f, radius: 0.07f),
            Lamps.Round(Nose, Swatch.RoundHeadlamp, across: 0.52f, up: 0.645f, radius: 0.07f),
            Bumper(Nose, Swatch.Chrome, height: 0.49f, reach: 1.1f, thickness: 0.07f),
            Splitter(Nose, reach: 0.8f, depth: 0.12f),
            Scoop(mouth: 1.6f, end: 0.85f, halfWidth: 0.26f, height: 0.07f),
            Inlay(Tail, Swatch.Black, new(Across: (0f, 0.8f), Up: (0.66f, 0.86f), Round: 0.03f)),
            Inlay(Tail, Swatch.TailTriple, new(Across: (0.24f, 0.76f), Up: (0.7f, 0.82f)), layer: 2),
            Bumper(Tail, Swatch.Chrome, height: 0.59f, reach: 1.15f, thickness: 0.08f),
            Plate(Tail, height: 0.48f),
            Spoiler((mesh, seat) => seat.AddLip(mesh, height: 0.05f, length: 0.2f, overhang: 0.04f)),
            Badge(Tail, height: 0.76f),
        ],
        Upholstery = Color.Hex(0x5A2A20),
    };
}
