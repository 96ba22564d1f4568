namespace Karvelo.Engine;

/// <summary>A control in which the player types one line.</summary>
public sealed class TextField() : ValueControl<string>("")
{
    private const float BlinkSeconds = 1f;

    private int caret;
    private float lastEditTime;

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
        get => Current;
        set => Change(value);
    }

    public void BeginEdit() => (IsEditing, caret, lastEditTime) = (true, Text.Length, Clock.RealTime);

    /// <summary>Types what the clipboard holds where the caret is, or after the text when it is not being edited.</summary>
    public void Paste()
    {
        if (!IsEditing)
        {
            caret = Text.Length;
        }

        Insert(Application.Clipboard);
        lastEditTime = Clock.RealTime;
    }

    protected override void Show(string value)
    {
        Label.Text = value;
        Placeholder?.Enabled = value.Length == 0;
        caret = Math.Min(caret, value.Length);
    }

    protected override void OnClick() => BeginEdit();

    protected override void OnDisable() => EndEdit();

    protected override void OnUpdate()
    {
        if (IsEditing)
        {
            Input.WantsText = true;
            Edit();

            float before = Label.WidthOfFirst(caret) - Label.WidthOfFirst(Text.Length) * Label.Alignment.X;
            Caret.Rect.AnchorAt(new Vector2(Label.Alignment.X, 0.5f));
            Caret.Rect.Position = new Vector2(before + 1f, 0f);
        }

        Caret.Enabled = IsEditing && (Clock.RealTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2f;
    }

    /// <summary>Follows the keys in the order they came, since a quick typist fits several into one frame.</summary>
    private void Edit()
    {
        foreach (InputEvent stroke in Input.Strokes)
        {
            if (stroke.Kind == InputEventKind.Typed)
            {
                Insert([(char)stroke.Code]);
            }
            else if (!Press((Key)stroke.Code))
            {
                EndEdit();
                return;
            }
        }
    }

    /// <returns>Whether the field is still being edited.</returns>
    private bool Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0:
                Text = Text.Remove(--caret, 1);
                break;
            case Key.Delete when caret < Text.Length:
                Text = Text.Remove(caret, 1);
                break;
            case Key.Left or Key.Right:
                caret = Math.Clamp(caret + (key == Key.Right ? 1 : -1), 0, Text.Length);
                break;
            case Key.Home or Key.End:
                caret = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.V when Input.IsHeld(Key.Control):
                Paste();
                break;
            case Key.Enter or Key.Escape:
                return false;
        }

        lastEditTime = Clock.RealTime;
        return true;
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        foreach (char character in typed)
        {
            bool isPrintable = !char.IsControl(character) && !char.IsSurrogate(character);
            if (Text.Length < MaxLength && isPrintable && Accepts?.Invoke(character) != false)
            {
                Text = Text.Insert(caret++, character.ToString());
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
            EditEnded?.Invoke(Text);
        }
    }
}
