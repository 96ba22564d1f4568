/*
 * Gives the car's parts a shared palette, each entry pairing a colour with a finish and sometimes
 * a cell of the lamp picture. The factories settle whether a finish is untinted and whether it
 * glows, and the static fields are built through them or directly. Details then put a swatch on
 * skin facets, or pass it to a mesh builder through the extension method at the end.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>What a surface is made of. One with a picture is drawn with the glass, the others with the paint.</summary>
internal sealed record Swatch(Color Color, Finish Finish, LampCell? Picture = null)
{
    /// <summary>
    /// This and the next two skip Untinted, unlike those made by Fixed, so they still take on the
    /// car's own colour.
    /// </summary>
    public static readonly Swatch Paint = new(Color.White, Finish.Paint);
    public static readonly Swatch ShadedPaint = new(Color.Grey(0.58f), Finish.Plastic);
    public static readonly Swatch Seam = new(Color.Grey(0.34f), Finish.Matt);
    public static readonly Swatch Black = Fixed(0x1A1B1E, Finish.Rubber);
    public static readonly Swatch GlossBlack = Fixed(0x0E0F12, Finish.Paint);
    public static readonly Swatch Plastic = Fixed(0x303236, Finish.Rubber);
    public static readonly Swatch Shadow = Fixed(0x0C0C0D, Finish.Matt);
    public static readonly Swatch Lining = Fixed(0x26272B, Finish.Matt);
    public static readonly Swatch Chrome = Fixed(0xE6E9ED, Finish.Chrome);
    public static readonly Swatch Steel = Fixed(0x9A9EA5, Finish.Steel);
    public static readonly Swatch DarkSteel = Fixed(0x3C3F45, Finish.Steel);
    public static readonly Swatch White = Fixed(0xECEEF1, Finish.Paint);

    /// <summary>
    /// Inlays tell windows from bodywork by comparing with this swatch, and records compare by
    /// value, so an equal copy counts as a window too.
    /// </summary>
    public static readonly Swatch Window = new(new Color(0.16f, 0.2f, 0.24f, 0.64f), Finish.Glass, LampCell.Window);
    public static readonly Swatch Mesh = Pictured(LampCell.Mesh);
    public static readonly Swatch Slats = Pictured(LampCell.Slats);
    public static readonly Swatch Bars = Pictured(LampCell.Bars);
    public static readonly Swatch Plate = Pictured(LampCell.Plate);
    public static readonly Swatch RoundHeadlamp = Lit(LampCell.RoundHeadlamp);
    public static readonly Swatch Projectors = Lit(LampCell.Projectors);
    public static readonly Swatch SquareHeadlamp = Lit(LampCell.SquareHeadlamp);
    public static readonly Swatch TailBlocks = Lit(LampCell.TailBlocks);
    public static readonly Swatch TailRing = Lit(LampCell.TailRing);
    public static readonly Swatch TailStripe = Lit(LampCell.TailStripe);
    public static readonly Swatch TailStack = Lit(LampCell.TailStack);
    public static readonly Swatch TailTriple = Lit(LampCell.TailTriple);
    public static readonly Swatch RedLens = Lit(LampCell.RedLens);
    public static readonly Swatch ClearLens = Lit(LampCell.ClearLens);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below ClearLens,
    /// whose picture and glow it keeps.
    /// </summary>
    public static readonly Swatch AmberLens = ClearLens with { Color = Color.Hex(0xFF9A1F) };

    /// <summary>A colour that stays the same however the car is painted.</summary>
    public static Swatch Fixed(uint rgb, Finish finish) => new(Color.Hex(rgb), finish.Untinted);

    private static Swatch Pictured(LampCell cell) => new(Color.White, Finish.Rubber.Untinted, cell);

    /// <summary>
    /// The glow is set on a copy, so Finish.Lamp itself keeps its own.
    /// </summary>
    private static Swatch Lit(LampCell cell) => new(Color.White, Finish.Lamp.Untinted with { Glow = 0.6f }, cell);
}

internal static class Swatches
{
    /// <summary>
    /// Passes on colour and finish but not the picture, so callers must give the vertices their own
    /// atlas coordinates, as Lamps.AddRound does.
    /// </summary>
    public static MeshBuilder Paint(this MeshBuilder mesh, Swatch swatch) => mesh.Paint(swatch.Color, swatch.Finish);
}
