namespace Karvelo.Game;

/// <summary>Fills its rectangle with its own copy of a panel that several screens share.</summary>
public sealed class UIProxyPanel : Component
{
    public required Template template;

    public Entity pnl = null!;

    protected override void OnWake() => pnl = template.InstantiateOver(Entity);

    protected override void OnEnable() => pnl.SetActive(true);

    protected override void OnDisable() => pnl.SetActive(false);
}
