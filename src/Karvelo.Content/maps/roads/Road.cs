namespace Karvelo.Content;

/// <summary>
/// A road, described once for its surface, its markings and the traffic on it. Roads join where they meet.
/// </summary>
public sealed record Road(CentreLine Line, float Width, Surface Surface) : Way(Line, Width)
{
    public Road(CircuitPlan circuit, Surface surface) : this(circuit.Line, circuit.Width, surface)
    {
    }

    /// <summary>Of both directions together. The lines between them are painted; a racing surface has one.</summary>
    public int Lanes { get; init; } = 2;

    public bool IsMarked { get; init; } = true;

    /// <summary>Zebra crossings are painted on it wherever it meets another marked road.</summary>
    public bool HasCrossings { get; init; }

    /// <summary>The land is left as it is, and wherever the road runs above it, it is a bridge on piers.</summary>
    public bool IsRaised { get; init; }

    /// <summary>Metres from the centre line to the middle of a lane, counting lanes from the left.</summary>
    public float LaneOffset(int lane) => Width * ((lane + 0.5f) / Lanes - 0.5f);

    /// <summary>Whether a point lies on the road, that far within its edges and at its level.</summary>
    public bool Covers(Vector3 point, float inset = 0)
    {
        const float Headroom = 2.5f;

        return Line.Extent.Grown(Width).Contains(point.XZ)
            && Line.Nearest(point.XZ) is var station
            && Vector2.Distance(station.Position.XZ, point.XZ) < Width / 2 - inset
            && MathF.Abs(station.Beside(Vector3.Dot(point - station.Position, station.Right)).Y - point.Y) < Headroom;
    }

    /// <summary>The middle of each stretch that this road shares with another.</summary>
    public IEnumerable<Station> JunctionsWith(Road other) => Line
        .Stretches(station => other.Covers(station.Position))
        .Select(stretch => Line.At((stretch.From + stretch.To) / 2));
}
