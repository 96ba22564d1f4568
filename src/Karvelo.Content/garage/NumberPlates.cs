namespace Karvelo.Content;

/// <summary>Paints the digits of race numbers, and the plate that they stand on.</summary>
public static class NumberPlates
{
    private const int PlateWidth = 100;
    private const int PlateHeight = 60;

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

    private static Texture Plate() => Painter.Paint(PlateWidth, PlateHeight, p =>
    {
        p.Rectangle(0, 0, PlateWidth, PlateHeight, Ink, rounding: 11);
        p.Rectangle(2, 2, PlateWidth - 4, PlateHeight - 4, Paper, rounding: 9);
    });
}
