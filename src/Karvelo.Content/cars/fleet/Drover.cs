/*
 * Defines a pickup whose bed is the stretch left between the cab's back foot at -0.72 and the tail
 * at -2.66. The cabin therefore covers only part of the body, and the Shoulder curve stays at 1.25
 * from -2.6 to 0 to give the bed level sides. Inside the Body initialiser, Nose and Tail are
 * properties being set; in Details the same words are views taken from the static usings.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A pickup: a tall square nose full of chrome, a short cab and an open bed.</summary>
internal static class Drover
{
    /// <summary>
    /// The tailgate's half-width of 0.76 fits between the lamps, which start at 0.78, and its foot
    /// of 0.76 lies above the rear bumper and plate. That plate, at 0.63, is level with the bumper
    /// at 0.62, so its standOff of 0.11 has to exceed the bumper's depth of 0.1 or it would be
    /// buried. The first Bar ends at across 0 and so lists one half of the hoop, 0.18 behind the
    /// cab's back foot. The second starts at (0.71, 1.76), close to the hoop's leg, and slopes down
    /// to -1.65; move the hoop and this start must follow.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Drover",
        Axles = new(Wheelbase: 3.1f, Radius: 0.42f, TyreWidth: 0.29f)
        {
            Clearance = 0.07f,
            Flare = 0.04f,
            LipWidth = 0.07f,
            Squareness = 0.5f,
        },
        Body = new()
        {
            Nose = new(At: 2.42f, Foot: 0.48f, EndProfile.Upright, CornerRadius: 0.16f, Sweep: 0.07f),
            Tail = new(At: -2.66f, Foot: 0.54f, EndProfile.Flat, CornerRadius: 0.09f, Sweep: 0.01f),
            Shoulder = Curve.Smooth((-2.6f, 1.25f), (0f, 1.25f), (1.2f, 1.24f), (1.9f, 1.21f), (2.35f, 1.15f)),
            HalfWidth = Curve.Smooth((-2.65f, 0.94f), (-1.4f, 0.97f), (1.2f, 0.97f), (2.4f, 0.94f)),
            Sill = 0.43f,
            Section = Section.Upright,
            Camber = 0.015f,
            Valley = Curve.Linear((0f, 0f), (1.2f, -0.05f)),
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 1.18f, Head: 0.62f),
            Back = new(Foot: -0.72f, Head: -0.6f),
            Roof = Curve.Smooth((-0.6f, 1.83f), (0f, 1.85f), (0.65f, 1.82f)),
            HalfWidth = Curve.Smooth((-0.7f, 0.9f), (1.2f, 0.88f)),
            Lean = 0.13f,
            Pillars = [new(Foot: -0.15f, Head: -0.15f)],
            GlassEnd = new(Foot: -0.52f, Head: -0.45f),
            RearWindow = (HalfWidth: 0.62f, Foot: 0.2f),
            FrontCorners = new(CornerRadius: 0.06f, Sweep: 0.13f),
            RearCorners = new(CornerRadius: 0.09f, Sweep: 0.01f),
        },
        EngineAt = 1.72f,
        Opening = new(OpeningKind.Tailgate, HalfWidth: 0.76f, Foot: 0.76f),
        NumberPlace = new(At: 0.42f, Up: 0.84f, Height: 0.34f),
        Details =
        [
            Framed(Nose, Swatch.Bars, Swatch.Chrome, new(Across: (0f, 0.52f), Up: (0.76f, 1.1f), Round: 0.04f), 0.03f),
            Framed(Nose, Swatch.SquareHeadlamp, Swatch.Chrome, new(Across: (0.59f, 0.96f), Up: (0.94f, 1.08f))),
            Inlay(Nose, Swatch.AmberLens, new(Across: (0.58f, 0.96f), Up: (0.82f, 0.9f))),
            Bumper(Nose, Swatch.Chrome, height: 0.62f, reach: 1.12f, thickness: 0.19f, depth: 0.1f),
            Inlay(Tail, Swatch.TailStack, new(Across: (0.78f, 0.97f), Up: (0.82f, 1.17f))),
            Inlay(Tail, Swatch.Steel, new(Across: (0f, 0.72f), Up: (0.92f, 1.04f))),
            Inlay(Tail, Swatch.Black, new(Across: (0f, 0.12f), Up: (1.11f, 1.16f))),
            Bumper(Tail, Swatch.Chrome, height: 0.62f, reach: 1.1f, thickness: 0.16f, depth: 0.1f),
            Plate(Tail, height: 0.63f, standOff: 0.11f),
            Bar(Swatch.Chrome, 0.04f, new(0.82f, 1.22f, -0.9f), new(0.7f, 1.86f, -0.9f), new(0f, 1.86f, -0.9f)),
            Bar(Swatch.Chrome, 0.035f, new(0.71f, 1.76f, -0.9f), new(0.82f, 1.22f, -1.65f)),
        ],
        ExhaustAt = (Across: 0.6f, Up: 0.48f),
    };
}
