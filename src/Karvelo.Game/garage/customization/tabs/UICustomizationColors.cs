/*
 * Lets one palette paint four parts of the car. The selected part decides which saved colour is
 * marked and which setter a press, preview or purchase reaches, while the locks depend on the
 * colour alone, so a colour bought for the wheels is open for the body too.
 */
namespace Karvelo.Game;

/// <summary>The palette, and which part of the car it paints.</summary>
public sealed class UICustomizationColors : UICustomizationList
{
    public List<UIColorablePartSelect> colorables = [];
    public ColorablePart colorablePart;

    /// <summary>Shown on the panels, in the colour on offer.</summary>
    public Sprite spriteUnlockColor = null!;

    public enum ColorablePart
    {
        Body,
        Decal,
        Windows,
        Wheels,
    }

    public override int AppliedOptionIndex => colorablePart switch
    {
        ColorablePart.Body => CarCustomization.GetBodyColorIndex(Car.data),
        ColorablePart.Decal => CarCustomization.GetDecalColorIndex(Car.data),
        ColorablePart.Windows => CarCustomization.GetWindowColorIndex(Car.data),
        _ => CarCustomization.GetWheelColorIndex(Car.data),
    };

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.colors;

    protected override GarageCameraControls.CameraTarget? Framing => GarageCameraControls.CameraTarget.Default;

    public override void Setup()
    {
        // Runs before the elements exist on the first call, so its reload has none to mark; the
        // base then builds them and reloads again.
        SetColorablePart((int)ColorablePart.Body);
        base.Setup();
    }

    public void SetColorablePart(int cp)
    {
        colorablePart = (ColorablePart)cp;
        colorables.ForEach(button => button.borderSelected.SetActive(button.colorablePart == colorablePart));
        ReloadUI();
    }

    public void SetColorablePart(UIColorablePartSelect cp) => SetColorablePart((int)cp.colorablePart);

    public void SetColor(UICustomizationColorElement element) => Choose(element);

    public void SetColor(int i, bool save)
    {
        // Must pair each part with the getter in AppliedOptionIndex, or ending a preview would put
        // another part's colour back.
        Action<CarInfo, int, bool> paint = colorablePart switch
        {
            ColorablePart.Body => CarCustomization.SetBodyColor,
            ColorablePart.Decal => CarCustomization.SetDecalColor,
            ColorablePart.Windows => CarCustomization.SetWindowColor,
            _ => CarCustomization.SetWheelColor,
        };
        paint(Car, i, save);
    }

    protected override bool IsLocked(int i) => Serialization.ColorLocked(i);

    protected override void Unlock(int i) => Serialization.ColorUnlock(i);

    protected override void Apply(int i, bool save) => SetColor(i, save);

    protected override void Offer(int i)
    {
        if (!CarCustomization.I.colors[i].campaignExclusive)
        {
            base.Offer(i);
            return;
        }

        // A colour that has to be won gets the information panel, which has no purchase step.
        UICustomizationExclusiveRewardInfoPanel panel = UICustomizationExclusiveRewardInfoPanel.I!;
        panel.ShowPanel(this, i);
        panel.txtInfo.Text = "This color can be unlocked as a tournament reward.";
        // Comes after the panel opens, because opening resets the icon to white and would wipe the
        // tint.
        ShowIcon(panel.imgIcon, i);
    }

    protected override void ShowIcon(Image icon, int i) =>
        (icon.Sprite, icon.Color) = (spriteUnlockColor, CarCustomization.I.colors[i].color);
}
