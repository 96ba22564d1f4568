namespace Karvelo.Content;

/// <summary>
/// A map while it is being built: its description puts pieces, walls and paving here. It holds only plain data, so all
/// of the building can go on while the loading screen is shown.
/// </summary>
public sealed partial class Site
{
    /// <summary>Scenery that is placed by chance keeps this far from the edge of a road.</summary>
    private const float RoadClearance = 1.5f;

    /// <summary>Metres that are kept clear outside an arena's gate.</summary>
    private const float GateApproach = 30;

    private readonly Occupancy occupancy = new();
    private readonly Batches batches = new();

    public Site(MapPlan plan, TrackPlan? track)
    {
        (Plan, Track) = (plan, track);
        Terrain = new Terrain(plan);

        foreach (Way way in plan.Roads.Concat<Way>(plan.Railways))
        {
            occupancy.Take(way.Line, way.Width + 2 * RoadClearance);
        }

        foreach (CircuitPlan circuit in plan.Circuits)
        {
            occupancy.Take(circuit.Line, 2 * (circuit.BarrierOffset + RoadClearance));
        }

        occupancy.Take(plan.Boundary, 2 * plan.BoundaryWall.Thickness + 1);
        if (plan.Arena is { } arena)
        {
            occupancy.TakeInside(arena.Line, RoadClearance);
            foreach (Station gate in arena.Gates.Select(arena.WallAt))
            {
                occupancy.Take(gate.Spot, Bounds.FromCorners(new(-GateApproach, 0, -7), new(0, 0, 7)));
            }
        }
    }

    public MapPlan Plan { get; }

    /// <summary>The arena or circuit that the map is built for; nothing for a free drive.</summary>
    public TrackPlan? Track { get; }

    public Terrain Terrain { get; }

    public GroundPainting Paint { get; } = new();

    public Dice Dice { get; } = new(seed: 1);

    /// <summary>
    /// What moves in the scene, such as weather. Each is called with the map's root as the scene is built.
    /// </summary>
    public List<Action<Entity>> Extras { get; } = [];

    /// <summary>A spot on the ground.</summary>
    public Spot At(float x, float z, float heading = 0) => new(x, z, heading, Terrain.HeightAt(new Vector2(x, z)));

    public Spot Grounded(Spot spot) => At(spot.Position.X, spot.Position.Z, spot.Heading);

    /// <summary>Stands a piece on the ground.</summary>
    public void Put(Piece piece, float x, float z, float heading = 0, float scale = 1) =>
        Put(piece, At(x, z, heading), scale);

    /// <summary>Puts a piece exactly there, whatever else is.</summary>
    public void Put(Piece piece, Spot spot, float scale = 1)
    {
        occupancy.Take(spot, Scaled(piece.Footprint, scale));
        Add(piece, Piece.Placement(spot.Position, spot.Rotation, scale));
    }

    /// <summary>Adds a piece that takes no room on the ground: it spans a road, hangs, or lies far away.</summary>
    public void Add(Piece piece, Spot spot = default, float scale = 1) =>
        Add(piece, Piece.Placement(spot.Position, spot.Rotation, scale));

    /// <summary>Stands a piece on the ground, unless a road or other scenery is in the way.</summary>
    public bool TryPut(Piece piece, Spot spot, float scale = 1)
    {
        bool isFree = occupancy.IsFree(spot, Scaled(piece.Footprint, scale));
        if (isFree)
        {
            Put(piece, Grounded(spot), scale);
        }

        return isFree;
    }

    /// <summary>Keeps an area free of whatever is placed by chance from now on.</summary>
    public void Reserve(Rect area) =>
        occupancy.Take(new Spot(area.Center.AtHeight(0)), new Bounds(Vector3.Zero, (area.Size / 2).AtHeight(0)));

    /// <inheritdoc cref="Reserve(Rect)"/>
    public void Reserve(CentreLine line, float width) => occupancy.Take(line, width);

    /// <summary>
    /// Tries so many times to put one of some pieces at a free place, turned any way and of varied size.
    /// </summary>
    public void Scatter(
        Rect area, int tries, Piece[] kinds, float sizeSpread = 0.25f, Func<Vector2, bool>? where = null)
    {
        for (int i = 0; i < tries; i++)
        {
            Vector2 point = Dice.In(area);
            if (where?.Invoke(point) ?? true)
            {
                TryPut(
                    Dice.Pick(kinds), new Spot(point.AtHeight(0), Dice.Between(0, 360)), 1 + Dice.Within(sizeSpread));
            }
        }
    }

    /// <summary>Lines a road with pieces that face it, wherever there is room.</summary>
    /// <param name="offset">Metres to the right of the line; negative to the left.</param>
    /// <param name="disorder">How far from neat they stand, from 0 to 1.</param>
    public void Flank(
        CentreLine line,
        float offset,
        float spacing,
        Piece[] kinds,
        float from = 0,
        float? to = null,
        float disorder = 0)
    {
        const float WidestTurn = 20;
        const float WidestStray = 2;

        foreach (Station station in line.Between(from, to ?? line.Length, spacing))
        {
            Spot spot = station.SpotBeside(offset).Turned(offset > 0 ? -90 : 90);
            spot = spot.Moved(ahead: -Dice.Value * WidestStray * disorder).Turned(Dice.Within(WidestTurn * disorder));
            TryPut(Dice.Pick(kinds), spot);
        }
    }

    /// <summary>Fills an area with rows and columns of pieces, wherever there is room.</summary>
    public void Rows(Rect area, Vector2 spacing, float heading, Piece[] kinds, float gaps = 0, float disorder = 0)
    {
        const float WidestTurn = 12;

        for (float z = area.Y + spacing.Y / 2; z < area.Max.Y; z += spacing.Y)
        {
            for (float x = area.X + spacing.X / 2; x < area.Max.X; x += spacing.X)
            {
                if (!Dice.Chance(gaps))
                {
                    TryPut(Dice.Pick(kinds), new Spot(x, z, heading + Dice.Within(WidestTurn * disorder)));
                }
            }
        }
    }

    private static Bounds Scaled(Bounds box, float scale) => new(box.Center * scale, box.Extents * scale);
}
