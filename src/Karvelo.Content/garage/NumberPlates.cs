using Karvelo.Content.CarBuilding;

namespace Karvelo.Content;

/// <summary>Paints the digits of race numbers, and the plate that they stand on.</summary>
public static class NumberPlates
{
    private const int PlateWidth = (int)SponsorSheets.PlateWidth * SponsorSheets.Sharpness;
    private const int PlateHeight = (int)SponsorSheets.PlateHeight * SponsorSheets.Sharpness;

    public static readonly Color Paper = Color.Hex(0xF6F4EE);
    private static readonly Color Ink = Color.Hex(0x14171C);

    public static void AddTo(CarCustomization options)
    {
        options.digits = [.. "0123456789".Select(digit => Digit(digit, options.digitTexWidth, options.digitTexHeight))];
        options.backgrounds = [Plate(), Painter.Paint(PlateWidth, PlateHeight, _ => { })];
    }

    /// <summary>A digit brings its own piece of plate, since it replaces the pixels that it lands on.</summary>
    private static Texture Digit(char digit, int width, int height) => Painter.Paint(width, height, p =>
    {
        p.Fill(Paper);
        p.Text($"{digit}", width / 2f, height / 2f, height * 1.12f, Ink, italic: false, maxWidth: width - 1);
    });

    public static Texture Plate() => Painter.Paint(PlateWidth, PlateHeight, p =>
    {
        p.Rectangle(0, 0, PlateWidth, PlateHeight, Ink, rounding: 22);
        p.Rectangle(4, 4, PlateWidth - 8, PlateHeight - 8, Paper, rounding: 18);
    });
}
