/*
 * Lays out a long truck with a third axle, given as a lengthwise position of -0.8 beside the
 * wheelbase rather than as a separate set of wheels. The cabin stands on the front part of the
 * body, with its back foot at -0.85, and the remaining length to the tail at -2.72 forms the bed.
 * The detail list then adds lamps, bumpers and bars in the same coordinates, so the bars behind
 * the cab depend on the cabin's figures though nothing in the code links them.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A six-wheeled expedition truck: a square crew cab and a load bed over two rear axles.</summary>
internal static class Hexon
{
    /// <summary>
    /// The round headlamp is centred at 1.06, the middle of its black inlay's 0.92 to 1.2, and
    /// spans 0.555 to 0.745 across within 0.5 to 0.8. The intake stops at 0.45, leaving 0.05 before
    /// that inlay. Both Bars start from the plane at -1.02, behind the cab; the hoop's top of 1.98
    /// matches the highest point given for the roof, so a taller cab needs a taller hoop. The
    /// tailgate ends at 0.74, just short of the lamps at 0.76. NumberPlace is not set, which leaves
    /// CarDesign's own value in force.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Hexon",
        Axles = new(Wheelbase: 3.9f, Radius: 0.45f, TyreWidth: 0.34f)
        {
            MiddleAxle = -0.8f,
            Clearance = 0.05f,
            Flare = 0.11f,
            LipWidth = 0.07f,
            Lip = Swatch.Black,
            Squareness = 0.8f,
        },
        Body = new()
        {
            Nose = new(At: 2.66f, Foot: 0.6f, EndProfile.Flat, CornerRadius: 0.1f, Sweep: 0.06f),
            Tail = new(At: -2.72f, Foot: 0.64f, EndProfile.Flat, CornerRadius: 0.08f, Sweep: 0.01f),
            Shoulder = Curve.Smooth((-2.7f, 1.36f), (1.3f, 1.36f), (2.6f, 1.26f)),
            HalfWidth = Curve.Smooth((-2.7f, 0.95f), (1.3f, 0.95f), (2.65f, 0.9f)),
            Sill = 0.54f,
            Section = Section.Folded,
            Camber = 0.01f,
            Valley = Curve.Linear((1f, 0f), (1.5f, -0.07f)),
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 1.4f, Head: 1.1f),
            Back = new(Foot: -0.85f, Head: -0.76f),
            Roof = Curve.Smooth((-0.8f, 1.98f), (1.1f, 1.96f)),
            HalfWidth = Curve.Smooth((-0.85f, 0.85f), (1.4f, 0.84f)),
            Lean = 0.08f,
            Pillars = [new(Foot: 0.28f, Head: 0.28f)],
            PillarWidth = 0.14f,
            GlassEnd = new(Foot: -0.6f, Head: -0.56f),
            RoofFinish = Swatch.GlossBlack,
            RearWindow = (HalfWidth: 0.55f, Foot: 0.25f),
            HasRearDoors = true,
            FrontCorners = new(CornerRadius: 0.06f, Sweep: 0.04f),
            RearCorners = new(CornerRadius: 0.07f, Sweep: 0.01f),
            Camber = 0.025f,
        },
        EngineAt = 2f,
        Opening = new(OpeningKind.Tailgate, HalfWidth: 0.74f, Foot: 0.88f),
        Details =
        [
            Intake(Nose, Swatch.Slats, new(Across: (0f, 0.45f), Up: (0.88f, 1.22f), Round: 0.03f), depth: 0.03f),
            Inlay(Nose, Swatch.Black, new(Across: (0.5f, 0.8f), Up: (0.92f, 1.2f), Round: 0.03f)),
            Lamps.Round(Nose, Swatch.RoundHeadlamp, across: 0.65f, up: 1.06f, radius: 0.095f, Swatch.Steel),
            Block(Swatch.Fixed(0xE87410, Finish.Glass), new(0.72f, 1.29f, 2.4f), new(0.08f, 0.08f, 0.16f)),
            Bumper(Nose, Swatch.Black, height: 0.72f, reach: 0.98f, thickness: 0.19f, depth: 0.12f),
            Inlay(Tail, Swatch.TailStack, new(Across: (0.76f, 0.93f), Up: (0.95f, 1.27f))),
            Bumper(Tail, Swatch.Black, height: 0.72f, reach: 1f, thickness: 0.16f, depth: 0.1f),
            Plate(Tail, height: 1.05f),
            Bar(Swatch.Steel, 0.045f, new(0.8f, 1.33f, -1.02f), new(0.72f, 1.98f, -1.02f), new(0f, 1.98f, -1.02f)),
            Bar(Swatch.Steel, 0.04f, new(0.72f, 1.92f, -1.02f), new(0.74f, 1.88f, -1.35f), new(0.8f, 1.33f, -2.1f)),
        ],
        ExhaustAt = (Across: 0.55f, Up: 0.58f),
    };
}
