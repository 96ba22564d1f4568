namespace Karvelo.Game;

/// <summary>Keeps a sub-menu out of reach while the car on the stand has no use for it.</summary>
public abstract class UICustomizationMenuGuard : Component
{
    public UICustomizationTab tab = null!;

    protected static CarInfo Car => CarSelection.I!.CurrentCar;

    protected void Guard(bool usable, Entity button, Entity subMenu)
    {
        button.SetActive(usable);
        if (!usable && subMenu.IsActiveSelf)
        {
            tab.SwitchToMenu(0);
        }
    }
}

/// <summary>Guards the pop-up lights' sub-menu.</summary>
public sealed class UICustomizationPopupLightsHelper : UICustomizationMenuGuard
{
    public Entity btnLights = null!;
    public Entity tabPL = null!;

    protected override void OnEnable() => Guard(Car.data.hasPopupLights, btnLights, tabPL);
}

/// <summary>Guards the roof attachments' sub-menu.</summary>
public sealed class UICustomizationRoofAttachmentHelper : UICustomizationMenuGuard
{
    public Entity btnRoof = null!;
    public Entity tabRoofAttachment = null!;

    protected override void OnEnable() => Guard(Car.prntRoofAttachment.Exists(), btnRoof, tabRoofAttachment);
}
