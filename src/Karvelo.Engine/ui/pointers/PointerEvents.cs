/*
 * Raises the event that matches the pointer's action; other actions, and events without listeners,
 * do nothing.
 */
namespace Karvelo.Engine;

/// <summary>Hands what the pointer does on an entity to whoever listens.</summary>
public sealed class PointerEvents : PointerTarget
{
    public event Action<Touch>? Pressed;

    public event Action<Touch>? Dragged;

    public event Action<Touch>? Released;

    /// <summary>
    /// Depends on the current subscriptions, so it changes as Dragged handlers come and go.
    /// </summary>
    protected internal override bool KeepsDrags => Dragged is not null;

    protected internal override void OnPointer(PointerAction action, Touch touch) => (action switch
    {
        PointerAction.Down => Pressed,
        PointerAction.Drag => Dragged,
        PointerAction.Up => Released,
        _ => null,
    })?.Invoke(touch);
}
