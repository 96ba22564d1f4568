namespace Karvelo.Game;

/// <summary>Headlights that fold up and down in the garage, and are set once and for all in a match.</summary>
public sealed class CarPopupLights : Component
{
    private const float DegreesPerSecond = 70f;

    public Entity[] lightParts = [];

    // Degrees about each part's x axis.
    public int angleDown;
    public int angleUp;
    public float target;

    public void SetLights(bool up, bool menu)
    {
        target = up ? angleUp : angleDown;
        if (!menu)
        {
            TurnTo(target);
            Destroy();
        }
    }

    protected override void OnUpdate() =>
        TurnTo(Maths.MoveTowardsAngle(lightParts[0].LocalEulerAngles.X, target, DegreesPerSecond * Clock.Delta));

    private void TurnTo(float angle)
    {
        foreach (Entity part in lightParts)
        {
            part.LocalEulerAngles = new Vector3(angle, 0f, 0f);
        }
    }
}
