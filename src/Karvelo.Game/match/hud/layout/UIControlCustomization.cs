namespace Karvelo.Game;

/// <summary>
/// The editor of one scheme's layout: controls are dragged and scaled, and every change is stored at once.
/// </summary>
public sealed partial class UIControlCustomization : Component
{
    public Slider sldrScale = null!;

    /// <summary>Each carries a <see cref="PointerEvents"/>.</summary>
    public UIControlCustomizationElement[] elements = [];

    /// <summary>The areas that no control may cover.</summary>
    public UiRect[] blockers = [];

    public int selected = -1;
    public string group = "Wheel";

    private bool dragging;

    /// <summary>From the pointer to the centre of the dragged control.</summary>
    private Vector2 pointerOffset;

    private UIControlCustomizationElement Chosen => elements[selected];

    public void Selected(UIControlCustomizationElement e)
    {
        Select(Array.IndexOf(elements, e));
        dragging = true;
        pointerOffset = e.GetPointerOffset(Ui.PointerPosition);
    }

    public void Clear() => dragging = false;

    /// <summary>Only the first overlap is resolved.</summary>
    public Vector2 MoveElementToPosition(Vector2 p)
    {
        Rect wanted = Chosen.GetRectForPos(p);
        foreach (UiRect obstacle in blockers.Concat(elements.Where(other => other != Chosen).Select(other => other.rT)))
        {
            if (wanted.Intersect(obstacle.ScreenRect) is { Width: > 0, Height: > 0 })
            {
                return Chosen.ClosestRect(wanted, obstacle.ScreenRect);
            }
        }

        return Chosen.SetPosition(p);
    }

    /// <summary>The position is stored too, since a scale without one is never applied.</summary>
    public void OnScaleChaned(float f)
    {
        Chosen.SetScale(ScaleOf(f));
        SetScale(group, selected, f);
        SetPosition(group, selected, Chosen.rT.ScreenPosition);
    }

    public void ResetAll()
    {
        for (int i = 0; i < elements.Length; i++)
        {
            elements[i].ResetElement();
            SetPosition(group, i, elements[i].rT.ScreenPosition);
            SetScale(group, i, 0);
        }

        sldrScale.SetSilently(0);
    }

    protected override void OnStart()
    {
        foreach (UIControlCustomizationElement element in elements)
        {
            var pointer = element.Entity.Require<PointerEvents>();
            pointer.Pressed += _ => Selected(element);
            pointer.Released += _ => Clear();
        }

        Apply(group, elements);
        Select(0);
    }

    protected override void OnUpdate()
    {
        if (dragging)
        {
            SetPosition(group, selected, MoveElementToPosition(Ui.PointerPosition + pointerOffset));
        }
    }

    protected override void OnEnable() => sldrScale.Entity.SetActive(true);

    protected override void OnDisable()
    {
        Clear();
        sldrScale.Entity.SetActive(false);
    }

    private void Select(int index)
    {
        selected = index;
        foreach (UIControlCustomizationElement element in elements)
        {
            element.selected?.Enabled = element == Chosen;
        }

        sldrScale.SetSilently(Maths.RoundToInt((Chosen.rT.Scale - 1) * StepsPerScale));
    }
}
