namespace Karvelo.Engine;

/// <summary>
/// A window onto longer content, which a drag or the wheel moves. A <see cref="Mask"/> beside it clips.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 96f;

    /// <summary>How quickly a glide dies away, each second.</summary>
    private const float GlideDecay = 7f;

    private const float SlowestGlide = 4f;

    private float offset;
    private float speed;
    private float offsetLastFrame;
    private bool isHeld;

    /// <summary>Anchored at the left edge of a horizontal view, or at the top of a vertical one.</summary>
    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>Canvas units scrolled from the start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Maths.Clamp(value, 0f, Range);
            Content.Position = IsHorizontal ? new Vector2(-offset, 0f) : new Vector2(0f, offset);
        }
    }

    /// <summary>How much longer the content is than the view.</summary>
    public float Range => MathF.Max(Content.Area.Size[Axis] - Length, 0f);

    public float Length => Entity.Rect.Area.Size[Axis];

    public bool CanScroll => Range > 0.5f;

    protected internal override bool KeepsDrags => true;

    private int Axis => IsHorizontal ? 0 : 1;

    /// <summary>Glides something within the content to the middle of the view, as far as the ends allow.</summary>
    public void Reveal(UiRect member)
    {
        LayoutGroup.ArrangeTree(Entity.Root);
        float target = offset - Travel(member.ScreenRect.Center - Entity.Rect.ScreenRect.Center);
        speed = (Maths.Clamp(target, 0f, Range) - offset) * GlideDecay;
    }

    /// <summary>Glides on by notches of the mouse wheel.</summary>
    public void Roll(float notches) => speed -= notches * UnitsPerNotch * GlideDecay;

    protected internal override void OnPointer(PointerAction action, Touch touch)
    {
        if (action is PointerAction.Down or PointerAction.Up)
        {
            isHeld = action == PointerAction.Down;
        }
        else if (action == PointerAction.Drag)
        {
            Offset += Travel(touch.Delta);
        }
    }

    protected override void OnUpdate()
    {
        if (isHeld)
        {
            speed = Maths.Lerp(speed, (offset - offsetLastFrame) / MathF.Max(Clock.RealDelta, 1e-3f), 0.5f);
        }
        else
        {
            Offset += speed * Clock.RealDelta;
            bool stops = MathF.Abs(speed) < SlowestGlide || offset == offsetLastFrame;
            speed = stops ? 0f : speed * MathF.Exp(-GlideDecay * Clock.RealDelta);
        }

        offsetLastFrame = offset;
    }

    /// <summary>The change of offset that moves the content by so many pixels.</summary>
    private float Travel(Vector2 pixels) => (IsHorizontal ? -pixels.X : pixels.Y) / Canvas.Scale;
}
