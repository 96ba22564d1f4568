namespace Karvelo.Engine;

/// <summary>A control that picks a number by a handle dragged from left to right.</summary>
public class Slider() : ValueControl<float>(0f)
{
    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value's place along its parent, which is the track.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Current;
        set => Change(value);
    }

    protected internal override bool KeepsDrags => true;

    protected override float Settle(float value) => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    protected override void Show(float value)
    {
        float share = Maths.InverseLerp(Min, Max, value);
        Fill?.FillAmount = share;
        Handle?.AnchorAt(new Vector2(share, 0.5f));
    }

    protected override void OnHeldAt(Vector2 point) =>
        Value = Maths.Lerp(Min, Max, (Handle?.Entity.Parent ?? Entity).Rect.ToShare(point).X);
}
