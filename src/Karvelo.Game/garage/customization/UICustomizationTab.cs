/*
 * Shows the sub-menu and highlight at one shared position, so both lists must keep the same order.
 */
namespace Karvelo.Game;

/// <summary>Shows one of several sub-menus, and lights up its button.</summary>
public sealed class UICustomizationTab : Component
{
    public List<Entity> subMenus = [];

    /// <summary>Each sub-menu's highlight.</summary>
    public List<Entity> enableOnActive = [];

    public int activeOnStart;
    public Entity? enableOnTabActive;
    public Entity? disableOnTabActive;

    /// <summary>
    /// Position 0 is also the fallback when a guard finds the open sub-menu unusable, so it should
    /// suit any car.
    /// </summary>
    public void SwitchToMenu(int a)
    {
        subMenus.ShowOnly(a);
        enableOnActive.ShowOnly(a);
    }

    protected override void OnWake() => SwitchToMenu(activeOnStart);

    protected override void OnEnable()
    {
        enableOnTabActive?.SetActive(true);
        disableOnTabActive?.SetActive(false);
    }
}
