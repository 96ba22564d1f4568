namespace Karvelo.Game;

/// <summary>A wheel that a finger drags round, and that runs back to the middle when it is let go.</summary>
public sealed class SteeringWheel : TouchArea
{
    private const float DeadCentrePixels = 20;

    /// <summary>The picture that turns.</summary>
    public UiRect wheel = null!;

    public float maximumAngle = 500; // degrees either way
    public float wheelFreeSpeed = 200; // degrees a second

    /// <summary>In degrees anticlockwise.</summary>
    public float wheelAngle;

    public bool wheelBeingHeld;

    /// <summary>The finger's angle from the top in the last frame, from 0 to 180 on either side.</summary>
    private float wheelTempAngle;

    public float steerInput => -wheelAngle / maximumAngle;

    public override void Test()
    {
        base.Test();
        wheelBeingHeld = false;
        wheelAngle = 0;
    }

    protected override void OnUpdate()
    {
        if (Clock.Scale == 0)
        {
            return;
        }

        FollowWindow();
        Touch? finger = null;
        foreach (Touch touch in Input.Touches)
        {
            finger = Holds(touch) ? touch : finger;
        }

        if (finger is { } holding)
        {
            Turn(holding.Position - ScreenRect.Center, isNewGrip: holding.Phase == TouchPhase.Began || !wheelBeingHeld);
        }
        else
        {
            wheelAngle = Maths.MoveTowards(wheelAngle, 0, wheelFreeSpeed * Clock.Delta);
        }

        wheelBeingHeld = finger is not null;
        wheel.Angle = wheelAngle;
    }

    private void Turn(Vector2 fromCentre, bool isNewGrip)
    {
        float angle = MathF.Atan2(MathF.Abs(fromCentre.X), fromCentre.Y) * Maths.RadiansToDegrees;
        if (!isNewGrip && fromCentre.Length() > DeadCentrePixels)
        {
            float turn = fromCentre.X <= 0 ? angle - wheelTempAngle : wheelTempAngle - angle;
            wheelAngle = Maths.Clamp(wheelAngle + turn, -maximumAngle, maximumAngle);
        }

        wheelTempAngle = angle;
    }
}
