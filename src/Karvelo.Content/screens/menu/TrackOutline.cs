namespace Karvelo.Content;

/// <summary>
/// A track as seen from above, drawn from its line: a circuit's course with its start, or an arena's floor within its
/// wall and the places where the cars start.
/// </summary>
public static class TrackOutline
{
    private const float Margin = 10f;
    private const float MetresPerPoint = 6f;
    private const float StartSpotRadius = 3.5f;

    private static readonly Dictionary<TrackPlan, Shape> outlines = [];

    public static Shape Of(TrackPlan track) => outlines.TryGetValue(track, out Shape? outline)
        ? outline
        : outlines[track] = track is ArenaPlan arena ? Draw(arena) : Draw(track.Line);

    private static Shape Draw(CentreLine line)
    {
        var sheet = OutlineSheet.Square(line.Extent, Margin);
        Vector2 start = sheet.On(line.At(0).Position);

        return sheet.Blank()
            .Stroke(sheet.Along(line, MetresPerPoint), 3f)
            .Cut(Paths.Circle(start.X, start.Y, 6f))
            .Fill(Paths.Circle(start.X, start.Y, 4f));
    }

    private static Shape Draw(ArenaPlan arena)
    {
        var sheet = OutlineSheet.Square(arena.Line.Extent, Margin);
        string wall = sheet.Along(arena.Line, MetresPerPoint);

        Shape shape = sheet.Blank().Fill(wall, 0.3f).Stroke(wall, 3f);
        return arena.Spawns.Select(spot => sheet.On(spot.Position)).Aggregate(
            shape, (drawn, spot) => drawn.Fill(Paths.Circle(spot.X, spot.Y, StartSpotRadius)));
    }
}
