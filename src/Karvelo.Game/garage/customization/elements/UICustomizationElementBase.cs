namespace Karvelo.Game;

/// <summary>One option in a tab's list.</summary>
public abstract class UICustomizationElementBase : Component
{
    /// <summary>The price tag, shown while the option is locked.</summary>
    public Entity goPrice = null!;

    public Entity goBorderSelected = null!;
    public Label txtPrice = null!;
    public int indexOption;

    private int price;

    public virtual void Show(CarCustomization.IOption option, int index)
    {
        (indexOption, price) = (index, option.unlockPrice);
        Entity.Name = $"Option {index}";
        txtPrice.Text = $"{price}";
    }

    public virtual void ShowState(bool locked, bool applied)
    {
        goPrice.SetActive(locked);
        goBorderSelected.SetActive(applied);
        FadeIfTooDear();
    }

    protected override void OnEnable() => FadeIfTooDear();

    /// <summary>A press on an option that the player can't afford does nothing, so its price must say why.</summary>
    private void FadeIfTooDear()
    {
        const float Faded = 0.35f;
        txtPrice.Color = txtPrice.Color.WithAlpha(Utility.HasEnoughMoney(price) ? 1 : Faded);
    }
}
