namespace Karvelo.Game;

/// <summary>Explains that the option which the car is trying on has to be won.</summary>
public sealed class UICustomizationExclusiveRewardInfoPanel : UICustomizationPreviewPanel
{
    private static UICustomizationExclusiveRewardInfoPanel? instance;

    public static UICustomizationExclusiveRewardInfoPanel? I => Scene.Find(ref instance);

    public void ShowPanel(UICustomizationBase ui, int o) => Open(ui, o);

    public void Close() => EndPreview();
}
