namespace Karvelo.Engine;

/// <summary>A control in which the player types one line.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1f;

    private string text = "";
    private int caret;
    private float lastEditTime;

    /// <summary>Raised when the player or the code has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised on Enter or Escape, on a click elsewhere, and when it is hidden while being edited.</summary>
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>A thin child of the label, which blinks where the next character goes.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public int MaxLength { get; set; } = 32;

    /// <summary>Which characters may be typed; without it, all that can be printed.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            if (text != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(string value)
    {
        Label.Text = text = value;
        Placeholder?.Enabled = text.Length == 0;
        caret = Math.Min(caret, text.Length);
    }

    public void BeginEdit() => (IsEditing, caret, lastEditTime) = (true, text.Length, Clock.RealTime);

    protected override void OnClick() => BeginEdit();

    protected override void OnDisable() => EndEdit();

    protected override void OnUpdate()
    {
        if (IsEditing)
        {
            Input.WantsText = true;
            Edit();

            float before = Label.WidthOfFirst(caret) - Label.WidthOfFirst(text.Length) * Label.Alignment.X;
            Caret.Rect.AnchorAt(new Vector2(Label.Alignment.X, 0.5f));
            Caret.Rect.Position = new Vector2(before + 1f, 0f);
        }

        Caret.Enabled = IsEditing && (Clock.RealTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2f;
    }

    private static int Presses(Key key) => Input.WasPressedOrRepeated(key) ? 1 : 0;

    private void Edit()
    {
        Insert(Input.IsHeld(Key.Control) && Input.WasPressed(Key.V) ? Application.Clipboard : Input.TypedText);

        if (Input.WasPressedOrRepeated(Key.Backspace) && caret > 0)
        {
            Text = text.Remove(--caret, 1);
        }
        else if (Input.WasPressedOrRepeated(Key.Delete) && caret < text.Length)
        {
            Text = text.Remove(caret, 1);
        }

        caret = Input.WasPressed(Key.Home) ? 0
            : Input.WasPressed(Key.End) ? text.Length
            : Math.Clamp(caret + Presses(Key.Right) - Presses(Key.Left), 0, text.Length);

        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
        {
            EndEdit();
        }
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        foreach (char character in typed)
        {
            bool isPrintable = !char.IsControl(character) && !char.IsSurrogate(character);
            if (text.Length < MaxLength && isPrintable && Accepts?.Invoke(character) != false)
            {
                lastEditTime = Clock.RealTime;
                Text = text.Insert(caret++, character.ToString());
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && !Entity.Rect.Contains(touch.Position))
        {
            EndEdit();
        }
    }

    private void EndEdit()
    {
        if (IsEditing)
        {
            Input.WantsText = IsEditing = false;
            EditEnded?.Invoke(text);
        }
    }
}
