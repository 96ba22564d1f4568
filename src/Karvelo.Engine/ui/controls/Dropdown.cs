namespace Karvelo.Engine;

/// <summary>A control that shows its chosen option, and opens a list of them all when it is clicked.</summary>
public sealed class Dropdown : Control
{
    private int chosen;

    /// <summary>Raised for a new <see cref="Value"/>, and for every pick from the list, even of the same.</summary>
    public event Action<int>? Changed;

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
        get => chosen;
        set
        {
            int before = chosen;
            SetSilently(value);
            if (chosen != before)
            {
                Changed?.Invoke(chosen);
            }
        }
    }

    public void SetSilently(int option)
    {
        chosen = Math.Clamp(option, 0, Math.Max(Options.Count - 1, 0));
        Caption?.Text = Options.ElementAtOrDefault(chosen)?.Text ?? "";
    }

    protected override void OnStart() => SetSilently(chosen);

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

    private void Choose(int option)
    {
        Popup.SetActive(false);
        SetSilently(option);
        Changed?.Invoke(chosen);
    }

    public sealed record Option(string Text, Sprite? Picture = null);
}
