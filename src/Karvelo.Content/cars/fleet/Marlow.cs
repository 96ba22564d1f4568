/*
 * Gives the figures for a three-box saloon, and the boxes can be read from the lengthwise
 * positions: hood from 2.16 back to 0.92, cabin to -1.68, then a boot of 0.7 to the tail at -2.38.
 * The cabin's HalfWidth curve runs from -1.7 to 0.9, close to the Back and Windscreen feet, so
 * those need to move as a group. Trim is added last as a flat list placed in the same coordinates.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A four-door saloon: three crisp boxes, a chrome grille and an air of good sense.</summary>
internal static class Marlow
{
    /// <summary>
    /// The nose is built in layers. A slatted inlay spans 0 to 0.78 across, and the chrome-framed
    /// grille, 0 to 0.24, takes layer 2 because it covers the same area. The twin lamps, at 0.47
    /// and 0.64 with radius 0.065, reach from 0.405 to 0.705, which clears the grille and stays on
    /// the slats; the amber lens begins at 0.8, just past them. HasRearDoors goes with a single
    /// pillar, whose head at -0.36 is behind its foot at -0.28, so it leans back. NumberPlace keeps
    /// the value CarDesign gives it.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Marlow",
        Axles = new(Wheelbase: 2.72f, Radius: 0.325f, TyreWidth: 0.22f),
        Body = new()
        {
            Nose = new(At: 2.16f, Foot: 0.24f, EndProfile.Upright, CornerRadius: 0.16f, Sweep: 0.1f),
            Tail = new(At: -2.38f, Foot: 0.32f, EndProfile.Upright, CornerRadius: 0.16f, Sweep: 0.05f),
            Shoulder = Curve.Smooth(
                (-2.3f, 0.93f), (-1.6f, 0.96f), (0f, 0.92f), (0.9f, 0.9f), (1.6f, 0.85f), (2.1f, 0.78f)),
            HalfWidth = Curve.Smooth((-2.4f, 0.82f), (-1.3f, 0.88f), (0.8f, 0.885f), (2.15f, 0.84f)),
            Sill = 0.21f,
            Section = Section.Sculpted,
            Valley = Curve.Linear((-1f, 0f), (0.9f, -0.02f)),
            Camber = 0.03f,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 0.92f, Head: 0.26f),
            Back = new(Foot: -1.68f, Head: -1.05f),
            Roof = Curve.Smooth((-1.05f, 1.37f), (-0.35f, 1.41f), (0.3f, 1.38f)),
            HalfWidth = Curve.Smooth((-1.7f, 0.73f), (-0.4f, 0.78f), (0.9f, 0.76f)),
            Lean = 0.14f,
            Pillars = [new(Foot: -0.28f, Head: -0.36f)],
            GlassEnd = new(Foot: -1.25f, Head: -0.88f),
            Surround = Swatch.Chrome,
            HasRearDoors = true,
            FrontCorners = new(CornerRadius: 0.055f, Sweep: 0.16f),
        },
        EngineAt = 1.45f,
        Opening = new(OpeningKind.Lid, HalfWidth: 0.6f, Foot: 0.85f),
        Details =
        [
            Inlay(Nose, Swatch.Slats, new(Across: (0f, 0.78f), Up: (0.57f, 0.745f), Round: 0.02f)),
            Framed(Nose, Swatch.Bars, Swatch.Chrome,
                new(Across: (0f, 0.24f), Up: (0.57f, 0.75f), Lean: 0.03f, Round: 0.02f), layer: 2),
            Lamps.Round(Nose, Swatch.RoundHeadlamp, across: 0.64f, up: 0.655f, radius: 0.065f),
            Lamps.Round(Nose, Swatch.RoundHeadlamp, across: 0.47f, up: 0.655f, radius: 0.065f),
            Inlay(Nose, Swatch.AmberLens, new(Across: (0.8f, 0.98f), Up: (0.6f, 0.71f))),
            Bumper(Nose, Swatch.Plastic, height: 0.48f, reach: 1.06f, thickness: 0.11f),
            Inlay(Nose, Swatch.Slats, new(Across: (0f, 0.5f), Up: (0.29f, 0.39f), Lean: 0.05f)),
            Inlay(Side, Swatch.Plastic, new(Across: (-0.92f, 0.92f), Up: (0.33f, 0.37f)), layer: 2),
            Inlay(Tail, Swatch.TailBlocks, new(Across: (0.28f, 0.92f), Up: (0.67f, 0.82f))),
            Bumper(Tail, Swatch.Plastic, height: 0.54f, reach: 1.25f, thickness: 0.12f),
            Plate(Tail, height: 0.74f),
            Badge(Tail, height: 0.87f),
        ],
        Upholstery = Color.Hex(0x8C6F4E),
    };
}
