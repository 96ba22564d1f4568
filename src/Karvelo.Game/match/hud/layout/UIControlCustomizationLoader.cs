namespace Karvelo.Game;

/// <summary>Gives one scheme's controls in a match the layout that the player has made for them.</summary>
public sealed class UIControlCustomizationLoader : Component
{
    /// <summary>In the same order as in the scheme's editor.</summary>
    public UIControlCustomizationElement[] elements = [];

    public string group = "Wheel";

    /// <summary>Before the controls, which measure their places when they start.</summary>
    public override int Order => -1;

    public void ReloadLayout() => UIControlCustomization.Apply(group, elements);

    protected override void OnStart() => ReloadLayout();

    protected override void OnEnable() => Display.Resized += KeepInWindow;

    protected override void OnDisable() => Display.Resized -= KeepInWindow;

    private void KeepInWindow() => Array.ForEach(elements, element => element.KeepInWindow());
}
