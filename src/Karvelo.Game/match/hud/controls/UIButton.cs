namespace Karvelo.Game;

/// <summary>A pedal or a steering button, pressed for as long as any finger is on it.</summary>
public sealed class UIButton : TouchArea
{
    /// <summary>From 0 to 1: rises while the button is pressed, and falls while it is not.</summary>
    public float inputValue;

    public float inputSensitivity = 1.5f; // a second
    public bool pressed;

    private Canvas? canvas;

    protected override void OnStart()
    {
        base.OnStart();
        canvas = Entity.GetInParents<Canvas>();
    }

    protected override void OnUpdate()
    {
        if (canvas is { Enabled: false })
        {
            return;
        }

        FollowWindow();
        pressed = false;
        foreach (Touch touch in Input.Touches)
        {
            pressed |= Holds(touch);
        }

        inputValue = Maths.MoveTowards(inputValue, pressed ? 1 : 0, inputSensitivity * Clock.Delta);
    }

    protected override void OnDisable() => pressed = false;
}
