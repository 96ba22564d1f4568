/*
 * Draws the general interface icons and supplies the two starting points that both halves of the
 * class build on: an empty sheet, and a filled outline with a stroke along it. Coordinates are
 * sheet units from the top left, with y growing downwards.
 */
using static Karvelo.Content.Paths;

namespace Karvelo.Content;

/// <summary>The game's icons, each drawn on a sheet of 24 by 24.</summary>
public static partial class Icons
{
    public static readonly Shape Left = Sheet().Stroke("M15.5 4.5L8 12l7.5 7.5", 3.2f);
    public static readonly Shape Right = Sheet().Stroke("M8.5 4.5L16 12l-7.5 7.5", 3.2f);
    public static readonly Shape Up = Sheet().Stroke("M4.5 15.5L12 8l7.5 7.5", 3.2f);
    public static readonly Shape Down = Sheet().Stroke("M4.5 8.5L12 16l7.5-7.5", 3.2f);
    public static readonly Shape Close = Sheet().Stroke("M5.5 5.5l13 13M18.5 5.5l-13 13", 3f);
    public static readonly Shape Check = Sheet().Stroke("M4 12.5l5.5 5.5L20 6.5", 3.2f);
    /// <summary>
    /// The stroke of 1.8 is centred on the outline, so the figure grows by 0.9 on each side; leave
    /// that much room at the sheet's edge.
    /// </summary>
    public static readonly Shape Play = Softened("M7 4l13 8-13 8z");
    public static readonly Shape Pause = Sheet().Fill(Box(5, 3.5f, 5, 17, 1.2f) + Box(14, 3.5f, 5, 17, 1.2f));
    /// <summary>
    /// The arc sweeps 284 degrees, and the gap of 76 is centred on the top, where the bar passes
    /// through.
    /// </summary>
    public static readonly Shape Power = Sheet().Stroke(Arc(12, 13, 8, 38, 322) + "M12 2.5v9", 2.8f);

    /// <summary>
    /// The end is 410 rather than 50 because Arc picks the long way round from the difference: 410
    /// - 100 = 310 is over 180, whereas 50 - 100 isn't.
    /// </summary>
    public static readonly Shape Restart = Sheet()
        .Stroke(Arc(12, 12.5f, 8, 100, 410), 2.8f).Fill("M21.5 2.5v8.5h-8.5z");

    /// <summary>
    /// Each of the 48 points is 7.5 degrees on. The radii start in the middle of a tooth, so the
    /// last 10.2 opens the next one and a tooth points straight up.
    /// </summary>
    public static readonly Shape Settings = Softened(Rosette(12, 12, 8, 10.2f, 10.2f, 7.4f, 7.4f, 7.4f, 10.2f), 1.2f)
        .Cut(Circle(12, 12, 3.8f));

    public static readonly Shape Lock = Sheet()
        .Fill(Box(4, 10, 16, 12, 2.2f)).Stroke("M8 11V7a4 4 0 0 1 8 0v4", 2.6f).Cut("M12 14.5v3", 2.6f);

    public static readonly Shape Coin = Sheet()
        .Fill(Circle(12, 12, 11)).Cut(Circle(12, 12, 8.6f), 0.9f)
        .Cut("M14.8 9.2c-.8-2-5.6-1.9-5.6.6 0 2.9 5.7 1.4 5.7 4.4 0 2.5-5 2.7-5.9.5M12 6v1.5M12 16.5V18", 1.8f);

    public static readonly Shape Clock = Sheet()
        .Stroke(Circle(12, 13.5f, 8.2f) + "M12 9v4.5l3 2M9.5 2h5M18.5 6.5l1.3-1.3", 2.2f);

    public static readonly Shape Grid = Sheet()
        .Fill(Box(2.5f, 2.5f, 8.5f, 8.5f, 1.5f) + Box(13, 2.5f, 8.5f, 8.5f, 1.5f))
        .Fill(Box(2.5f, 13, 8.5f, 8.5f, 1.5f) + Box(13, 13, 8.5f, 8.5f, 1.5f));

    /// <summary>
    /// The right edge of each head meets that of its stem: 6.5 + 3.6 = 9 + 1.1.
    /// </summary>
    public static readonly Shape Music = Sheet()
        .Stroke("M9 18V5.5l11-2.5v12.5M9 9l11-2.5", 2.2f).Fill(Circle(6.5f, 18, 3.6f) + Circle(17.5f, 15.5f, 3.6f));

    public static readonly Shape Sound = Softened("M2.5 9.5h4L12 4.5v15l-5.5-5h-4z")
        .Stroke(Arc(12, 12, 5.5f, 52, 128) + Arc(12, 12, 10, 46, 134), 2f);

    public static readonly Shape Monitor = Sheet()
        .Stroke(Box(2.5f, 4, 19, 12.5f, 1.5f) + "M12 17v3.5M7.5 20.5h9", 2.2f);

    public static readonly Shape Camera = Sheet()
        .Fill(Box(1.5f, 6, 14.5f, 12, 2.2f)).Fill("M17.5 10.5L23 7v10l-5.5-3.5z");

    public static readonly Shape Move = Sheet()
        .Stroke("M12 3v18M3 12h18M9 5.5l3-3 3 3M9 18.5l3 3 3-3M5.5 9l-3 3 3 3M18.5 9l3 3-3 3", 2f);

    public static readonly Shape Paste = Sheet()
        .Stroke(Box(4.5f, 4.5f, 15, 17, 2f), 2.2f).Fill(Box(8, 2, 8, 5, 1.5f)).Stroke("M8.5 12.5h7M8.5 16.5h4.5", 2f);

    /// <summary>
    /// Gives a new Shape on each call, so no two icons share one.
    /// </summary>
    private static Shape Sheet() => new(24f, 24f);

    /// <summary>A filled outline whose corners are rounded off.</summary>
    private static Shape Softened(string path, float rounding = 1.8f) => Sheet().Fill(path).Stroke(path, rounding);
}
