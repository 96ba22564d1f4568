namespace Karvelo.Game;

/// <summary>The places on an engine's model that the rest of the car needs.</summary>
public sealed class CarEngineModel : Component
{
    /// <summary>Where a wreck smokes and burns.</summary>
    public Entity fireSpawn = null!;

    /// <summary>The pipe from the engine to the exhaust.</summary>
    public Entity? exhaustConn;

    public void RemoveEngineExhaustConnectionPart() => exhaustConn.OrNull()?.DestroyNow();
}
