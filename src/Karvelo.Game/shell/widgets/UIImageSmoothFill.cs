namespace Karvelo.Game;

/// <summary>Eases a bar toward the share that it should show.</summary>
public sealed class UIImageSmoothFill : Component
{
    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float changeSpeed = 5f;

    private float target;

    /// <summary>By default the first image beside it.</summary>
    public Image img
    {
        get => field ??= Entity.Require<Image>();
        set;
    }

    public void SetTarget(float t) => target = Maths.Clamp01(t);

    public float GetTarget() => target;

    protected override void OnUpdate() =>
        img.FillAmount = Maths.Lerp(img.FillAmount, target, Clock.Delta * changeSpeed);
}
