namespace Karvelo.Game;

/// <summary>What the player sees of their own car: the dashboard, the controls and the damage diagram.</summary>
public sealed class UIPlayer : Component
{
    public Canvas canvas = null!;
    public UICarStatus uiStatus = null!;
    public UIMobileControls uiControls = null!;

    private static UIPlayer? instance;

    public static UIPlayer? I => Scene.Find(ref instance);

    public void Setup(VKT_CarControllerV3 car)
    {
        uiControls.Setup(car);
        uiStatus.Setup(car);
    }

    public void Disable() => Entity.SetActive(false);

    public void Hide(bool b) => canvas.Enabled = !b;

    protected override void OnWake() => instance = this;
}
