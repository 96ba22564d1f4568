namespace Karvelo.Engine;

/// <summary>A control that shows its chosen option, and opens a list of them all when it is clicked.</summary>
public sealed class Dropdown : Control
{
    private int chosen;

    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>The hidden list. A canvas of its own puts it above the rest of the screen.</summary>
    public required Entity Popup { get; init; }

    /// <summary>Makes the list's rows, each with a <see cref="Button"/> and a <see cref="Label"/>.</summary>
    public required Template Row { get; init; }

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
        Caption?.Text = Options.ElementAtOrDefault(chosen) ?? "";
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

        foreach ((int index, string option) in Options.Index())
        {
            Entity row = Row.Instantiate(Rows);
            row.GetInChildren<Label>()!.Text = option;
            row.GetInChildren<Button>()!.Clicked += () => Choose(index);
        }

        Popup.SetActive(!Popup.IsActiveSelf);
    }

    private void Choose(int option)
    {
        Popup.SetActive(false);
        Value = option;
    }
}
