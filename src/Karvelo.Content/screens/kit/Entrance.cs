namespace Karvelo.Content;

/// <summary>Fades and slides a piece of a screen into place each time that it is shown, in real time.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.2f;

    private UiGroup group = null!;
    private Vector2 offset;
    private float progress;

    /// <summary>Where it starts, from its place.</summary>
    public Vector2 From { get; init; }

    protected override void OnWake() => group = Entity.Get<UiGroup>() ?? Entity.Add<UiGroup>();

    protected override void OnEnable() => Show(0f);

    protected override void OnUpdate()
    {
        if (progress < 1f)
        {
            Show(MathF.Min(progress + Clock.RealDelta / Seconds, 1f));
        }
    }

    private void Show(float share)
    {
        progress = share;
        float remaining = MathF.Pow(1f - share, 3f);

        group.Alpha = 1f - remaining;
        Entity.Rect.Position += From * remaining - offset;
        offset = From * remaining;
    }
}
