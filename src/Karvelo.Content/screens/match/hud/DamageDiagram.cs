/*
 * Draws the damage diagram out of vector shapes on one 96 by 144 sheet and hands its parts to a
 * UICarStatus. Build stacks the backing, the body, the engine and four wheels, and each Part call
 * fills one of the status's fields through its out parameter. The shapes are made once, in static
 * fields, and shared by each diagram built.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The player's car seen from above, with a part for each thing that can break.</summary>
internal static class DamageDiagram
{
    public const float Width = 96f;
    public const float Height = 144f;

    private const string Outline = "M48 14c-9 0-17 2-20 7-2 4-3 10-3 18v70c0 8 1 13 3 17 3 3 11 4 20 4s17-1 20-4"
        + "c2-4 3-9 3-17V39c0-8-1-14-3-18-3-5-11-7-20-7z";

    private const string Windscreen = "M31 54q17-8 34 0l-4 12q-13-4-26 0z";
    private const string RearWindow = "M35 97q13 3 26 0l3 9q-16 5-32 0z";
    private const string SideWindows = "M29 60l3 10v23l-3 7zM67 60l-3 10v23l3 7z";
    private const string Lamps = "M30 24q2-5 9-6v3zM66 24q-2-5-9-6v3z";

    /// <summary>Where the block's top lies on the sheet, by <see cref="GameSettings.EngineType"/>.</summary>
    private static readonly float[] EngineTops = [26f, 75f, 111f];

    /// <summary>
    /// The order matters: the windows are cut from the body's fill, then the lamps are filled so
    /// that the cut cannot touch them, and the outline is stroked last over the edge.
    /// </summary>
    private static readonly Shape Body =
        Sheet().Fill(Outline, 0.55f).Cut(Windscreen + RearWindow + SideWindows).Fill(Lamps).Stroke(Outline, 2.5f);

    /// <summary>Under the parts, so that a black one still shows on the dark glass.</summary>
    private static readonly Shape Backing = Sheet().Stroke(Outline, 5f);

    /// <summary>
    /// Static fields initialise in textual order, so this has to stay below EngineTops.
    /// </summary>
    private static readonly Sprite[] Engines = [.. EngineTops.Select(Engine)];
    private static readonly Plate Tyre = new() { Radius = 3f };

    public static Entity Build(UICarStatus status)
    {
        status.engineImgs = Engines;
        return Group("Damage",
                Fill(Theme.Groove, Backing),
                Part(Body, out status.carBody),
                Part(Engines[0], out status.carEngine),
                Wheel(-1f, 33f, out status.carWheelFL),
                Wheel(1f, 33f, out status.carWheelFR),
                Wheel(-1f, -33f, out status.carWheelRL),
                Wheel(1f, -33f, out status.carWheelRR))
            .Sized(Width, Height).Backed(HudStyle.Glass, Theme.Rounded).StoreIn(out status.pnlParent);
    }

    private static Shape Sheet() => new(Width, Height);

    /// <summary>
    /// For a top of 26 the block starts at 26, and its side strokes and three slots run from 30 to
    /// 37. Keep the tops whole, because interpolation formats a fraction with the current culture,
    /// which may write a decimal comma.
    /// </summary>
    private static Shape Engine(float top) => Sheet()
        .Fill(Paths.Box(38f, top, 20f, 15f, 2.5f))
        .Stroke($"M35 {top + 4}v7M61 {top + 4}v7", 2.5f)
        .Cut($"M43 {top + 4}v7M48 {top + 4}v7M53 {top + 4}v7", 1.6f);

    private static Entity Part(Sprite sprite, out UICarPart part)
    {
        Entity icon = Fill(Color.White, sprite);
        part = icon.Add(new UICarPart { img = icon.Require<Image>() });
        return icon;
    }

    /// <summary>
    /// A side of -1 or 1 puts the wheel's centre 32 units left or right of the middle, at 16 or 80
    /// on the sheet. The inset leaves a rim of one unit around the 9 by 24 tyre.
    /// </summary>
    private static Entity Wheel(float side, float ahead, out UICarPart part) =>
        Fill(Theme.Groove, Tyre).Sized(11f, 26f).At(Anchor.Center, side * 32f, ahead)
            .With(Part(Tyre, out part).Inset(1f));
}
