namespace Karvelo.Game;

/// <summary>Turns a hinged hood into a lid that the garage opens and closes.</summary>
public sealed class CustomizationEngineHood : Component
{
    private const float SwingRate = 3; // shares of the remaining angle a second

    private bool open;
    private float targetOpen; // degrees
    private float targetCurrent; // degrees

    /// <summary>The hinge's axis.</summary>
    private Vector3 v;

    /// <summary>Degrees. The hood may be asked to open before it has looked at its hinge.</summary>
    public float target => open ? targetOpen : 0;

    public void HoodOpen() => open = true;

    public void HoodClose() => open = false;

    protected override void OnStart()
    {
        var hinge = Entity.Require<CarPartHingeJoint>();
        targetOpen = MathF.Abs(hinge.limits.Min) > MathF.Abs(hinge.limits.Max) ? hinge.limits.Min : hinge.limits.Max;
        v = hinge.j.Axis;

        hinge.j.DestroyNow();
        Entity.Get<RigidBody>()?.DestroyNow();
    }

    protected override void OnUpdate()
    {
        targetCurrent = Maths.Lerp(targetCurrent, target, SwingRate * Clock.Delta);
        Entity.LocalEulerAngles = v * targetCurrent;
    }
}
