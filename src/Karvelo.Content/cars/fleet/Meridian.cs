/*
 * Describes a closed racer whose narrow cabin, at most 0.64 in half-width, stands on a body about
 * 1 wide on the same measure. The Shoulder curve rises to 0.79 near the front wheels and 0.84 near
 * the rear ones and dips to 0.67 between, which makes the pods. Valley is given at mostly the same
 * lengthwise stations, so shifting a pod means editing both curves. The details add lamps, vents,
 * fin and wing; the wing is passed as a callback that receives the mesh and a seat to build on.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A prototype racer: a bubble between tall wheel pods, a fin down its back and a full-width wing.</summary>
internal static class Meridian
{
    /// <summary>
    /// The two headlamps sit 0.12 apart in height with radius 0.065, so their circles overlap
    /// slightly; together they cover 0.32 to 0.57, inside the housing's 0.3 to 0.58. They share
    /// follow 0.75 and should be changed as a pair. At the tail, the stripe and red lens use layer
    /// 2 over the blackened area, and the exhaust at 0.32 across falls between the lens, ending at
    /// 0.08, and the slats, starting at 0.45. The fin is tied to CarPanel.Hood and runs from -0.5
    /// to -2.1, over the engine at -1.45; its first point, 1.04 high, continues the roof line. A
    /// RearWindow of zero width goes with this closed back.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Meridian",
        Axles = new(Wheelbase: 2.8f, Radius: 0.33f, TyreWidth: 0.29f)
        {
            RearRadius = 0.35f,
            RearTyreWidth = 0.34f,
            Clearance = 0.025f,
            Flare = 0.008f,
            LipWidth = 0.04f,
        },
        Body = new()
        {
            Nose = new(At: 2.42f, Foot: 0.13f, EndProfile.Shovel, CornerRadius: 0.22f, Sweep: 0.1f),
            Tail = new(At: -2.3f, Foot: 0.26f, EndProfile.Undercut, CornerRadius: 0.14f, Sweep: 0.02f),
            Shoulder = Curve.Smooth(
                (-2.3f, 0.74f), (-1.4f, 0.84f), (-0.4f, 0.69f), (0.5f, 0.67f),
                (1.35f, 0.79f), (1.75f, 0.72f), (2.08f, 0.52f)),
            HalfWidth = Curve.Smooth((-2.3f, 0.97f), (-1.4f, 1f), (0.2f, 0.95f), (1.4f, 0.99f), (2.4f, 0.95f)),
            Sill = 0.13f,
            Section = Section.Barrel,
            Camber = 0.02f,
            Valley = Curve.Smooth(
                (-2.3f, 0.08f), (-1.4f, 0.04f), (-0.4f, -0.08f), (0.5f, -0.02f), (1.35f, 0.2f), (2.08f, 0.19f)),
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 1.15f, Head: 0.25f),
            Back = new(Foot: -1.05f, Head: -0.35f),
            Roof = Curve.Smooth((-0.4f, 1.03f), (0f, 1.06f), (0.3f, 1.03f)),
            HalfWidth = Curve.Smooth((-1.05f, 0.44f), (-0.1f, 0.64f), (1.15f, 0.55f)),
            Lean = 0.16f,
            Pillars = [],
            GlassEnd = new(Foot: -0.35f, Head: -0.18f),
            RearWindow = (HalfWidth: 0f, Foot: 0f),
            FrontCorners = new(CornerRadius: 0.04f, Sweep: 0.42f),
            Camber = 0.06f,
        },
        EngineAt = -1.45f,
        FrontLidHalfWidth = 0.33f,
        Opening = new(OpeningKind.Lid, HalfWidth: 0.48f, Foot: 0.66f),
        Details =
        [
            Cladding(Swatch.Black),
            Inlay(Ahead, Swatch.GlossBlack, new(Across: (0.6f, 0.87f), Up: (0.3f, 0.58f), Rise: 0.02f, Round: 0.05f)),
            Lamps.Round(Ahead, Swatch.RoundHeadlamp,
                across: 0.745f, up: 0.385f, radius: 0.065f, Swatch.Steel, follow: 0.75f),
            Lamps.Round(Ahead, Swatch.RoundHeadlamp,
                across: 0.735f, up: 0.505f, radius: 0.065f, Swatch.Steel, follow: 0.75f),
            Intake(Nose, Swatch.Mesh, new(Across: (0f, 0.45f), Up: (0.17f, 0.27f), Round: 0.02f)),
            Splitter(Nose, reach: 1.4f, depth: 0.12f),
            Inlay(Top, Swatch.Slats, new(Across: (0.68f, 0.85f), Up: (1.1f, 1.5f))),
            Inlay(Side, Swatch.Mesh,
                new(Across: (0.72f, 0.97f), Up: (0.26f, 0.5f), Taper: 1.4f, Rise: 0.03f, Lean: -0.06f)),
            Inlay(Side, Swatch.Mesh, new(Across: (-0.92f, -0.45f), Up: (0.32f, 0.58f), Taper: 0.3f, Lean: -0.08f)),
            Recolour(Tail, Swatch.Black, new(Across: (0f, 0.95f), Up: (0.2f, 0.6f))),
            Inlay(Tail, Swatch.Slats, new(Across: (0.45f, 0.86f), Up: (0.36f, 0.53f))),
            Inlay(Tail, Swatch.TailStripe, new(Across: (0.55f, 0.92f), Up: (0.56f, 0.66f)), layer: 2),
            Inlay(Tail, Swatch.RedLens, new(Across: (0f, 0.08f), Up: (0.44f, 0.56f)), layer: 2),
            Diffuser(top: 0.4f, 0.18f, 0.45f, 0.72f),
            Fin(CarPanel.Hood, (-0.5f, 1.04f), (-1.95f, 1.02f), (-2.1f, 0.68f), (-1f, 0.78f)),
            Spoiler((mesh, seat) => seat.AddWing(
                mesh, new(Height: 0.4f, Chord: 0.34f, Span: 1.04f, TipHeight: 0.26f) { Blade = Swatch.GlossBlack })),
        ],
        ExhaustAt = (Across: 0.32f, Up: 0.5f),
    };
}
