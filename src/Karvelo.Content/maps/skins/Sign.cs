/*
 * Paints one board into a given rectangle in layers, background, accent bars, then lettering, all
 * sized as shares of that rectangle, so one sign fits both the shared sheet and the hoardings.
 */
namespace Karvelo.Content;

/// <summary>Lettering on a coloured board, with slanted bars at both ends if it has an accent colour.</summary>
public sealed record Sign(string Text, uint Board, uint Ink, uint? Accent = null)
{
    public void Paint(Painter painter, Rect area)
    {
        (float width, float height) = (area.Width, area.Height);
        using Painter.Scope scope = painter.Within(area);

        Color board = Color.Hex(Board);
        painter.Fill(Brush.Linear(Vector2.Zero, new Vector2(0, height), board, board.Shaded(0.86f)));

        if (Accent is { } accent)
        {
            foreach (float x in (float[])[0.01f, 0.055f, 0.945f, 0.99f])
            {
                painter.Line(
                    width * (x + 0.025f),
                    -height * 0.1f,
                    width * (x - 0.025f),
                    height * 1.1f,
                    width * 0.025f,
                    Color.Hex(accent));
            }
        }

        // With bars, the text keeps between 0.11 and 0.89 of the width, clear of the inner bars,
        // which reach in to about 0.0925 (0.055 + 0.025 + half of 0.025).
        painter.Text(
            Text,
            width / 2,
            height / 2,
            height * 0.7f,
            Color.Hex(Ink),
            maxWidth: width * (Accent is null ? 0.9f : 0.78f));
    }
}
