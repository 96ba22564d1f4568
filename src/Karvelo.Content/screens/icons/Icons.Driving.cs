/*
 * Draws the icons for racing and cars, each a static field that chains fills, strokes and cuts of
 * path text onto the sheet that Sheet or Softened hands out. C# doesn't define whether these
 * fields or those in the other half of the class are initialised first, so an icon may call
 * methods but must not read another icon.
 */
using static Karvelo.Content.Paths;

namespace Karvelo.Content;

public static partial class Icons
{
    /// <summary>
    /// The squares are 4 by 4, and each row begins 0.4 further left to follow the cloth's slant, so
    /// the second starts at 6.5 - 0.4 + 4 = 10.1.
    /// </summary>
    public static readonly Shape Flag = Sheet()
        .Stroke("M4.5 2.5l-2 19.5", 2f).Stroke("M6.5 3.5h16l-1.2 12h-16z", 1.2f)
        .Fill("M6.5 3.5h4l-.4 4h-4zM14.5 3.5h4l-.4 4h-4zM10.1 7.5h4l-.4 4h-4zM18.1 7.5h4l-.4 4h-4z")
        .Fill("M5.7 11.5h4l-.4 4h-4zM13.7 11.5h4l-.4 4h-4z");

    /// <summary>
    /// Three repeats of six radii give 18 points, 20 degrees apart, which makes nine uneven spikes;
    /// the hole has 12 points and six spikes.
    /// </summary>
    public static readonly Shape Crash = Softened(Rosette(12, 12, 3, 11.3f, 5.8f, 9, 5.4f, 10.4f, 6.2f), 0.6f)
        .Cut(Rosette(12, 12, 3, 4.8f, 2.2f, 3.8f, 2.2f));

    public static readonly Shape Road = Softened("M9 3h6l7 18H2z", 1f).Cut("M12 4.5v2M12 10v2.7M12 16.7v3.3", 1.9f);

    public static readonly Shape Route = Sheet()
        .Stroke("M7 20h10a4.5 4.5 0 0 0 0-9h-1.5c-4 0-2.5-7-8-7-3 0-5 2.5-5 5.5v6A4.5 4.5 0 0 0 7 20z", 2.6f);

    public static readonly Shape Radar = Sheet()
        .Stroke(Circle(12, 12, 9.6f), 2.2f).Fill("M12 7.2l3.6 8.6-3.6-2-3.6 2z")
        .Fill(Circle(16.4f, 8.2f, 1.6f));

    public static readonly Shape Trophy = Sheet()
        .Fill("M6 2.5h12V9a6 6 0 0 1-12 0z").Fill(Box(6.5f, 19, 11, 3, 1))
        .Stroke("M6 5H2.7c0 4 1.3 6 4.3 6.5M18 5h3.3c0 4-1.3 6-4.3 6.5", 1.7f).Stroke("M12 14v5", 2.8f);

    /// <summary>
    /// The slats come after the cut because they lie inside the opening that it makes.
    /// </summary>
    public static readonly Shape Garage = Softened("M2.5 9L12 3l9.5 6v12h-19z", 1.2f)
        .Cut(Box(6, 11, 12, 12)).Stroke("M8 13.5h8M8 17h8M8 20.5h8", 1.9f);

    public static readonly Shape Car = Softened("M6.8 5h10.4l2.5 5.5 1.8 1.7V19h-3v-2h-13v2h-3v-6.8l1.8-1.7z")
        .Cut("M7.7 6.3h8.6l1.7 4H6z").Cut("M5.2 13.6h2M16.8 13.6h2", 2.2f);

    public static readonly Shape Wrench = Sheet()
        .Stroke("M4.5 19.5l9-9", 4.6f).Fill(Circle(16, 8, 6.4f)).Cut("M16.6 7.4l6-6", 4.4f).Cut(Circle(4.7f, 19.3f, 1));

    /// <summary>
    /// The bands are cut across the whole sheet, so they reach both edges of the cone at any
    /// height.
    /// </summary>
    public static readonly Shape Cone = Softened("M10.5 3h3l5 16h-13z", 1.2f)
        .Cut("M0 8.7h24M0 14h24", 2f).Stroke("M3 20.3h18", 2.6f);

    public static readonly Shape Helmet = Sheet()
        .Fill("M12 3a10 10 0 0 1 10.3 10v5.5c0 1.7-1 2.7-2.8 2.5L4 19a10 10 0 0 1 8-16z")
        .Cut("M12.5 9H24v6.5l-11.7-1.5c-3-.5-3-5 .2-5z");

    /// <summary>
    /// From -120 to 120 degrees is a sweep of 240, which leaves the dial open at the bottom.
    /// </summary>
    public static readonly Shape Gauge = Sheet()
        .Stroke(Arc(12, 14, 9.5f, -120, 120) + "M12 14l4.3-5", 2.4f).Fill(Circle(12, 14, 2.6f));

    public static readonly Shape Nitro = Softened("M14.5 2L5 13.5h6L9.5 22 19 10.5h-6z", 1f);

    public static readonly Shape Heart = Sheet()
        .Fill("M12 21.5C5 16.5 2 13 2 8.8 2 3 9.7 1.3 12 6.6c2.3-5.3 10-3.6 10 2.2 0 4.2-3 7.7-10 12.7z");

    public static readonly Shape Siren = Sheet()
        .Fill("M6 18v-4.5a6 6 0 0 1 12 0V18z").Stroke("M4.5 20.7h15", 2.6f)
        .Stroke("M12 2v2.3M3.7 5.2l1.7 1.7M20.3 5.2l-1.7 1.7", 2f);

    public static readonly Shape SteeringWheel = Sheet()
        .Stroke(Circle(12, 12, 9.6f), 2.6f).Stroke("M3 11.5c5-2 13-2 18 0M12 12v9", 2.6f).Fill(Circle(12, 12, 3.6f));

    public static readonly Shape Tilt = Sheet()
        .Stroke("M3.3 11.3L18 6l2.7 7.2L6 18.5z", 2.2f)
        .Stroke(Arc(12, 12, 10.5f, -60, 0) + Arc(12, 12, 10.5f, 120, 180), 1.6f);

    public static readonly Shape Arrows = Softened("M9 6.5v11L2 12zM15 6.5v11l7-5.5z");

    public static readonly Shape Paint = Sheet()
        .Fill("M12 1.5c4.5 5.5 7.5 9 7.5 13.3a7.5 7.5 0 0 1-15 0c0-4.3 3-7.8 7.5-13.3z")
        .Cut(Arc(12, 14.8f, 4.4f, 190, 265), 1.6f);

    /// <summary>
    /// The spokes end at 9, just under the ring's inner edge at 9.8 - 1.1 = 8.7, and begin at 2,
    /// under the hub, so no gaps show.
    /// </summary>
    public static readonly Shape Rim = Sheet()
        .Stroke(Circle(12, 12, 9.8f), 2.2f).Stroke(Spokes(12, 12, 5, 2, 9), 2.4f).Fill(Circle(12, 12, 3.4f))
        .Cut(Circle(12, 12, 1.2f));

    public static readonly Shape Engine =
        Softened("M5.5 9.5h2l1.5-2h6.5v2.5h3v2h1.5v-1.5h2V18h-2v-1.5h-1.5v3h-8l-2.5-2.5H5.5z", 1f)
            .Stroke("M2 10v6.5M2 13.2h3M9 4.3h6.5M12.2 4.5v3", 1.8f);

    public static readonly Shape Spoiler = Sheet().Stroke("M2.5 5.5v6M21.5 5.5v6M8 10v7M16 10v7", 2f)
        .Fill("M2.5 7h19v3.5h-19z").Stroke("M3 19c5-2 13-2 18 0", 2f, 0.6f);
}
