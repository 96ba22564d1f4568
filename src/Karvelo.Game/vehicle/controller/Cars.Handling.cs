namespace Karvelo.Game;

// The handling presets: how grippy and forgiving the tyres are, and how much the steering helper does.
public sealed partial class Cars
{
    private static readonly Dictionary<GameSettings.BehaviorType, HandlingPreset> handlingPresets = new()
    {
        [GameSettings.BehaviorType.Simulator] =
            new(Forward: new(0.2f, 1f, 0.8f, 0.75f), Sideways: new(0.25f, 1f, 0.5f, 0.75f), LeastForceHeight: 0.1f),
        [GameSettings.BehaviorType.Racing] =
            new(Forward: new(0.2f, 1f, 0.8f, 0.75f), Sideways: new(0.3f, 1f, 0.25f, 0.75f), LeastForceHeight: 0.25f)
            {
                Helper = true,
                LeastLinearHelp = 0.25f,
                LeastAngularHelp = 0.25f,
            },
        [GameSettings.BehaviorType.SemiArcade] =
            new(Forward: new(0.2f, 2f, 2f, 2f), Sideways: new(0.25f, 2f, 2f, 2f), LeastForceHeight: 0.35f)
            {
                Helper = true,
                LeastLinearHelp = 0.2f,
                LeastAngularHelp = 0.35f,
                WaitsForGround = true,
            },
        [GameSettings.BehaviorType.Drift] =
            new(Forward: new(0.25f, 1f, 0.8f, 0.5f), Sideways: new(0.4f, 1f, 0.5f, 0.75f), LeastForceHeight: 0.1f)
            {
                Helper = false,
            },
    };

    /// <summary>Gives a car a preset. "Fun" and "Custom" leave it as it is.</summary>
    public static void ApplyCarBehaviourSetting(VKT_CarControllerV3 car, GameSettings.BehaviorType type)
    {
        car.behaviour = type;
        if (!handlingPresets.TryGetValue(type, out HandlingPreset? preset))
        {
            return;
        }

        car.steeringHelper = preset.Helper ?? car.steeringHelper;
        if (preset.Helper == true)
        {
            car.steerHelperLinearVelStrength =
                Maths.Clamp(car.steerHelperLinearVelStrength, preset.LeastLinearHelp, 1f);
            car.steerHelperAngularVelStrength =
                Maths.Clamp(car.steerHelperAngularVelStrength, preset.LeastAngularHelp, 1f);
        }

        foreach (VKT_WheelCollider wheel in car.allWheelColliders.Where(wheel => wheel.Exists()))
        {
            Wheel physical = wheel.wheelCollider;
            wheel.forwardFrictionCurve = preset.Forward.On(physical.ForwardFriction);
            wheel.sidewaysFrictionCurve = preset.Sideways.On(physical.SidewaysFriction);
            physical.ForceHeight = Maths.Clamp(physical.ForceHeight, preset.LeastForceHeight, 1f);

            if (!preset.WaitsForGround)
            {
                wheel.WriteFriction();
            }
        }
    }

    private readonly record struct Grip(
        float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue)
    {
        public FrictionCurve On(FrictionCurve curve) =>
            VKT_WheelCollider.SetFrictionCurves(curve, ExtremumSlip, ExtremumValue, AsymptoteSlip, AsymptoteValue);
    }

    /// <param name="LeastForceHeight">Metres above the ground at which the tyres' forces act on the body.</param>
    private sealed record HandlingPreset(Grip Forward, Grip Sideways, float LeastForceHeight)
    {
        /// <summary>Switches the steering helper on or off; null leaves it.</summary>
        public bool? Helper { get; init; }

        public float LeastLinearHelp { get; init; }

        public float LeastAngularHelp { get; init; }

        /// <summary>The curves reach the tyres only when each wheel next looks at the ground.</summary>
        public bool WaitsForGround { get; init; }
    }
}
