namespace Karvelo.Engine;

/// <summary>A control that shows its chosen option, and opens a list of them all when it is clicked.</summary>
public sealed class Dropdown() : ValueControl<int>(0)
{
    public List<Option> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>The hidden list. A canvas of its own puts it above the rest of the screen.</summary>
    public required Entity Popup { get; init; }

    /// <summary>Makes an option's row of the list, which carries a <see cref="Button"/>.</summary>
    public required Func<Option, Entity> MakeRow { get; init; }

    /// <summary>The rows' parent, within the popup.</summary>
    public required Entity Rows { get; init; }

    public int Value
    {
        get => Current;
        set => Change(value);
    }

    protected override int Settle(int option) => Math.Clamp(option, 0, Math.Max(Options.Count - 1, 0));

    protected override void Show(int option) => Caption?.Text = Options.ElementAtOrDefault(option)?.Text ?? "";

    protected override void OnUpdate()
    {
        if (Popup.IsActiveSelf && Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]
            && Ui.EntityAt(touch.Position)?.IsWithin(Entity) != true)
        {
            Popup.SetActive(false);
        }
    }

    protected override void OnDisable() => Popup.SetActive(false);

    protected override void OnClick()
    {
        foreach (Entity row in Rows.Children.ToArray())
        {
            row.DestroyNow();
        }

        foreach ((int index, Option option) in Options.Index())
        {
            Entity row = MakeRow(option);
            row.Require<Button>().Clicked += () => Choose(index);
            row.SetParent(Rows, keepWorldPose: false);
        }

        Popup.SetActive(!Popup.IsActiveSelf);
    }

    /// <summary>Tells of every pick from the list, even of the option that was chosen already.</summary>
    private void Choose(int option)
    {
        Popup.SetActive(false);
        Pick(option);
    }

    public sealed record Option(string Text, Sprite? Picture = null);
}
