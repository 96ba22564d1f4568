namespace Karvelo.Game;

/// <summary>Who drives a car, and what they ask of it.</summary>
public class PlayerBase : Component
{
    // What the boost multiplies the engine's torque by.
    public const float NoBoost = 1f;
    public const float FullBoost = 2.5f;

    public string playerName = "";

    /// <summary>The id of the computer racer at the wheel.</summary>
    public int aiID;

    public VKT_CarControllerV3 car = null!;

    /// <summary>From -1, left, to 1, right.</summary>
    public float inputSteer;

    public float inputGas;
    public float inputBrake;
    public float inputHandbrake;
    public float inputBoost = NoBoost;
    public bool hasNitro;

    /// <summary>Before the car's controller, so that an input reaches the wheels in the frame it is given.</summary>
    public override int Order => -10;

    protected override void OnWake() => car = Entity.Require<VKT_CarControllerV3>();

    protected void PassInputsToCar()
    {
        car.gasInput = inputGas;
        car.brakeInput = inputBrake;
        car.handbrakeInput = inputHandbrake;
        car.steerInput = inputSteer;
        car.boostInput = inputBoost;
    }
}
