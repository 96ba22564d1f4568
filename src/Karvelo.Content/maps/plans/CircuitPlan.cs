namespace Karvelo.Content;

/// <summary>A closed race route. Its line starts at the start line and runs in the direction of the race.</summary>
public sealed class CircuitPlan : TrackPlan
{
    /// <summary>Metres between the road's edge and its barrier.</summary>
    public const float RunOff = 2;

    private const float PoleSetback = 9;
    private const float PlaceSpacing = 4.2f;
    private const float ColumnOffset = 3.5f;

    /// <summary>Of the road, in metres. The barriers stand a little outside it.</summary>
    public float Width { get; init; } = 20;

    public float BarrierOffset => Width / 2 + RunOff;

    /// <summary>What lines both sides during a race.</summary>
    public required Wall Barrier { get; init; }

    /// <summary>
    /// How far round the lap the leader is when the circuit's picture for the menu is taken, in metres.
    /// </summary>
    public float PosterDistance { get; init; } = 40;

    /// <summary>Paved circuits have them.</summary>
    public bool HasKerbs { get; init; } = true;

    /// <summary>Two staggered columns behind the start line, pole position first.</summary>
    public IReadOnlyList<Spot> Grid =>
    [
        .. Enumerable.Range(0, Cars).Select(place =>
            Line.At(-PoleSetback - place * PlaceSpacing).SpotBeside(place % 2 == 0 ? -ColumnOffset : ColumnOffset)),
    ];

    public override IReadOnlyList<Spot> Spawns => Grid;
}
