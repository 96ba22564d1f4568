namespace Karvelo.Playtest;

public sealed partial class PlayedGame
{
    /// <summary>Long enough for a loading screen to lift.</summary>
    private const float ClickPatienceSeconds = 6f;

    private const int MostWheelTurns = 60;
    private const float GlideSeconds = 0.4f;

    /// <summary>The controls that a click would reach just now.</summary>
    public static IEnumerable<Control> Controls => Scene.FindAll<Control>().Where(IsInReach);

    /// <summary>The texts of the screens that are shown, whether or not something lies over them.</summary>
    public static IEnumerable<string> Texts =>
        Scene.FindAll<Label>().Where(label => label.Enabled && label.Text.Length > 0).Select(label => label.Text);

    /// <summary>
    /// Clicks controls one after another with the mouse, waiting for each to show and scrolling to it as a player
    /// would.
    /// A control goes by its caption or its name; "Panel/Name" picks among namesakes by something that it lies in.
    /// </summary>
    public void Click(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            ClickAt(MiddleOf(Reach(name)));
        }
    }

    /// <summary>Drags a slider's handle to a value.</summary>
    public void Slide(string name, float value)
    {
        Slider slider = (Slider)Reach(name);
        Rect track = slider.Handle!.Entity.Parent!.Rect.ScreenRect;
        float share = Maths.InverseLerp(slider.Min, slider.Max, value);
        Drag(MiddleOf(slider.Handle), new Vector2(track.X + track.Width * share, track.Center.Y), frames: 4);
    }

    public bool CanClick(string name) => Named(name).Any(control => control.IsUsable && IsInReach(control));

    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>Waits for a control, and scrolls it into view.</summary>
    public Control Reach(string name)
    {
        Control? found = null;
        if (!PlayUntil(() => (found = Find(name)) is not null, ClickPatienceSeconds))
        {
            string others = string.Join(", ", Controls.Select(control => control.Entity.Name));
            throw new InvalidOperationException($"There is no \"{name}\" to click, only: {others}.");
        }

        return found!;
    }

    private static Vector2 MiddleOf(Component piece) => piece.Entity.Rect.ScreenRect.Center;

    private static bool IsInReach(Control control) =>
        new Rect(0f, 0f, Display.Width, Display.Height).Contains(MiddleOf(control))
        && Ui.EntityAt(MiddleOf(control)) == control.Entity;

    private static IEnumerable<Control> Named(string path)
    {
        string[] names = path.Split('/');
        return Scene.FindAll<Control>().Where(control =>
            NamesOf(control).Any(name => Same(name, names[^1]))
            && names[..^1].All(outer => control.Entity.Path.Split('/').Any(name => Same(name, outer))));
    }

    private static IEnumerable<string> NamesOf(Control control) => control.Entity.GetAllInChildren<Label>()
        .Where(label => label.Entity.GetInParents<Control>() == control)
        .Select(label => label.Text)
        .Prepend(control.Entity.Name);

    private static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    private Control? Find(string name) => Named(name).FirstOrDefault(IsInReach) ?? Named(name).FirstOrDefault(ScrollTo);

    /// <summary>Turns the mouse wheel over the control's list until it is in reach.</summary>
    private bool ScrollTo(Control control)
    {
        if (control.Entity.GetInParents<ScrollView>() is not { CanScroll: true } list
            || Ui.EntityAt(MiddleOf(list))?.IsWithin(list.Entity) != true)
        {
            return false;
        }

        Input.Send(InputEvent.PointerMove(MiddleOf(list)));
        for (int turn = 0; turn < MostWheelTurns && control.Exists() && !IsInReach(control); turn++)
        {
            Vector2 way = MiddleOf(control) - MiddleOf(list);
            Input.Send(InputEvent.Wheel(Maths.Sign(list.IsHorizontal ? -way.X : way.Y)));
            Wait(GlideSeconds);
        }

        return IsInReach(control);
    }
}
