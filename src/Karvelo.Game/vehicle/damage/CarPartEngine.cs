namespace Karvelo.Game;

/// <summary>The engine as a part that crashes hit, which the player's damage diagram shows.</summary>
public sealed class CarPartEngine : CarPart
{
    private const float FlashFromDamage = 1f;

    public override void Hit(float damage, bool isPlayer)
    {
        base.Hit(damage, isPlayer);
        if (isPlayer)
        {
            UIPlayer.I?.uiStatus?.DamagedPart(this, damage > FlashFromDamage);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        relCarCenterOffset = Entity.Root.Position - Entity.Position;
    }
}
