/*
 * Holds the proportions of a very short car, 3.36 from nose to tail, of which the cabin takes 2.36
 * between its windscreen and back feet. Both body ends have a corner radius of 0.3, which gives
 * the rounded plan. The design is made anew whenever the property is read, with the imported
 * helpers producing the detail entries as the list is filled, so nothing is cached between reads.
 */
using static Karvelo.Content.CarBuilding.Inlays;
using static Karvelo.Content.CarBuilding.Mouldings;
using static Karvelo.Content.CarBuilding.Sight;

namespace Karvelo.Content.CarBuilding;

/// <summary>A city car: a round pebble with a wheel at each corner, big eyes and a white roof.</summary>
internal static class Pipit
{
    /// <summary>
    /// RearWindow's HalfWidth of 1 is larger than the cabin's widest 0.71, so the figure does not
    /// hold the glass short of the corners. The hatch's 0.5 leaves room for the framed tail lamps
    /// from 0.53, and its foot at 0.55 clears the bumper at 0.47. In front, the headlamp's lower
    /// edge is 0.605 (0.7 less 0.095) and the amber lamp's upper edge 0.565, a gap of 0.04 to keep
    /// if either grows. These lamps and the front badge are placed with Ahead, while the grille and
    /// bumper use Nose.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Pipit",
        Axles = new(Wheelbase: 2.2f, Radius: 0.3f, TyreWidth: 0.2f)
        {
            Lip = Swatch.Black,
            Flare = 0.03f,
            Clearance = 0.035f,
        },
        Body = new()
        {
            Nose = new(At: 1.72f, Foot: 0.23f, EndProfile.Bulbous, CornerRadius: 0.3f, Sweep: 0.08f),
            Tail = new(At: -1.64f, Foot: 0.27f, EndProfile.Upright, CornerRadius: 0.3f, Sweep: 0.03f),
            Shoulder = Curve.Smooth(
                (-1.6f, 0.9f), (-1f, 0.92f), (0f, 0.9f), (0.8f, 0.89f), (1.2f, 0.85f), (1.46f, 0.78f)),
            HalfWidth = Curve.Smooth((-1.65f, 0.76f), (-1f, 0.8f), (0.9f, 0.8f), (1.7f, 0.76f)),
            Sill = 0.21f,
            Section = Section.Barrel,
            Camber = 0.05f,
        },
        Cabin = new()
        {
            Windscreen = new(Foot: 0.82f, Head: 0.3f),
            Back = new(Foot: -1.54f, Head: -0.95f),
            Roof = Curve.Smooth((-0.95f, 1.4f), (-0.3f, 1.46f), (0.3f, 1.43f)),
            HalfWidth = Curve.Smooth((-1.5f, 0.66f), (-0.5f, 0.71f), (0.8f, 0.67f)),
            Lean = 0.1f,
            Pillars = [new(Foot: -0.46f, Head: -0.44f)],
            GlassEnd = new(Foot: -1.1f, Head: -0.75f),
            Surround = Swatch.Chrome,
            RoofFinish = Swatch.White,
            RearWindow = (HalfWidth: 1f, Foot: 0.2f),
            FrontCorners = new(CornerRadius: 0.06f, Sweep: 0.14f),
            RearCorners = new(CornerRadius: 0.14f, Sweep: 0.1f),
            Camber = 0.06f,
        },
        EngineAt = 1.15f,
        Opening = new(OpeningKind.Hatch, HalfWidth: 0.5f, Foot: 0.55f),
        Details =
        [
            Cladding(Swatch.Black),
            Lamps.Round(Ahead, Swatch.RoundHeadlamp, across: 0.5f, up: 0.7f, radius: 0.095f, follow: 0.4f),
            Lamps.Round(Ahead, Swatch.AmberLens, across: 0.56f, up: 0.53f, radius: 0.035f, follow: 0.8f),
            Framed(Nose, Swatch.Bars, Swatch.Chrome,
                new(Across: (0f, 0.34f), Up: (0.5f, 0.66f), Lean: -0.1f, Round: 0.035f)),
            Bumper(Nose, Swatch.Chrome, height: 0.42f, reach: 0.85f, thickness: 0.06f, depth: 0.04f),
            Framed(Tail, Swatch.TailStack, Swatch.Chrome,
                new(Across: (0.53f, 0.68f), Up: (0.6f, 0.81f), Round: 0.035f), 0.012f),
            Bumper(Tail, Swatch.Chrome, height: 0.47f, reach: 0.85f, thickness: 0.06f, depth: 0.04f),
            Plate(Tail, height: 0.68f),
            Badge(Tail, height: 0.81f),
            Badge(Ahead, height: 0.72f),
        ],
        Upholstery = Color.Hex(0x8A3A30),
    };
}
