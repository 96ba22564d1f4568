namespace Karvelo.Game;

/// <summary>Four bars that sum up a car with the options that it has saved.</summary>
public sealed class UICarStats : Component
{
    // What an empty and a full bar stand for.
    public const float MIN_WEIGHT = 200;
    public const float MAX_WEIGHT = 3000;
    public const float MIN_STRENGTH = 0.8f;
    public const float MAX_STRENGTH = 2.6f;
    public const float MIN_SPEED = 1000;
    public const float MAX_SPEED = 4400;
    public const float MIN_CONTROL = 15;
    public const float MAX_CONTROL = 38;

    /// <summary>The weight at which the strongest engine fills the speed bar.</summary>
    private const float ReferenceWeight = 1000;

    private const float NitroShare = 0.05f;
    private const float SharePerUpgrade = 0.025f;
    private const float DownForceOfFullBar = 500;

    /// <summary>Degrees of steering that a full weight bar adds, and a full speed bar costs.</summary>
    private const float ControlSwing = 3;

    public UIImageSmoothFill imgWeight = null!;
    public UIImageSmoothFill imgSpeed = null!;
    public UIImageSmoothFill imgControl = null!;
    public UIImageSmoothFill imgDurability = null!;

    /// <summary>Of the car last shown, in kilograms.</summary>
    public float weight;

    public void ReloadBars(CarInfo c)
    {
        CarStats stats = c.stats;
        weight = stats.GetWeight(c);
        imgWeight.SetTarget(Share(weight, MIN_WEIGHT, MAX_WEIGHT));
        imgDurability.SetTarget(Share(stats.GetStrength(c), MIN_STRENGTH, MAX_STRENGTH));

        float downForce = CarCustomization.I.spoilers[CarCustomization.GetSpoilerIndex(c.data)].downForce;
        float grip = SharePerUpgrade * CarCustomization.GetTyreIndex(c.data) + downForce / DownForceOfFullBar;

        float torque = c.components.controller.engine.engineTorque;
        float pull = Share(torque, MIN_SPEED, MAX_SPEED) * ReferenceWeight / weight;
        float nitro = Serialization.NitroLocked(c.data.saveID) ? 0 : NitroShare;
        imgSpeed.SetTarget(pull + nitro + grip + stats.statUISpeedModifier);

        float steering = stats.steerAngle + ControlSwing * (imgWeight.GetTarget() - imgSpeed.GetTarget());
        float brakes = SharePerUpgrade * CarCustomization.GetBrakeIndex(c.data);
        imgControl.SetTarget(Share(steering, MIN_CONTROL, MAX_CONTROL) + grip + brakes);
    }

    private static float Share(float value, float empty, float full) => (value - empty) / (full - empty);
}
