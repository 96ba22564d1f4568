namespace Karvelo.Game;

/// <summary>One colour of the palette.</summary>
public sealed class UICustomizationColorElement : UICustomizationElementBase
{
    public Image color = null!;

    /// <summary>The badge that a locked colour wears in place of a price when it has to be won.</summary>
    public Entity campaignExclusive = null!;

    private bool mustBeWon;

    public override void Show(CarCustomization.IOption option, int index)
    {
        base.Show(option, index);
        var paint = (CarCustomization.ColorOption)option;
        (color.Color, mustBeWon) = (paint.color, paint.campaignExclusive);
    }

    public override void ShowState(bool locked, bool applied)
    {
        base.ShowState(locked && !mustBeWon, applied);
        campaignExclusive.SetActive(locked && mustBeWon);
    }
}
