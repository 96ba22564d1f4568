namespace Karvelo.Game;

/// <summary>
/// A control that tests the raw touches against its own rectangle, so that several fingers work at once.
/// </summary>
public abstract class TouchArea : Component
{
    private Vector2 measuredFor;

    /// <summary>In pixels from the bottom left corner.</summary>
    protected Rect ScreenRect { get; private set; }

    /// <summary>Measures the rectangle again.</summary>
    public virtual void Test()
    {
        measuredFor = Display.Size;
        ScreenRect = Entity.Rect.ScreenRect;
    }

    protected override void OnStart() => Test();

    protected void FollowWindow()
    {
        if (Display.Size != measuredFor)
        {
            Test();
        }
    }

    protected bool Holds(Touch touch) => Utility.Contains(touch.Position, ScreenRect);
}
