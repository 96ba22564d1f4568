/*
 * Describes a van as a tree of plain values: axles, a lower body, a cabin set on it, and a list of
 * surface details made by the statically imported helpers. The body and cabin outlines are curves
 * of (lengthwise position, value) pairs, and the cabin's run nearly the full length because its
 * back foot, -2.37, is only 0.05 ahead of the tail. Details are placed by number rather than by
 * reference to the parts they sit on, so a changed outline does not carry them along.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A panel van: a stub nose, a tall blind side and a door across its whole back.</summary>
internal static class Boxwell
{
    /// <summary>
    /// The blind side comes from GlassEnd at about 0.12 with no Pillars: glass stops there, far
    /// ahead of the cabin's back. On the side, Across runs lengthwise; the black line from -2.1 to
    /// -0.78 meets the rear edge of the door Outline, so those two -0.78 values belong together.
    /// The small black inlay at layer 3 falls inside that outline. At the back, the hatch has a
    /// half-width of 0.7 and the tail lamps start at 0.75, leaving 0.05 between them; widen one
    /// only with the other in view.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Boxwell",
        Axles = new(Wheelbase: 2.95f, Radius: 0.36f, TyreWidth: 0.25f) { Flare = 0.03f, Squareness = 0.2f },
        Body = new()
        {
            Nose = new(At: 2.28f, Foot: 0.32f, EndProfile.Upright, CornerRadius: 0.2f, Sweep: 0.08f),
            Tail = new(At: -2.42f, Foot: 0.38f, EndProfile.Flat, CornerRadius: 0.14f, Sweep: 0.02f),
            Shoulder = Curve.Smooth((-2.4f, 1.2f), (0f, 1.2f), (1.4f, 1.18f), (1.85f, 1.11f), (2.2f, 1f)),
            HalfWidth = Curve.Smooth((-2.4f, 0.95f), (-1f, 0.98f), (1f, 0.98f), (2.3f, 0.92f)),
            Sill = 0.29f,
            Section = Section.Upright,
            Camber = 0.03f,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 1.55f, Head: 0.85f),
            Back = new(Foot: -2.37f, Head: -2.24f),
            Roof = Curve.Smooth((-2.25f, 1.98f), (-0.2f, 2f), (0.9f, 1.93f)),
            HalfWidth = Curve.Smooth((-2.4f, 0.89f), (-1f, 0.92f), (0.6f, 0.92f), (1.55f, 0.88f)),
            Lean = 0.11f,
            Pillars = [],
            GlassEnd = new(Foot: 0.12f, Head: 0.14f),
            RearWindow = (HalfWidth: 0.6f, Foot: 0.25f),
            FrontCorners = new(CornerRadius: 0.07f, Sweep: 0.15f),
            RearCorners = new(CornerRadius: 0.13f, Sweep: 0.02f),
            Camber = 0.05f,
        },
        EngineAt = 1.8f,
        Opening = new(OpeningKind.Hatch, HalfWidth: 0.7f, Foot: 0.6f),
        NumberPlace = new(At: -1.18f, Up: 1.56f, Height: 0.44f),
        Details =
        [
            Intake(Nose, Swatch.Slats, new(Across: (0f, 0.52f), Up: (0.66f, 0.93f), Round: 0.03f), depth: 0.03f),
            Framed(Nose, Swatch.SquareHeadlamp, Swatch.Black, new(Across: (0.57f, 0.95f), Up: (0.75f, 0.91f))),
            Bumper(Nose, Swatch.Plastic, height: 0.5f, reach: 1.08f, thickness: 0.2f, depth: 0.08f),
            Inlay(Side, Swatch.Plastic, new(Across: (-1f, 1f), Up: (0.46f, 0.53f)), layer: 2),
            Outline(Side, new(Across: (-0.78f, 0.02f), Up: (0.43f, 1.8f), Round: 0.06f)),
            Inlay(Side, Swatch.Black, new(Across: (-2.1f, -0.78f), Up: (1.1f, 1.125f))),
            Inlay(Side, Swatch.Black, new(Across: (-0.22f, -0.06f), Up: (1.04f, 1.08f)), layer: 3),
            Inlay(Tail, Swatch.TailStack, new(Across: (0.75f, 0.94f), Up: (0.68f, 1.12f), Round: 0.02f)),
            Inlay(Behind, Swatch.RedLens, new(Across: (0f, 0.16f), Up: (1.9f, 1.94f))),
            Inlay(Tail, Swatch.Black, new(Across: (0f, 0.32f), Up: (0.95f, 1f)), layer: 3),
            Bumper(Tail, Swatch.Plastic, height: 0.48f, reach: 1.2f, thickness: 0.17f, depth: 0.09f),
            Plate(Tail, height: 0.85f),
        ],
    };
}
