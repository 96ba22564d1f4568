/*
 * Sets out an estate car whose cabin runs almost to the tail: the back foot at -2.29 is 0.13 ahead
 * of the body's end at -2.42. The long side glass is divided by two pillars and stops at about -2,
 * with rear doors switched on. Lower trim comes from several entries in the detail list, such as
 * Cladding, Recolour and steel inlays, which have to agree in height with the sill and the hatch
 * because no shared constant ties them.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>An estate on raised springs: a long roof with rails, clad sills and tall tail lamps.</summary>
internal static class Norland
{
    /// <summary>
    /// The hatch sets the limits at the back. Its half-width of 0.6 leaves 0.03 before the lamps at
    /// 0.63, and its foot of 0.64 lies above the plastic area, which ends at 0.57, so the clad part
    /// stays put below the opening. The steel inlay at 0.3 to 0.45 falls within that plastic. At
    /// the front, the badge height of 0.72 is the middle of the grille's 0.63 to 0.81. RoofRails
    /// run from -0.05 to -1.85, inside the roof curve's 0.3 to -2; shorten the roof and they must
    /// shrink too.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Norland",
        Axles = new(Wheelbase: 2.76f, Radius: 0.35f, TyreWidth: 0.23f)
        {
            Lip = Swatch.Plastic,
            Flare = 0.025f,
            Squareness = 0.15f,
        },
        Body = new()
        {
            Nose = new(At: 2.26f, Foot: 0.3f, EndProfile.Stepped, CornerRadius: 0.22f, Sweep: 0.14f),
            Tail = new(At: -2.42f, Foot: 0.35f, EndProfile.Stepped, CornerRadius: 0.16f, Sweep: 0.05f),
            Shoulder = Curve.Smooth((-2.35f, 1.03f), (-1f, 1.02f), (0.9f, 0.98f), (1.6f, 0.93f), (2.15f, 0.84f)),
            HalfWidth = Curve.Smooth((-2.4f, 0.85f), (-1.3f, 0.9f), (0.9f, 0.9f), (2.25f, 0.85f)),
            Sill = 0.26f,
            Section = Section.Sculpted,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 1f, Head: 0.26f),
            Back = new(Foot: -2.29f, Head: -2f),
            Roof = Curve.Smooth((-2f, 1.47f), (-0.6f, 1.51f), (0.3f, 1.47f)),
            HalfWidth = Curve.Smooth((-2.3f, 0.73f), (-0.8f, 0.79f), (1f, 0.77f)),
            Lean = 0.13f,
            Pillars = [new(Foot: -0.22f, Head: -0.3f), new(Foot: -1.2f, Head: -1.1f)],
            GlassEnd = new(Foot: -2.05f, Head: -1.8f),
            Surround = Swatch.Chrome,
            HasRearDoors = true,
            RearCorners = new(CornerRadius: 0.1f, Sweep: 0.05f),
        },
        EngineAt = 1.52f,
        Opening = new(OpeningKind.Hatch, HalfWidth: 0.6f, Foot: 0.64f),
        Details =
        [
            Cladding(Swatch.Plastic),
            Framed(Nose, Swatch.Slats, Swatch.Chrome,
                new(Across: (0f, 0.34f), Up: (0.63f, 0.81f), Lean: 0.05f, Round: 0.03f)),
            Inlay(Nose, Swatch.Projectors,
                new(Across: (0.42f, 0.95f), Up: (0.68f, 0.8f), Rise: 0.025f, Lean: 0.03f, Round: 0.015f)),
            Intake(Nose, Swatch.Mesh, new(Across: (0f, 0.48f), Up: (0.41f, 0.51f), Lean: -0.08f)),
            Lamps.Round(Nose, Swatch.RoundHeadlamp,
                across: 0.66f, up: 0.47f, radius: 0.045f, Swatch.Black, follow: 0.8f),
            Inlay(Nose, Swatch.Steel, new(Across: (0f, 0.42f), Up: (0.25f, 0.36f), Lean: 0.1f)),
            Inlay(Tail, Swatch.TailStack, new(Across: (0.63f, 0.86f), Up: (0.69f, 1f), Round: 0.02f)),
            Inlay(Tail, Swatch.Chrome, new(Across: (0f, 0.42f), Up: (0.89f, 0.92f))),
            Recolour(Tail, Swatch.Plastic, new(Across: (0f, 0.95f), Up: (0.2f, 0.57f), Lean: -0.3f)),
            Inlay(Tail, Swatch.Steel, new(Across: (0f, 0.38f), Up: (0.3f, 0.45f), Lean: -0.1f)),
            Plate(Tail, height: 0.79f),
            RoofRails(Swatch.Steel, across: 0.54f, front: -0.05f, rear: -1.85f),
            Badge(Tail, height: 0.97f),
            Badge(Nose, height: 0.72f),
        ],
    };
}
