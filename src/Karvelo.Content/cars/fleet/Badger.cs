/*
 * Supplies the whole description of one tracked vehicle through a static property; the class keeps
 * no state and passes on literal values only. Body, Cabin and Details share one set of axes, with
 * lengthwise positions positive towards the nose (2.12) and negative towards the tail (-2), so
 * moving one part usually means moving its neighbours. The static usings let the Details list call
 * helpers such as Inlay and Plate, and name views such as Side and Top, without a qualifier.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A tracked vehicle: a faceted hull slung over two belts, with a low slit-eyed cab.</summary>
internal static class Badger
{
    /// <summary>
    /// Reading this builds a new CarDesign. Sill and both end Foot values are 0.8, which keeps the
    /// hull's lower edge level, while Belly goes on down to 0.3. The two tail lamps cover 0.485 to
    /// 0.615 and 0.665 to 0.795 across and 1.06 to 1.19 up, so they stay inside the black inlay of
    /// 0.42 to 0.85 by 1.03 to 1.22. With Top, the Up pair runs lengthwise, hence its negative
    /// values. The four-point Bar crosses at 1.87 to 1.88, over a roof curve peaking at 1.82; raise
    /// both together.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Badger",
        Axles = new(Wheelbase: 2.7f, Radius: 0.37f, TyreWidth: 0.46f)
        {
            IsTracked = true,
            Flare = 0.07f,
            Lip = Swatch.Black,
        },
        Body = new()
        {
            Nose = new(At: 2.12f, Foot: 0.8f, EndProfile.Shovel, CornerRadius: 0.2f, Sweep: 0.12f),
            Tail = new(At: -2f, Foot: 0.8f, EndProfile.Stepped, CornerRadius: 0.14f, Sweep: 0.03f),
            Shoulder = Curve.Linear((-2f, 1.3f), (-1.1f, 1.36f), (0.9f, 1.36f), (1.8f, 1.2f)),
            HalfWidth = Curve.Linear((-2f, 1.02f), (1.2f, 1.04f), (2.1f, 0.98f)),
            Sill = 0.8f,
            Section = Section.Armoured,
            Camber = 0.02f,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 0.9f, Head: 0.42f),
            Back = new(Foot: -1.2f, Head: -0.85f),
            Roof = Curve.Linear((-0.85f, 1.82f), (0.45f, 1.8f)),
            HalfWidth = Curve.Linear((-1.2f, 0.82f), (0.9f, 0.82f)),
            Lean = 0.18f,
            Pillars = [new(Foot: -0.28f, Head: -0.28f)],
            PillarWidth = 0.18f,
            Pillar = Swatch.Paint,
            GlassEnd = new(Foot: -0.9f, Head: -0.7f),
            RearWindow = (HalfWidth: 0.42f, Foot: 0.35f),
            FrontCorners = new(CornerRadius: 0.09f, Sweep: 0.06f),
            RearCorners = new(CornerRadius: 0.08f, Sweep: 0.02f),
            Camber = 0.02f,
        },
        EngineAt = 1.3f,
        Opening = new(OpeningKind.Lid, HalfWidth: 0.55f, Foot: 1.25f),
        NumberPlace = new(At: 0.28f, Up: 1.12f, Height: 0.32f),
        Details =
        [
            Cladding(Swatch.Black),
            Intake(Nose, Swatch.Slats, new(Across: (0f, 0.45f), Up: (0.93f, 1.12f), Lean: -0.06f)),
            Lamps.Round(Ahead, Swatch.RoundHeadlamp, across: 0.68f, up: 1.06f, radius: 0.08f, Swatch.Black, follow: 0f),
            Inlay(Top, Swatch.Slats, new(Across: (0f, 0.45f), Up: (-1.75f, -1.36f))),
            Inlay(Side, Swatch.Mesh, new(Across: (-1.6f, -0.95f), Up: (1.05f, 1.22f), Lean: -0.08f)),
            Inlay(Tail, Swatch.Black, new(Across: (0.42f, 0.85f), Up: (1.03f, 1.22f), Round: 0.04f)),
            Lamps.Round(Tail, Swatch.TailRing, across: 0.73f, up: 1.125f, radius: 0.065f, Swatch.Black),
            Lamps.Round(Tail, Swatch.TailRing, across: 0.55f, up: 1.125f, radius: 0.065f, Swatch.Black),
            Plate(Tail, height: 1.1f),
            Bumper(Nose, Swatch.Black, height: 0.84f, reach: 1.1f, thickness: 0.1f),
            Block(Swatch.Plastic, new(0.74f, 1.37f, -1.55f), new(0.26f, 0.2f, 0.56f), bevel: 0.03f),
            Bar(Swatch.Black, 0.008f, new(0.86f, 1.3f, -1.2f), new(0.88f, 2.2f, -1.42f)),
            Bar(Swatch.Black, 0.022f,
                new(0.78f, 1.33f, 0.8f), new(0.7f, 1.87f, 0.36f), new(0.7f, 1.88f, -0.8f), new(0.78f, 1.33f, -1.2f)),
            Belly(halfWidth: 0.6f, foot: 0.3f),
        ],
        ExhaustAt = (Across: 0.35f, Up: 0.72f),
        Upholstery = Color.Hex(0x4A4F3C),
    };
}
