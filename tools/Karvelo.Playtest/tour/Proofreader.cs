namespace Karvelo.Playtest;

/// <summary>Finds text on the topmost screen that is squeezed, leaves the window or runs into other text.</summary>
public static class Proofreader
{
    /// <summary>A label may shrink to this share of its size before it looks wrong.</summary>
    private const float LeastSize = 0.75f;

    public static IEnumerable<string> Complaints()
    {
        Rect window = new(0, 0, Display.Width, Display.Height);
        List<(Label Label, Rect Ink)> texts =
            [.. Scene.FindAll<Label>().Where(IsReadable).Select(label => (label, label.InkOnScreen))];

        foreach ((int index, (Label label, Rect ink)) in texts.Index())
        {
            if (label.FittedFontSize < label.FontSize * LeastSize)
            {
                yield return $"\"{label.Text}\" is squeezed in {label.Entity.Path}";
            }

            if (!Holds(window, ink))
            {
                yield return $"\"{label.Text}\" leaves the window in {label.Entity.Path}";
            }

            foreach ((Label other, Rect _) in texts.Skip(index + 1).Where(text => Meet(text.Ink, ink)))
            {
                yield return $"\"{label.Text}\" runs into \"{other.Text}\" in {label.Entity.Path}";
            }
        }
    }

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static bool Meet(Rect a, Rect b) => a.Intersect(b) is { Width: > 1, Height: > 1 };

    /// <summary>
    /// Leaves out what is hidden, covered or scrolled away, and the tags that follow cars wherever they go.
    /// </summary>
    private static bool IsReadable(Label label)
    {
        Entity entity = label.Entity;
        Rect ink = label.InkOnScreen;
        Entity? cover = Ui.EntityAt(ink.Center);

        return label is { Enabled: true, Text.Length: > 0, Color.A: > 0 }
            && entity.GetInParents<UiGroup>() is not { Alpha: 0 }
            && entity.GetInParents<UIIngamePlayerIconsElement>() is null
            && (entity.GetInParents<Mask>() is not { } mask || Holds(mask.Entity.Rect.ScreenRect, ink))
            && (cover is null || entity.IsWithin(cover));
    }
}
