namespace Karvelo.Content;

/// <summary>
/// A place to drive in: what the catalogue and the match need to know of it. One scene serves all modes.
/// </summary>
public abstract class MapPlan
{
    public abstract string SceneName { get; }

    public string Name => Utility.GetMapName(SceneName);

    /// <summary>Of driving there freely, in game money.</summary>
    public virtual int Price => 0;

    /// <summary>Where a free drive begins.</summary>
    public abstract Spot Spawn { get; }

    /// <summary>Only the test ground has none.</summary>
    public virtual ArenaPlan? Arena => null;

    public virtual IReadOnlyList<CircuitPlan> Circuits => [];

    /// <summary>The middles of the coins of a free drive.</summary>
    public virtual IEnumerable<Vector3> Coins => [];

    public IEnumerable<TrackPlan> Tracks => Arena is null ? Circuits : Circuits.Prepend<TrackPlan>(Arena);

    /// <summary>Where the map's picture for the menu is taken from, and what it looks at.</summary>
    public virtual (Vector3 Eye, Vector3 Target) Postcard =>
        (Spawn.Moved(right: 10, ahead: -40, up: 22).Position, Spawn.Moved(ahead: 80).Position);

    /// <summary>The hour and the weather.</summary>
    public abstract Lighting Light { get; }

    public abstract Landscape Land { get; }

    /// <summary>Among them, those that the circuits run on.</summary>
    public abstract IReadOnlyList<Road> Roads { get; }

    public virtual IReadOnlyList<Railway> Railways => [];

    /// <summary>The clockwise loop that no car gets beyond.</summary>
    public abstract CentreLine Boundary { get; }

    public abstract Wall BoundaryWall { get; }

    /// <summary>
    /// Puts up everything else. The land and the roads are there; track walls and the boundary follow.
    /// </summary>
    public abstract void Dress(Site site);
}
