namespace Karvelo.Game;

/// <summary>A panel that takes the customization screen's place while the car wears an option on trial.</summary>
public abstract class UICustomizationPreviewPanel : Component
{
    public Entity pnlCustomization = null!;
    public Entity pnlUnlock = null!;
    public Label txtInfo = null!;
    public Image imgIcon = null!;

    /// <summary>The tab that asked.</summary>
    protected UICustomizationBase unlockInitiater = null!;

    protected int tmpOptionIndex;

    protected void Open(UICustomizationBase ui, int option)
    {
        (unlockInitiater, tmpOptionIndex) = (ui, option);
        pnlUnlock.SetActive(true);
        imgIcon.Color = Color.White;
        ui.PreviewCustomization(option);
        pnlCustomization.SetActive(false);
    }

    protected void EndPreview()
    {
        unlockInitiater.PreviewCustomizationEnd();
        Hide();
    }

    protected void Hide()
    {
        pnlUnlock.SetActive(false);
        pnlCustomization.SetActive(true);
    }
}
