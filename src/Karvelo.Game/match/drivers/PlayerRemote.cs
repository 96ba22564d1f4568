namespace Karvelo.Game;

/// <summary>The record of any driver but the local player. It passes their inputs on, and has a name tag.</summary>
public sealed class PlayerRemote : PlayerBase
{
    protected override void OnStart()
    {
        UIIngamePlayerIconsBase.I?.AddCar(Entity, car.carIconOffset);
    }

    protected override void OnUpdate() => PassInputsToCar();

    protected override void OnDestroy()
    {
        UIIngamePlayerIconsBase.I?.RemoveCar(Entity);
    }
}
