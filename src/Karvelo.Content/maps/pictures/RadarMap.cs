namespace Karvelo.Content;

/// <summary>
/// The radar's picture of a track, drawn from the line that the track is built on. North is to its right and east is
/// down, and it is square.
/// </summary>
/// <param name="Scale">Half its side, in metres.</param>
/// <param name="Offset">The z and x of the place at its middle.</param>
public sealed record RadarMap(Sprite Sprite, int Scale, Vector2 Offset)
{
    private const float Margin = 18;
    private const int Pixels = 768;

    private static readonly Color Edge = Color.White.WithAlpha(0.85f);
    private static readonly Color Floor = Color.Hex(0x69727F).WithAlpha(0.75f);
    private static readonly Color StartLine = Color.Hex(0xFF7A1A);

    public static RadarMap Of(TrackPlan track)
    {
        Rect extent = track.Line.Extent.Grown(Margin);
        int scale = (int)MathF.Ceiling(MathF.Max(extent.Width, extent.Height) / 2);

        Texture texture = Painter.Paint(Pixels, Pixels, painter =>
        {
            painter.Fill(new Brush(Edge.WithAlpha(0)) { Mix = Brush.Mixing.Replace });
            using (painter.At(Pixels / 2, Pixels / 2, scale: new Vector2(Pixels / 2f / scale)))
            {
                Draw(painter, track, point => Swapped(point.XZ - extent.Center));
            }
        });

        texture.Repeats = false;
        return new RadarMap(new Picture(texture), scale, Swapped(extent.Center));
    }

    private static Vector2 Swapped(Vector2 point) => new(point.Y, point.X);

    private static void Draw(Painter painter, TrackPlan track, Func<Vector3, Vector2> onRadar)
    {
        const float EdgeMetres = 1.6f;

        Vector2[] line = [.. track.Line.Every(2).Select(station => onRadar(station.Position))];
        if (track is CircuitPlan circuit)
        {
            Station start = circuit.Line.At(0);
            painter.Polygon(line, Brush.Outline(Edge, circuit.Width + 2 * EdgeMetres));
            painter.Polygon(line, Brush.Outline(Floor, circuit.Width) with { Mix = Brush.Mixing.Replace });
            painter.Line(
                [onRadar(start.Beside(-circuit.Width / 2)), onRadar(start.Beside(circuit.Width / 2))], 3, StartLine);
        }
        else
        {
            painter.Polygon(line, Floor);
            painter.Polygon(line, Brush.Outline(Edge, EdgeMetres));
        }
    }
}
