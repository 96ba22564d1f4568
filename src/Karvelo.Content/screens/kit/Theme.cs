namespace Karvelo.Content;

/// <summary>
/// The colours, outlines and measures that all screens share. Lengths are canvas units, on a grid of 8.
/// </summary>
public static class Theme
{
    public const float Margin = 24f;
    public const float TopBarHeight = 64f;
    public const float ButtonHeight = 48f;
    public const float CornerRadius = 6f;

    /// <summary>Buttons and bars lean as much as the italic type does.</summary>
    public const float Slant = 0.2f;

    public static readonly Color Ink = Color.Hex(0x14171C);
    public static readonly Color Glass = Ink.WithAlpha(0.88f);
    public static readonly Color Raised = Color.Hex(0x2B313B);
    public static readonly Color RaisedLit = Color.Hex(0x444D5C);
    public static readonly Color Paper = Color.Hex(0xECEEF1);
    public static readonly Color Accent = Color.Hex(0xFF7A1A);
    public static readonly Color AccentLit = Color.Hex(0xFF9A45);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Muted = Color.Hex(0xA3ACB9);
    public static readonly Color Good = Color.Hex(0x5BD675);
    public static readonly Color Bad = Color.Hex(0xF0483E);
    public static readonly Color Hairline = Color.White.WithAlpha(0.1f);

    /// <summary>The empty part of a bar or a slider.</summary>
    public static readonly Color Groove = Color.White.WithAlpha(0.16f);

    public static readonly Gradient Sheen = Gradient.Down(Color.White, new Color(0.9f, 0.8f, 0.74f));
    public static readonly Gradient Dimming = Gradient.Down(Color.White, Color.Grey(0.78f));

    public static readonly Plate Rounded = new() { Radius = CornerRadius };
    public static readonly Plate RoundedEdge = new() { Radius = CornerRadius, Outline = 1f };
    public static readonly Plate RoundedFrame = new() { Radius = CornerRadius, Outline = 3f };
    public static readonly Plate Slanted = new() { Radius = 4f, Slant = Slant };
    public static readonly Plate SlantedEdge = new() { Radius = 4f, Slant = Slant, Outline = 1f };
    public static readonly Plate Sliver = new() { Radius = 1f, Slant = Slant };
}

/// <summary>The <see cref="Canvas.SortOrder"/> of each kind of screen.</summary>
public static class ScreenOrder
{
    public const int Backdrop = -10;
    public const int Main = 0;
    public const int Dialog = 10;
    public const int Popup = 20;
    public const int Loading = 100;
}
