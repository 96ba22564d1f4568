namespace Karvelo.Game;

/// <summary>The root of what an arena or a circuit adds to its map.</summary>
public sealed class Track : Component
{
    public Entity[] parts = [];

    /// <summary>Carries a circuit's <see cref="RaceTrack"/> or an arena's <see cref="Waypoints"/>.</summary>
    public Entity pathContainer = null!;

    public Spawnpoints spawnpointContainer = null!;

    /// <summary>An arena has none.</summary>
    public Entity? checkpointContainer;
}
