/*
 * Lays out the dial as a stack of layers on a round disc and stores the moving ones in the
 * UIMobileControls it is given. Later children lie over earlier ones, so the rev arc covers its
 * groove and the ticks, pedals and figures follow. The arcs are radially filled images that start
 * empty, apart from the groove. Angles and tick positions come from the constants below, so the
 * scale and the rev arc stay aligned only while both use the same ones.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>
/// The dial: a rev arc around the speed and the gear, with the pedals, the nitro and the aids' lamps.
/// </summary>
internal static class Dashboard
{
    public const float Size = 184f;

    /// <summary>From the bottom right corner, beside the pedals.</summary>
    public static readonly Vector2 Place = new(192f, 20f);

    // Degrees clockwise from the top.
    private const float RevsFrom = -130f;
    /// <summary>
    /// The scale runs from -130 to 130 degrees and leaves a gap of 100 at the bottom.
    /// </summary>
    private const float RevsSweep = 260f;
    /// <summary>
    /// A share of the sweep: the red begins at -130 + 260 * 0.85 = 91 degrees.
    /// </summary>
    private const float RedlineShare = 0.85f;
    /// <summary>
    /// The gas fills from 128 back to 72 degrees, and the brake mirrors it from -128 to -72, so
    /// both rise from the bottom.
    /// </summary>
    private const float PedalFrom = 128f;
    private const float PedalSweep = 56f;
    private const float NitroFrom = -122f;
    private const float NitroSweep = 84f;

    /// <summary>
    /// Counts both ends, so 41 ticks make 40 gaps of 6.5 degrees, with a longer mark every 32.5.
    /// </summary>
    private const int TickCount = 41;
    private const int TicksPerMark = 5;
    /// <summary>
    /// The nitro arc's outer edge lies 102 units from the centre, beyond the dial's 92, so its
    /// sheet is widened to a half-size of 104 to hold it.
    /// </summary>
    private const float NitroOverhang = 12f;

    private static readonly Shape Ticks = DrawTicks(0f, RedlineShare);
    /// <summary>
    /// The upper limit is exclusive, so it must exceed 1 for the last tick to be drawn. Ticks 0 to
    /// 33 are faint and 34 to 40 red.
    /// </summary>
    private static readonly Shape RedTicks = DrawTicks(RedlineShare, 1.01f);

    private static readonly Shape NitroArc = new Shape(Size + 2f * NitroOverhang, Size + 2f * NitroOverhang).Stroke(
        Paths.Arc(Size / 2f + NitroOverhang, Size / 2f + NitroOverhang, Size / 2f + 7f,
            NitroFrom + 2f, NitroFrom + NitroSweep - 2f),
        lineWidth: 6f);

    public static Entity Build(UIMobileControls dash) => HudStyle.Disc("Dashboard", Size,
            Arc(Theme.Groove, width: 9f, RevsFrom, RevsSweep, amount: 1f).Inset(7f),
            Arc(Color.White, width: 9f, RevsFrom, RevsSweep).Inset(7f)
                .Shaded(Gradient.Across(Theme.Gold, Color.Hex(0xFF4A14))).StoreIn(out dash.imgRPM),
            Fill(HudStyle.Faint, Ticks),
            Fill(Theme.Bad, RedTicks),
            Arc(Theme.Bad, width: 3f, -PedalFrom, PedalSweep).Inset(31f).StoreIn(out dash.imgBrake),
            Arc(Theme.Good, width: 3f, PedalFrom, -PedalSweep).Inset(31f).StoreIn(out dash.imgGas),
            NitroGauge().StoreIn(out dash.imgNitro),
            Lamp("ABS", out dash.txtABS).At(Anchor.Center, -27f, 39f),
            Lamp("TCS", out dash.txtTCS).At(Anchor.Center, 0f, 39f),
            Lamp("ESP", out dash.txtESP).At(Anchor.Center, 27f, 39f),
            Number("0", 58f).Sized(112f, 60f).At(Anchor.Center, -2f, 4f).StoreIn(out dash.txtSpeed),
            Text("km/h", 13f).Tinted(HudStyle.Faint).At(Anchor.Center, 0f, -30f).StoreIn(out dash.txtSpeedUnit),
            Fill(Theme.Accent, Theme.Slanted).Shaded(Theme.Sheen).Sized(46f, 32f).At(Anchor.Bottom, 0f, 14f)
                .With(Number("1", 26f).At(Anchor.Center, -1f).StoreIn(out dash.txtGear)))
        .At(Anchor.BottomRight, Place.X, Place.Y);

    private static Entity Arc(Color color, float width, float from, float sweep, float amount = 0f) =>
        Fill(color, Plate.Ring(width)).FilledRadially(from, sweep, amount);

    /// <summary>
    /// The tank fills only the middle eight tenths of its image, so the fill overshoots the drawn arc.
    /// </summary>
    private static Entity NitroGauge()
    {
        // 84 / 8 = 10.5 degrees at each end makes a fill of 105, whose middle eight tenths are
        // exactly the 84 that are drawn.
        const float Overshoot = NitroSweep / 8f;

        Entity gauge = Fill(HudStyle.Nitro, NitroArc).Inset(-NitroOverhang)
            .FilledRadially(NitroFrom - Overshoot, NitroSweep + 2f * Overshoot)
            .With(Icon(Icons.Nitro, 18f).Tinted(HudStyle.Nitro).At(Anchor.Center, -78f, -66f));

        // Colours the part of the arc that the fill leaves, so a spent tank still shows its
        // outline.
        gauge.Require<Image>().EmptyColor = HudStyle.Glass;
        return gauge;
    }

    /// <summary>
    /// Two equal headings lie on one spot; only the gold one is handed out, so switching it off
    /// leaves the dim one.
    /// </summary>
    private static Entity Lamp(string aid, out Label lit) => Group(aid,
        Heading(aid, 11f).Tinted(Color.White.WithAlpha(0.2f)).At(Anchor.Center),
        Heading(aid, 11f).Tinted(Theme.Gold).At(Anchor.Center).StoreIn(out lit));

    private static Shape DrawTicks(float fromShare, float toShare)
    {
        const float Outer = Size / 2f - 20f;

        var ticks = new Shape(Size, Size);
        for (int i = 0; i < TickCount; i++)
        {
            float share = (float)i / (TickCount - 1);
            if (share >= fromShare && share < toShare)
            {
                // For example, tick 5 has share 0.125 and stands at -97.5 degrees; as a mark it
                // runs from 66 to 72 units, while a plain tick starts at 69.5.
                bool isMark = i % TicksPerMark == 0;
                string line = Paths.Spoke(
                    Size / 2f, Size / 2f, RevsFrom + RevsSweep * share, Outer - (isMark ? 6f : 2.5f), Outer);
                ticks.Stroke(line, isMark ? 2f : 1f, isMark ? 1f : 0.6f);
            }
        }

        return ticks;
    }
}
