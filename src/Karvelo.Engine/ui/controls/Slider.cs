namespace Karvelo.Engine;

/// <summary>A control that picks a number by a handle dragged from left to right.</summary>
public class Slider : Control
{
    private float current;

    /// <summary>Raised when the player or the code has changed the value.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value's place along its parent, which is the track.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    protected internal override bool KeepsDrags => true;

    public void SetSilently(float value)
    {
        current = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

        float share = Maths.InverseLerp(Min, Max, current);
        Fill?.FillAmount = share;
        Handle?.AnchorAt(new Vector2(share, 0.5f));
    }

    protected override void OnStart() => SetSilently(current);

    protected override void OnHeldAt(Vector2 point) =>
        Value = Maths.Lerp(Min, Max, (Handle?.Entity.Parent ?? Entity).Rect.ToShare(point).X);
}
