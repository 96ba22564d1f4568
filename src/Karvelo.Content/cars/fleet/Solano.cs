/*
 * Sets out one car as data: a body, a cabin over it, the engine's place, an opening and a list of
 * details on its surfaces. Lengths are in metres along z, from a negative tail to a positive nose,
 * with zero midway between the axles, so the wheelbase of 2.72 puts the axles at 1.36 and -1.36.
 * The curves pair such a place with a height or half width, in rising order. Because the details
 * use absolute places too, a change to the body's shape means checking them again.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>
/// A grand tourer: a long low nose with a wide mouth, a cabin set far back and four round tail lamps.
/// </summary>
internal static class Solano
{
    /// <summary>
    /// Each read makes a new object, so a caller that needs a single instance must keep it.
    /// Shoulder and HalfWidth both have their highest points at -1.35, beside the rear axle, which
    /// gives the car its hips. The two round tail lamps become four by mirroring; their centres at
    /// 0.66 and 0.46, with radii of 0.075 and 0.065, leave a gap of 0.06. The exhaust, 0.55 across
    /// and 0.37 up, falls inside the black area of the tail, which spans 0 to 0.76 and 0.2 to 0.52.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Solano",
        Axles = new(Wheelbase: 2.72f, Radius: 0.345f, TyreWidth: 0.26f) { RearTyreWidth = 0.3f, Clearance = 0.03f },
        Body = new()
        {
            Nose = new(At: 2.28f, Foot: 0.17f, EndProfile.Rounded, CornerRadius: 0.26f, Sweep: 0.2f),
            Tail = new(At: -2.22f, Foot: 0.28f, EndProfile.Stepped, CornerRadius: 0.22f, Sweep: 0.1f),
            Shoulder = Curve.Smooth(
                (-2.1f, 0.94f), (-1.35f, 0.97f), (-0.2f, 0.89f), (0.7f, 0.88f), (1.4f, 0.85f), (2f, 0.68f)),
            HalfWidth = Curve.Smooth((-2.2f, 0.87f), (-1.35f, 0.975f), (0f, 0.91f), (1.35f, 0.95f), (2.25f, 0.88f)),
            Sill = 0.16f,
            Section = Section.Sculpted,
            Valley = Curve.Smooth((-1f, 0f), (0.6f, -0.01f), (1.4f, 0.04f), (2f, 0.03f)),
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 0.66f, Head: -0.15f),
            Back = new(Foot: -1.76f, Head: -0.78f),
            Roof = Curve.Smooth((-0.8f, 1.235f), (-0.45f, 1.265f), (-0.1f, 1.24f)),
            HalfWidth = Curve.Smooth((-1.8f, 0.62f), (-0.7f, 0.78f), (0.65f, 0.77f)),
            Lean = 0.18f,
            Pillars = [new(Foot: -0.76f, Head: -0.66f)],
            PillarWidth = 0.04f,
            GlassEnd = new(Foot: -1.3f, Head: -0.7f),
            RoofFinish = Swatch.GlossBlack,
            RearWindow = (HalfWidth: 1f, Foot: 0.12f),
            FrontCorners = new(CornerRadius: 0.055f, Sweep: 0.26f),
        },
        EngineAt = 1.2f,
        Opening = new(OpeningKind.Lid, HalfWidth: 0.55f, Foot: 0.91f),
        Details =
        [
            Intake(Nose, Swatch.Mesh, new(Across: (0f, 0.48f), Up: (0.26f, 0.51f), Lean: -0.1f, Round: 0.06f)),
            Inlay(Nose, Swatch.Projectors,
                new(Across: (0.5f, 1.02f), Up: (0.55f, 0.66f), Rise: 0.12f, Taper: 0.7f, Lean: -0.05f, Round: 0.02f)),
            Inlay(Nose, Swatch.Mesh, new(Across: (0.62f, 0.9f), Up: (0.27f, 0.37f), Rise: 0.04f, Taper: 2f)),
            Splitter(Nose, reach: 1.1f),
            Inlay(Top, Swatch.Slats, new(Across: (0.26f, 0.42f), Up: (1.35f, 1.68f), Lean: -0.04f)),
            Inlay(Side, Swatch.Slats, new(Across: (0.5f, 0.85f), Up: (0.56f, 0.61f), Rise: -0.03f, Taper: 3f)),
            Lamps.Round(Tail, Swatch.TailRing, across: 0.66f, up: 0.8f, radius: 0.075f, Swatch.Black, follow: 0.8f),
            Lamps.Round(Tail, Swatch.TailRing, across: 0.46f, up: 0.8f, radius: 0.065f, Swatch.Black, follow: 0.8f),
            Recolour(Tail, Swatch.Black, new(Across: (0f, 0.76f), Up: (0.2f, 0.52f), Lean: -0.2f)),
            Diffuser(top: 0.42f, 0.12f, 0.34f),
            Plate(Tail, height: 0.66f),
            Spoiler((mesh, seat) => seat.AddLip(mesh, height: 0.035f, length: 0.15f, overhang: 0.06f)),
            Badge(Tail, height: 0.82f),
            Badge(Nose, height: 0.58f),
        ],
        ExhaustAt = (Across: 0.55f, Up: 0.37f),
    };
}
