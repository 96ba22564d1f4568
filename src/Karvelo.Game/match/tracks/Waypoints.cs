namespace Karvelo.Game;

/// <summary>The points of an arena between which computer drivers roam while they chase nobody.</summary>
public sealed class Waypoints : Component
{
    public Entity[] wp = [];

    public Entity[] GetWaypoints() => wp;
}
