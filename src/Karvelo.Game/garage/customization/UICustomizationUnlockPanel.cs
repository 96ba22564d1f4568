namespace Karvelo.Game;

/// <summary>Asks whether to buy the option that the car is trying on.</summary>
public sealed class UICustomizationUnlockPanel : UICustomizationPreviewPanel
{
    public Label txtUnlock = null!;

    private static UICustomizationUnlockPanel? instance;
    private int tmpPrice;

    public static UICustomizationUnlockPanel? I => Scene.Find(ref instance);

    /// <summary>Offers option <paramref name="o"/> of a tab at price <paramref name="p"/>.</summary>
    public void InitUnlock(UICustomizationBase ui, int o, int p)
    {
        tmpPrice = p;
        txtInfo.Text = "";
        Open(ui, o);
    }

    public void UnlockYes()
    {
        Utility.SubtractMoney(tmpPrice);
        Hide();
        unlockInitiater.OnOptionUnlockDone(tmpOptionIndex);
    }

    public void UnlockNo() => EndPreview();
}
