/*
 * Both measuring and placing derive their column count from ColumnsWithin, so the block that Place
 * aligns has the same rows and columns that it fills.
 */
namespace Karvelo.Engine;

/// <summary>Puts its children into cells of one size, row by row from the top.</summary>
public sealed class CellGrid : LayoutGroup
{
    public Vector2 CellSize { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private protected override Vector2 MeasureContent(float width)
    {
        int columns = ColumnsWithin(width);
        int rows = (Members.Count + columns - 1) / columns;
        return Vector2.Max(
            new Vector2(Math.Min(columns, Members.Count), rows) * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Place(Rect room)
    {
        int columns = ColumnsWithin(room.Width);
        Vector2 block = MeasureContent(room.Width);
        // The lower left corner of the top row's first cell; y is up, so later rows step down from
        // it.
        Vector2 firstCell = room.Min + (room.Size - block) * Alignment + new Vector2(0f, block.Y - CellSize.Y);

        for (int i = 0; i < Members.Count; i++)
        {
            Vector2 corner = firstCell + new Vector2(i % columns, -(i / columns)) * Pitch;
            Members[i].Slot = Rect.FromCorners(corner, corner + CellSize);
        }
    }

    /// <summary>
    /// The last cell needs no spacing after it, hence the added Spacing: cells of 100 spaced by 10
    /// in 320 give 330.5 / 110, so 3. The minimum of 1 keeps the row division valid without
    /// members.
    /// </summary>
    private int ColumnsWithin(float width) =>
        Math.Max(Columns > 0 ? Columns : width > 0f ? (int)((width + Spacing + 0.5f) / Pitch.X) : Members.Count, 1);
}
