namespace Karvelo.Content;

/// <summary>
/// Makes the control beside it answer: it lights up under the mouse, sinks and clicks, and greys out.
/// </summary>
public sealed class ControlLook : Component
{
    private const float EaseSeconds = 0.09f;
    private const float SunkScale = 0.97f;
    private const float SunkShade = 0.8f;
    private const float DisabledAlpha = 0.42f;

    private Control control = null!;
    private UiGroup group = null!;
    private Color restingColor;
    private float lit;
    private float sunk;

    /// <summary>What changes colour; by default the entity's first image.</summary>
    public Graphic? Face { get; set; }

    public Color? HoverColor { get; init; }

    /// <summary>Whether the whole control shrinks a little under the finger.</summary>
    public bool Sinks { get; init; } = true;

    public bool GreysOut { get; set; } = true;

    protected override void OnWake()
    {
        control = Entity.Require<Control>();
        control.Used += InterfaceSounds.Click;
        group = Entity.Get<UiGroup>() ?? Entity.Add<UiGroup>();
        Face ??= Entity.Get<Image>();
    }

    protected override void OnLateUpdate()
    {
        bool usable = control.IsUsable;
        group.Alpha = usable || !GreysOut ? 1f : DisabledAlpha;

        float step = Clock.RealDelta / EaseSeconds;
        Show(
            Maths.MoveTowards(lit, usable && control.IsHovered ? 1f : 0f, step),
            Maths.MoveTowards(sunk, usable && control.IsPressed ? 1f : 0f, 2f * step));
    }

    protected override void OnDisable() => Show(0f, 0f);

    /// <summary>At rest it leaves the colour and the scale alone, so that a screen may set its own.</summary>
    private void Show(float newLit, float newSunk)
    {
        if (Face is not null && HoverColor is { } hoverColor && (newLit, newSunk) != (lit, sunk))
        {
            restingColor = (lit, sunk) == (0f, 0f) ? Face.Color : restingColor;
            Face.Color = Color.Lerp(restingColor, hoverColor, newLit).Shaded(Maths.Lerp(1f, SunkShade, newSunk));
        }

        if (Sinks && newSunk != sunk)
        {
            Entity.Rect.Scale = Maths.Lerp(1f, SunkScale, newSunk);
        }

        (lit, sunk) = (newLit, newSunk);
    }
}
