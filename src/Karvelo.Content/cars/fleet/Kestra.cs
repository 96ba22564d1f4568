/*
 * Specifies a low car with its engine behind the cabin: EngineAt is -1.42, while the cabin's back
 * foot is at -1.02. That choice shapes the rest, since the slatted deck lies over the engine and
 * the front gets a lid width of its own. Rear wheels have their own radius and tyre width, both
 * larger than the front ones. Lengthwise, side and rear figures are all absolute, so the lids,
 * lamps and slats have to be kept apart by hand.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A mid-engined wedge: a knife-edge nose with pop-up lamps, straked sides and a louvred deck.</summary>
internal static class Kestra
{
    /// <summary>
    /// With the pop-up lamps, Up runs lengthwise: 1.66 to 1.93 is a place on the front deck,
    /// between the windscreen foot at 1.12 and the nose at 2.24. They start at 0.43 across, 0.05
    /// outside the front lid's half-width of 0.38. At the tail, the lamp blocks use layer 2 because
    /// they share the slats' area, and the badge at 0.745 is the exact middle of the slats' 0.64 to
    /// 0.85. The plate at 0.56 is centred between those slats and the black area, which ends at
    /// 0.48 and surrounds the exhaust position.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Kestra",
        Axles = new(Wheelbase: 2.5f, Radius: 0.315f, TyreWidth: 0.23f)
        {
            RearRadius = 0.335f,
            RearTyreWidth = 0.31f,
            Clearance = 0.03f,
            LipWidth = 0.05f,
        },
        Body = new()
        {
            Nose = new(At: 2.24f, Foot: 0.17f, EndProfile.Stepped, CornerRadius: 0.12f, Sweep: 0.14f),
            Tail = new(At: -2.08f, Foot: 0.28f, EndProfile.Undercut, CornerRadius: 0.1f, Sweep: 0.03f),
            Shoulder = Curve.Smooth(
                (-2.1f, 0.91f), (-1.2f, 0.91f), (0f, 0.8f), (1.2f, 0.75f), (1.65f, 0.64f), (2.12f, 0.47f)),
            HalfWidth = Curve.Smooth((-2.1f, 0.94f), (-1.2f, 0.98f), (0.2f, 0.92f), (1.25f, 0.92f), (2.25f, 0.84f)),
            Sill = 0.16f,
            Section = Section.Folded,
            Camber = 0.015f,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 1.12f, Head: 0.12f),
            Back = new(Foot: -1.02f, Head: -0.62f),
            Roof = Curve.Smooth((-0.65f, 1.14f), (-0.2f, 1.15f), (0.15f, 1.13f)),
            HalfWidth = Curve.Smooth((-1f, 0.78f), (0f, 0.8f), (1.1f, 0.76f)),
            Lean = 0.22f,
            Pillars = [new(Foot: -0.42f, Head: -0.42f)],
            PillarWidth = 0.04f,
            GlassEnd = new(Foot: -0.8f, Head: -0.5f),
            RearCorners = new(CornerRadius: 0.08f, Sweep: 0.02f),
            Camber = 0.025f,
        },
        // Ahead of the door's middle, so that the stickers behind the number stay clear of the side strakes.
        NumberPlace = new(At: 0.3f, Up: 0.5f, Height: 0.27f),
        EngineAt = -1.42f,
        FrontLidHalfWidth = 0.38f,
        Opening = new(OpeningKind.Lid, HalfWidth: 0.55f, Foot: 0.89f),
        Details =
        [
            Lamps.Popup(new(Across: (0.43f, 0.69f), Up: (1.66f, 1.93f))),
            Buttress(across: 0.68f, end: -1.98f),
            Inlay(Top, Swatch.Slats, new(Across: (0f, 0.46f), Up: (-1.88f, -1.14f))),
            Inlay(Nose, Swatch.SquareHeadlamp, new(Across: (0.42f, 0.8f), Up: (0.355f, 0.43f))),
            Intake(Nose, Swatch.Slats, new(Across: (0f, 0.55f), Up: (0.22f, 0.32f))),
            Splitter(Nose, reach: 1.1f, depth: 0.09f),
            Inlay(Side, Swatch.Slats,
                new(Across: (-0.82f, -0.25f), Up: (0.34f, 0.68f), Rise: -0.03f, Taper: 0.55f, Lean: -0.1f)),
            Inlay(Tail, Swatch.Slats, new(Across: (0f, 0.87f), Up: (0.64f, 0.85f))),
            Inlay(Tail, Swatch.TailBlocks, new(Across: (0.3f, 0.84f), Up: (0.68f, 0.81f)), layer: 2),
            Recolour(Tail, Swatch.Black, new(Across: (0f, 0.75f), Up: (0.2f, 0.48f), Lean: -0.1f)),
            Plate(Tail, height: 0.56f),
            Badge(Tail, height: 0.745f),
        ],
        ExhaustAt = (Across: 0.52f, Up: 0.37f),
        Upholstery = Color.Hex(0xB08A58),
    };
}
