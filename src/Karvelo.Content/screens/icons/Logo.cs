/*
 * Draws the wordmark as two layers of one size and slant, so that a single letter can be tinted on
 * its own, and paints the square emblem separately at whatever pixel size is asked for.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The game's name in its own wide, leaning letters, and its emblem.</summary>
public static class Logo
{
    private const float Width = 178f;
    private const float Height = 20f;
    private const float Lean = 0.25f;

    // Each letter's outline begins at its own top left corner, and goes on in relative steps.
    private const string K = "h5.5v7.7h3.5l7.5-7.7h7.5l-10 10 10 10h-7.5l-7.5-7.7h-3.5v7.7h-5.5z";
    /// <summary>
    /// Starts at the bottom left, and is V turned upside down, with no crossbar.
    /// </summary>
    private const string A = "m0 20l10-20h6l10 20h-6.2l-6.8-14.2-6.8 14.2z";
    /// <summary>
    /// One outline without a hole: the slot between 4.6 and 9.2 is open to the left.
    /// </summary>
    private const string R =
        "h15.5a6.8 6.8 0 0 1 1.2 13.4l6.3 6.6h-7.2l-5.8-6.4h-4.5v6.4h-5.5v-10.8h15a2.3 2.3 0 0 0 0-4.6h-15z";
    private const string V = "h6.2l6.8 14.2 6.8-14.2h6.2l-10 20h-6z";
    /// <summary>
    /// After z the pen is back at the bar's own corner, so each 7.7 counts from the bar above.
    /// </summary>
    private const string E = "h20v4.6h-20zm0 7.7h20v4.6h-20zm0 7.7h20v4.6h-20z";
    private const string L = "h5.5v15.4h13v4.6h-18.5z";

    /// <summary>
    /// Must stay above WhiteLetters, since static fields are initialised in textual order and it
    /// would still be null there.
    /// </summary>
    private static readonly string O = Paths.Box(147f, 0f, 26f, 20f, 7f) + Paths.Box(152.5f, 4.6f, 15f, 10.8f, 2.6f);

    private static readonly Shape WhiteLetters =
        new Shape(Width, Height) { Slant = Lean }.Fill($"M2.5 0{K}M27 0{A}M55 0{R}M75.5 0{V}M127 0{L}").Fill(O);

    private static readonly Shape SpeedLines = new Shape(Width, Height) { Slant = Lean }.Fill($"M103.5 0{E}");

    /// <summary>
    /// The width follows from the height: 40 high gives 40 * 178 / 20 = 356 wide.
    /// </summary>
    public static Entity Wordmark(float height) =>
        Group("Logo", Artwork(WhiteLetters), Artwork(SpeedLines).Tinted(Theme.Accent))
            .Sized(height * Width / Height, height);

    /// <summary>The initial on an orange tile, for the window.</summary>
    public static Texture Emblem(int size) => Painter.Paint(size, size, painter =>
    {
        const float Side = 40f;
        using Painter.Scope sheet = painter.At(0f, 0f, scale: new Vector2(size / Side));

        painter.Rectangle(1f, 1f, Side - 2f, Side - 2f,
            Brush.Linear(new(0f, 0f), new(0f, Side), Theme.AccentLit, Color.Hex(0xF05A0A)), 9f);

        using Painter.Scope initial = painter.At(2f, 2.8f, scale: new Vector2(0.86f));
        painter.Path("M15.5 10H21l-1.9 7.7h2.5L31 10h7.5L26 20l7.5 10H26l-5.6-7.7h-2.5L16 30h-5.5z", Color.White);
        painter.Path("M6 13h7l-.7 3h-7zM4.6 18.5h7l-.7 3h-7zM3.2 24h7l-.7 3h-7z", Theme.Ink);
    });
}
