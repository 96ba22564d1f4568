namespace Karvelo.Game;

/// <summary>The hub through which the rest of the game reaches a car's main components.</summary>
public sealed class CarComponents : Component
{
    /// <summary>The local player drives this car. Known from the car's first frame.</summary>
    public bool isPlayer;

    public RigidBody rigid = null!;
    public CarInfo info = null!;
    public VKT_CarControllerV3 controller = null!;
    public CarCollision collision = null!;
    public CarHealth health = null!;

    protected override void OnStart() => isPlayer = Entity.Has<PlayerLocal>();
}
