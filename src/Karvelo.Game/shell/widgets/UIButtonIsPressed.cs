/*
 * Keeps a flag that other components poll, raised and lowered by pointer events.
 */
namespace Karvelo.Game;

/// <summary>Tells whether the button beside it is being held.</summary>
public sealed class UIButtonIsPressed : PointerTarget
{
    public bool pressed;

    private Button button = null!;

    protected override void OnWake() => button = Entity.Require<Button>();

    protected override void OnPointer(PointerAction action, Touch touch)
    {
        if (action == PointerAction.Down && button.Interactable)
        {
            pressed = true;
        }
        else if (action is PointerAction.Up or PointerAction.Exit)
        {
            // Released even if the button was disabled meanwhile. A finger that slides off must
            // press again to count.
            pressed = false;
        }
    }
}
