namespace Karvelo.Game;

/// <summary>An option that is shown by its picture.</summary>
public class UICustomizationElement : UICustomizationElementBase
{
    public Image image = null!;

    public override void Show(CarCustomization.IOption option, int index)
    {
        base.Show(option, index);
        image.Sprite = option.image;
    }
}

/// <summary>A decal's or a sticker sheet's element.</summary>
public sealed class UICustomizationDecalElement : UICustomizationElement;

/// <summary>An engine's element, which names it too.</summary>
public sealed class UICustomizationEngineElement : UICustomizationElement
{
    public Label txtInfo = null!;

    public override void Show(CarCustomization.IOption option, int index)
    {
        base.Show(option, index);
        txtInfo.Text = ((CarCustomization.EngineOption)option).engine.engineName;
    }
}
