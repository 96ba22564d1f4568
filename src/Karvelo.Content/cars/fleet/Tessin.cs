/*
 * Gives the measurements of a car whose engine sits behind its rear axle. The wheelbase of 2.34
 * puts the axles at 1.17 and -1.17, and EngineAt is -1.68, so the lid and the slats that go with
 * the engine are at the back. Body and Cabin shape the surfaces, and Details then places lamps,
 * grilles and trim on them by distance from the centre line and by height. On Top, Up holds a
 * place along the car instead, which is why it can be negative.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A rear-engined sports car: lamps on tall wings, a teardrop roof and wide hips.</summary>
internal static class Tessin
{
    /// <summary>
    /// The object is built afresh on every read. Some figures are tied together: the slats on Top
    /// run from -1.8 to -1.58, around the engine at -1.68, and have to move with it. HalfWidth
    /// swells from 0.85 at the middle to 0.95 at -1.2, next to the rear axle, to cover rear tyres
    /// 0.3 wide against 0.225 in front. On the tail, the mesh ends at 0.36 and the lamps start at
    /// 0.44, which leaves room for their frame of 0.01.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Tessin",
        Axles = new(Wheelbase: 2.34f, Radius: 0.32f, TyreWidth: 0.225f)
        {
            RearRadius = 0.335f,
            RearTyreWidth = 0.3f,
            Clearance = 0.03f,
        },
        Body = new()
        {
            Nose = new(At: 2.08f, Foot: 0.19f, EndProfile.Rounded, CornerRadius: 0.28f, Sweep: 0.1f),
            Tail = new(At: -2.2f, Foot: 0.27f, EndProfile.Rounded, CornerRadius: 0.28f, Sweep: 0.08f),
            Shoulder = Curve.Smooth(
                (-1.95f, 0.78f), (-1.2f, 0.89f), (-0.2f, 0.85f), (0.7f, 0.84f), (1.3f, 0.82f), (1.8f, 0.72f)),
            HalfWidth = Curve.Smooth((-2.2f, 0.86f), (-1.2f, 0.95f), (0f, 0.85f), (1.15f, 0.88f), (2.05f, 0.82f)),
            Sill = 0.17f,
            Section = Section.Barrel,
            Valley = Curve.Smooth((-1.95f, -0.01f), (-1.4f, -0.07f), (0.6f, -0.01f), (1.3f, 0.08f), (1.8f, 0.14f)),
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 0.78f, Head: 0.16f),
            Back = new(Foot: -1.46f, Head: -0.5f),
            Roof = Curve.Smooth((-0.55f, 1.245f), (-0.15f, 1.28f), (0.2f, 1.255f)),
            HalfWidth = Curve.Smooth((-1.5f, 0.62f), (-0.5f, 0.73f), (0.75f, 0.7f)),
            Lean = 0.14f,
            Pillars = [new(Foot: -0.5f, Head: -0.4f)],
            PillarWidth = 0.04f,
            GlassEnd = new(Foot: -1.1f, Head: -0.4f),
            RearWindow = (HalfWidth: 1f, Foot: 0.14f),
            Camber = 0.05f,
        },
        EngineAt = -1.68f,
        Opening = new(OpeningKind.Lid, HalfWidth: 0.48f, Foot: 0.73f),
        Details =
        [
            Lamps.Round(Ahead, Swatch.RoundHeadlamp, across: 0.6f, up: 0.65f, radius: 0.092f, follow: 0.45f),
            Intake(Nose, Swatch.Mesh, new(Across: (0f, 0.34f), Up: (0.25f, 0.35f), Round: 0.025f)),
            Inlay(Nose, Swatch.Slats, new(Across: (0.42f, 0.78f), Up: (0.26f, 0.37f), Round: 0.025f)),
            Inlay(Nose, Swatch.SquareHeadlamp, new(Across: (0.5f, 0.88f), Up: (0.42f, 0.475f), Rise: 0.02f)),
            Splitter(Nose, reach: 1f, depth: 0.04f),
            Inlay(Top, Swatch.Slats, new(Across: (0f, 0.38f), Up: (-1.8f, -1.58f), Round: 0.03f)),
            Inlay(Tail, Swatch.Mesh, new(Across: (0f, 0.36f), Up: (0.6f, 0.68f), Lean: 0.04f, Round: 0.02f)),
            Framed(Tail, Swatch.TailTriple, Swatch.Black,
                new(Across: (0.44f, 0.88f), Up: (0.6f, 0.67f), Rise: 0.025f, Taper: 1.5f, Round: 0.025f), 0.01f),
            Recolour(Tail, Swatch.Black, new(Across: (0f, 0.7f), Up: (0.2f, 0.38f), Lean: -0.15f)),
            Plate(Tail, height: 0.48f),
            Spoiler((mesh, seat) => seat.AddLip(mesh, height: 0.11f, length: 0.1f, overhang: 0.12f)),
            Badge(Ahead, height: 0.55f),
        ],
        ExhaustAt = (Across: 0.5f, Up: 0.32f),
        Upholstery = Color.Hex(0x7A2420),
    };
}
