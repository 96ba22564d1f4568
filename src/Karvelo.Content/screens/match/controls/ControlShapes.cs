using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>
/// The on-screen controls of each scheme at their usual places, for the match and the layout editor alike.
/// </summary>
internal sealed class ControlShapes
{
    private const float Edge = Theme.Margin;
    private const float PedalWidth = 72f;
    private const float ArrowSize = 96f;
    private const float WheelSize = 152f;

    /// <summary>The wheel stays in hand a little outside its rim.</summary>
    private const float WheelReach = 20f;

    private static readonly Color Ground = Theme.Ink.WithAlpha(0.34f);
    private static readonly Color Line = Color.White.WithAlpha(0.6f);
    private static readonly Plate Pad = new() { Radius = 16f };
    private static readonly Plate PadEdge = new() { Radius = 16f, Outline = 1f };

    private static readonly Shape GasTread =
        new Shape(40f, 64f).Stroke("M6 22l14-12 14 12M6 38l14-12 14 12M6 54l14-12 14 12", 4f);
    // The gas pedal's marks turned over: it slows the car, and backs it once it stands.
    private static readonly Shape BrakeTread =
        new Shape(40f, 40f).Stroke("M6 10l14 12 14-12M6 26l14 12 14-12", 4f);

    private static readonly Shape Rim = new Shape(100f, 100f)
        .Stroke(Paths.Circle(50f, 50f, 44f), 9f)
        .Fill("M9 45q41-12 82 0v9l-23 3q-8 3-11 12l-2 22H45l-2-22q-3-9-11-12L9 54z")
        .Cut(Paths.Circle(50f, 51f, 7f), 1.6f);

    private static readonly Shape RimMark = new Shape(100f, 100f).Fill(Paths.Box(47.5f, 1.5f, 5f, 9f));

    public ControlShapes(MobileControls.SteerType scheme)
    {
        bool tilts = scheme == MobileControls.SteerType.TiltToSteer;
        Gas = Key("Gas", "W", PedalWidth, 120f, Fill(Line, GasTread).Sized(34f, 56f))
            .Centred(Anchor.BottomRight, Edge, Edge);
        Brake = Key("Brake", "S", PedalWidth, 88f, Fill(Line, BrakeTread).Sized(34f, 34f))
            .Centred(tilts ? Anchor.BottomLeft : Anchor.BottomRight, tilts ? Edge : Edge + PedalWidth + 8f, Edge);
        Boost = Key("Boost", "Shift", PedalWidth, 64f, Icon(Icons.Nitro, 28f).Tinted(HudStyle.Nitro))
            .Centred(Anchor.BottomRight, Edge, Edge + 128f);

        Steering = scheme switch
        {
            MobileControls.SteerType.TouchSteer =>
            [
                Arrow("Left", "A", Icons.Left).Centred(Anchor.BottomLeft, Edge, Edge),
                Arrow("Right", "D", Icons.Right).Centred(Anchor.BottomLeft, Edge + ArrowSize + 8f, Edge),
            ],
            MobileControls.SteerType.Wheel => [Wheel().Centred(Anchor.BottomLeft, Edge - 8f, Edge - WheelReach)],
            _ => [],
        };

        Group = scheme.ToString();
        Elements = [.. All.Select(control => control.Add<UIControlCustomizationElement>())];
    }

    /// <summary>The prefix of the scheme's keys in the stored layout.</summary>
    public string Group { get; }

    public Entity Gas { get; }

    public Entity Brake { get; }

    public Entity Boost { get; }

    /// <summary>Two arrows, a wheel or nothing.</summary>
    public Entity[] Steering { get; }

    public UIControlCustomizationElement[] Elements { get; }

    /// <summary>A stored layout counts the controls in this order.</summary>
    public IEnumerable<Entity> All => [Gas, Brake, Boost, .. Steering];

    private static Entity Key(string name, string key, float width, float height, Entity picture) =>
        Kit.Group(name, picture.At(Anchor.Center, 0f, 8f), HudStyle.KeyHint(key).At(Anchor.Bottom, 0f, 7f))
            .Sized(width, height).Backed(Ground, Pad).Backed(HudStyle.Rim, PadEdge);

    private static Entity Arrow(string name, string key, Shape arrow) =>
        Key(name, key, ArrowSize, ArrowSize, Icon(arrow, 48f).Tinted(Line));

    private static Entity Wheel() => Kit.Group("Wheel",
            Fill(Ground, Plate.Round).Inset(WheelReach),
            Kit.Group("Turned by finger",
                    Kit.Group("Turned by keys", Fill(Color.White.WithAlpha(0.32f), Rim), Fill(Theme.Accent, RimMark)))
                .Inset(WheelReach + 6f),
            HudStyle.KeyHint("A").At(Anchor.BottomLeft, WheelReach + 4f, WheelReach + 4f),
            HudStyle.KeyHint("D").At(Anchor.BottomRight, WheelReach + 4f, WheelReach + 4f))
        .Sized(WheelSize + 2f * WheelReach, WheelSize + 2f * WheelReach);
}

/// <summary>Places pieces that are scaled about their middles.</summary>
file static class Centring
{
    /// <summary>Hangs a piece in a corner, as <c>At</c> does, but with its pivot in its middle.</summary>
    public static Entity Centred(this Entity piece, Vector2 corner, float x, float y)
    {
        piece.At(corner, x + piece.Rect.Size.X / 2f, y + piece.Rect.Size.Y / 2f).Rect.Pivot = Anchor.Center;
        return piece;
    }
}
