namespace Karvelo.Engine;

/// <summary>Something that the player operates. It keeps its state; how that looks is up to its screen.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>Raised for a click on it, before the click has its effect.</summary>
    public event Action? Used;

    /// <summary>Its own switch; see also <see cref="IsUsable"/>.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>True unless it, or a group around it, is not interactable.</summary>
    public bool IsUsable
    {
        get
        {
            bool usable = Interactable;
            for (Entity? entity = Entity; usable && entity is not null; entity = entity.Parent)
            {
                usable = entity.Get<UiGroup>() is not { Enabled: true, Interactable: false };
            }

            return usable;
        }
    }

    protected internal override void OnPointer(PointerAction action, Touch touch)
    {
        switch (action)
        {
            case PointerAction.Down or PointerAction.Drag when IsUsable:
                IsPressed = action == PointerAction.Down || KeepsDrags || Entity.Rect.Contains(touch.Position);
                OnHeldAt(touch.Position);
                break;
            case PointerAction.Up:
                IsPressed = false;
                break;
            case PointerAction.Click when IsUsable:
                Used?.Invoke();
                OnClick();
                break;
        }
    }

    /// <summary>A finger has gone down on it or moved since, and is at these pixels.</summary>
    protected virtual void OnHeldAt(Vector2 point) { }

    protected virtual void OnClick() { }
}
