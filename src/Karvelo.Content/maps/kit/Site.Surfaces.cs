namespace Karvelo.Content;

// What is laid along lines and over areas.
public sealed partial class Site
{
    /// <summary>Long shapes are cut after so many stations, so that each cut can be culled by itself.</summary>
    private const int StationsPerCut = 8;

    /// <summary>Pulls a section along stations, for the eye only.</summary>
    public void Sweep(Section section, Station[] stations)
    {
        for (int first = 0; first < stations.Length - 1; first += StationsPerCut)
        {
            batches.Add(
                section.Along(stations[first..Math.Min(first + StationsPerCut + 1, stations.Length)]),
                Matrix4x4.Identity);
        }
    }

    /// <summary>Pulls an unseen section along stations, as a wall or, with a surface, as ground.</summary>
    public void SweepSolid(Section section, Station[] stations, Surface? surface = null) =>
        AddSolid(Solid.Of(section.Along(stations).Mesh, surface), Matrix4x4.Identity);

    /// <summary>Lays ground to drive on along stations.</summary>
    public void Pave(Surface surface, Station[] stations, params (float Right, float Up)[] profile)
    {
        var section = new Section(surface.Skin, profile) { Color = surface.Tint };
        Sweep(section, stations);
        SweepSolid(section, stations, surface);
    }

    /// <summary>
    /// Lays level ground to drive on within an outline. By default it lies just under roads of that height.
    /// </summary>
    public void Pave(Surface surface, IReadOnlyList<Vector2> outline, float height = 0)
    {
        const float UnderRoads = 0.022f;

        IEnumerable<Vector2> clockwise = Polygons.Area(outline) > 0 ? outline.Reverse() : outline;
        var piece = new Piece();
        MeshBuilder face = piece.Body(surface.Skin, surface.Tint)
            .Face([.. clockwise.Select(point => point.AtHeight(height - UnderRoads))]);

        piece.Solids.Add(Solid.Of(face, surface));
        Add(piece);
    }

    /// <summary>Paves a rectangle, in slabs small enough for exact contacts.</summary>
    public void Pave(Surface surface, Rect area, float height = 0)
    {
        const float LongestSlabMetres = 60;

        Vector2 count = Vector2.Round(area.Size / LongestSlabMetres + new Vector2(0.499f));
        for (int row = 0; row < count.Y; row++)
        {
            for (int column = 0; column < count.X; column++)
            {
                Vector2 min = area.Min + area.Size * new Vector2(column, row) / count;
                Vector2 max = area.Min + area.Size * new Vector2(column + 1, row + 1) / count;
                Pave(surface, [min, new(min.X, max.Y), max, new(max.X, min.Y)], height);
            }
        }
    }

    /// <summary>
    /// Builds a wall beside a line, or beside a stretch of it. Its face is at the offset, to the right.
    /// </summary>
    public void Fence(Wall wall, CentreLine line, float offset = 0, float from = 0, float? to = null) =>
        wall.Build(this, line, offset, from, to ?? line.Length);
}
