namespace Karvelo.Engine;

/// <summary>
/// Takes the fingers and the mouse that meet its entity's rectangle, and keeps them from what lies behind.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>True while the mouse or a finger is over it.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Whether a drag that starts here stays here, instead of scrolling a list around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected internal virtual void OnPointer(PointerAction action, Touch touch) { }
}

/// <summary>What a finger or the mouse has done to a <see cref="PointerTarget"/>.</summary>
public enum PointerAction
{
    Down,

    /// <summary>A finger that went down here has moved, wherever it is now.</summary>
    Drag,

    /// <summary>A finger that went down here has slid off the rectangle.</summary>
    Exit,

    /// <summary>A finger that went down here was lifted, or a scrolling list has taken it over.</summary>
    Up,

    /// <summary>It went down and was lifted here.</summary>
    Click,
}
