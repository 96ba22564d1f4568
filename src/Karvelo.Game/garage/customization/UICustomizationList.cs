namespace Karvelo.Game;

/// <summary>A tab that lists options: a press fits one that the player owns, and offers one that they don't.</summary>
public abstract class UICustomizationList : UICustomizationBase
{
    /// <summary>The pattern of the list's elements, which stands in the list.</summary>
    public Entity elementPrefab = null!;

    /// <summary>Set on the tabs whose options move the bars.</summary>
    public UICarStats? uiCarStats;

    /// <summary>By option index.</summary>
    protected readonly List<UICustomizationElementBase> elements = [];

    public override int OptionsCount => Options.Count;

    /// <summary>The option that is saved for the car.</summary>
    public abstract int AppliedOptionIndex { get; }

    protected abstract IReadOnlyList<CarCustomization.IOption> Options { get; }

    public override void Setup()
    {
        if (setup)
        {
            return;
        }

        foreach ((int i, CarCustomization.IOption option) in Options.Index())
        {
            elements.Add(Utility.InstantiateUIPrefab(elementPrefab, true).Require<UICustomizationElementBase>());
            elements[i].Show(option, i);
        }

        elementPrefab.SetActive(false);
        base.Setup();
    }

    public override void ReloadUI()
    {
        int applied = AppliedOptionIndex;
        foreach ((int i, UICustomizationElementBase element) in elements.Index())
        {
            element.Entity.SetActive(Fits(i));
            element.ShowState(locked: Fits(i) && IsLocked(i), applied: i == applied);
        }

        uiCarStats?.ReloadBars(Car);
    }

    public override void OnOptionUnlockDone(int i)
    {
        Unlock(i);
        Keep(i);
    }

    public override void PreviewCustomization(int i) => Apply(i, save: false);

    public override void PreviewCustomizationEnd() => Apply(AppliedOptionIndex, save: false);

    protected abstract bool IsLocked(int i);

    protected abstract void Unlock(int i);

    protected abstract void Apply(int i, bool save);

    /// <summary>Whether the car on the stand can carry an option at all.</summary>
    protected virtual bool Fits(int i) => true;

    protected void Choose(UICustomizationElementBase element)
    {
        if (IsLocked(element.indexOption))
        {
            Offer(element.indexOption);
        }
        else
        {
            Keep(element.indexOption);
        }
    }

    protected virtual void Keep(int i)
    {
        Apply(i, save: true);
        ReloadUI();
    }

    /// <summary>Asks the player to buy an option, if they can afford it.</summary>
    protected virtual void Offer(int i)
    {
        int price = Options[i].unlockPrice;
        if (Utility.HasEnoughMoney(price))
        {
            UICustomizationUnlockPanel panel = UICustomizationUnlockPanel.I!;
            panel.InitUnlock(this, i, price);
            panel.txtUnlock.Text = $"Unlock for {price}$?";
            ShowIcon(panel.imgIcon, i);
        }
    }

    protected virtual void ShowIcon(Image icon, int i) => icon.Sprite = Options[i].image;
}
