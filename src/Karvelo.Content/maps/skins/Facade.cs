namespace Karvelo.Content;

/// <summary>A wall of windows. Its texture is a square of bays, and a building always shows whole ones.</summary>
public sealed class Facade
{
    /// <summary>Each bay is painted in a square of this side, whatever its size on the building.</summary>
    public const float Cell = 64;

    private readonly int across;

    /// <param name="bay">The width of a bay and the height of a storey, in metres.</param>
    /// <param name="paint">Paints one bay.</param>
    /// <param name="light">Paints the light that shines from one bay, on black.</param>
    public Facade(
        Vector2 bay, int across, Action<Painter, Dice> paint, Action<Painter, Dice>? light = null, int pixels = 512)
    {
        (Bay, this.across) = (bay, across);
        Skin = new Skin(new Material
        {
            MainTexture = Painter.Paint(pixels, pixels, painter =>
            {
                PaintBays(painter, paint);
                painter.Streak(0.09f);
            }),
            GlowTexture = light is null ? null : Painter.Paint(pixels, pixels, painter =>
            {
                painter.Fill(Color.Black);
                PaintBays(painter, light);
            }),
        });
    }

    public Vector2 Bay { get; }

    public Skin Skin { get; }

    /// <summary>Adds the four walls of a box.</summary>
    public void Clad(Piece building, Vector3 foot, Vector3 size, Color color, Dice dice) =>
        building.Body(Skin, color).Sides(foot, size, width => new Rect(
            (float)dice.Below(across) / across,
            (float)dice.Below(across) / across,
            MathF.Max(1, MathF.Round(width / Bay.X)) / across,
            MathF.Max(1, MathF.Round(size.Y / Bay.Y)) / across));

    private void PaintBays(Painter painter, Action<Painter, Dice> paint)
    {
        using Painter.Scope scaled = painter.At(0, 0, scale: new Vector2(painter.Width / Cell / across));
        for (int i = 0; i < across * across; i++)
        {
            using (painter.Within(new Rect(i % across * Cell, i / across * Cell, Cell, Cell)))
            {
                paint(painter, new Dice(i));
            }
        }
    }
}
