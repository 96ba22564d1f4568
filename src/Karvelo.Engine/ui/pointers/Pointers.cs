/*
 * Turns each frame's touches and mouse position into hover flags and PointerAction calls on the
 * PointerTarget components of the entity under the pointer. Update settles the hover first, since
 * the wheel goes to a list around the hovered entity, and then walks the touches. Begin stores a
 * Press under the finger's number, and Follow looks it up until the finger is up. A press stays
 * with its first entity wherever the finger goes, unless Move hands it to a scrolling list.
 */
namespace Karvelo.Engine;

/// <summary>Follows every finger, and the mouse, over the screens, and tells the targets that they meet.</summary>
internal static class Pointers
{
    /// <summary>Canvas units that a finger may wander before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 10f;

    private static readonly Dictionary<int, Press> presses = [];
    private static Entity? hovered;

    static Pointers() => Runtime.Stopped += () =>
    {
        presses.Clear();
        (hovered, LastPosition) = (null, Vector2.Zero);
    };

    public static Vector2 LastPosition { get; private set; }

    public static void Update()
    {
        // A mouse position of exactly zero counts as no mouse; with no touches either,
        // LastPosition keeps its value but nothing is hovered.
        bool mouseIsInUse = Input.MousePosition != Vector2.Zero;
        LastPosition =
            Input.Touches is [.., var last] ? last.Position : mouseIsInUse ? Input.MousePosition : LastPosition;
        Hover(mouseIsInUse || !Input.Touches.IsEmpty ? Ui.EntityAt(LastPosition) : null);

        if (Input.Wheel != 0f && hovered is not null)
        {
            hovered.GetInParents<ScrollView>()?.Roll(Input.Wheel);
            // The wheel is used up here even when no list was found around the hovered entity.
            Input.Wheel = 0f;
        }

        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Begin(touch);
            }
            else if (presses.TryGetValue(touch.Finger, out Press press))
            {
                // A finger that went down on no entity has no press, so its later phases are
                // ignored.
                Follow(press, touch);
            }
        }
    }

    private static void Hover(Entity? entity)
    {
        if (entity != hovered)
        {
            hovered?.Get<PointerTarget>()?.IsHovered = false;
            hovered = entity;
            hovered?.Get<PointerTarget>()?.IsHovered = true;
        }
    }

    private static void Begin(Touch touch)
    {
        if (Ui.EntityAt(touch.Position) is { } target)
        {
            presses[touch.Finger] = new Press(target, touch.Position);
            Send(target, PointerAction.Down, touch);
        }
    }

    private static void Follow(Press press, Touch touch)
    {
        if (touch.Delta != Vector2.Zero)
        {
            // Press is a value, so a changed target must be stored again to last into the next
            // frame.
            presses[touch.Finger] = press = Move(press, touch);
        }

        if (!touch.IsDown)
        {
            presses.Remove(touch.Finger);
            Send(press.Target, PointerAction.Up, touch);

            // After a handover the target is the list, so the entity first pressed gets no click;
            // a touch that is up in another phase than Ended gives Up alone.
            if (touch.Phase == TouchPhase.Ended && Ui.EntityAt(touch.Position) == press.Target)
            {
                Send(press.Target, PointerAction.Click, touch);
            }
        }
    }

    private static Press Move(Press press, Touch touch)
    {
        // The threshold is scaled from canvas units: at a scale of 2, a finger must be over 20
        // from its start.
        if (Vector2.Distance(touch.Position, press.Start) > DragThreshold * Canvas.Scale
            && !KeepsDrags(press.Target)
            && press.Target.GetInParents<ScrollView>() is { CanScroll: true } list)
        {
            Send(press.Target, PointerAction.Up, touch);
            press = press with { Target = list.Entity };
            Send(press.Target, PointerAction.Down, touch);
        }

        Send(press.Target, PointerAction.Drag, touch);
        // The position before this move is Position minus Delta, so Exit is sent on the crossing
        // only, not on each move outside.
        if (press.Target.Get<UiRect>() is { } rect
            && rect.Contains(touch.Position - touch.Delta) && !rect.Contains(touch.Position))
        {
            Send(press.Target, PointerAction.Exit, touch);
        }

        return press;
    }

    private static bool KeepsDrags(Entity entity) =>
        entity.Components.Exists(static component => component is PointerTarget { KeepsDrags: true });

    private static void Send(Entity entity, PointerAction action, Touch touch)
    {
        for (int i = 0; i < entity.Components.Count; i++)
        {
            // A target that was hidden under a finger still hears of its release, or it would come back pressed.
            if (entity.Components[i] is PointerTarget target && (target.IsRunning || action == PointerAction.Up))
            {
                try
                {
                    target.OnPointer(action, touch);
                }
                catch (Exception exception)
                {
                    Runtime.Report(exception, target);
                }
            }
        }
    }

    private readonly record struct Press(Entity Target, Vector2 Start);
}
