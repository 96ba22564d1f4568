namespace Karvelo.Engine;

/// <summary>
/// Shows how far a <see cref="ScrollView"/> has scrolled, and scrolls it. It fades out when all is in view.
/// </summary>
public sealed class ScrollBar : Control
{
    public required ScrollView View { get; init; }

    /// <summary>Stretched over the share of its parent that is in view.</summary>
    public required UiRect Thumb { get; init; }

    protected internal override bool KeepsDrags => true;

    protected override void OnLateUpdate()
    {
        float whole = MathF.Max(View.Length + View.Range, 1f);
        (float start, float end) = (View.Offset / whole, (View.Offset + View.Length) / whole);
        Thumb.AnchorMin = View.IsHorizontal ? new Vector2(start, 0f) : new Vector2(0f, 1f - end);
        Thumb.AnchorMax = View.IsHorizontal ? new Vector2(end, 1f) : new Vector2(1f, 1f - start);

        UiGroup group = Entity.Get<UiGroup>() ?? Entity.Add<UiGroup>();
        group.TakesPointer = View.CanScroll;
        group.Alpha = View.CanScroll ? 1f : 0f;
    }

    protected override void OnHeldAt(Vector2 point)
    {
        Vector2 share = Entity.Rect.ToShare(point);
        View.Offset = (View.IsHorizontal ? share.X : 1f - share.Y) * (View.Length + View.Range) - View.Length / 2f;
    }
}
