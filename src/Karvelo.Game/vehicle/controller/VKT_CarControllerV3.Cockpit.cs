/*
 * Turns the car's speed, revs, steering and braking into dial and steering wheel angles, texture
 * swaps and short texts. The texts are worked out on each read, while the brake lights and tyre
 * blur remember their last state and change a texture only when that state flips. Calibration has
 * to run before the steering wheel is first turned, because it reads the model's rotation, which
 * turning overwrites.
 */
using System.Globalization;

namespace Karvelo.Game;

// What shows the car's state: needles, the steering wheel, brake lights, blurred tyres and the dashboard's texts.
public sealed partial class VKT_CarControllerV3
{
    public const string SeatName = "KVL_CarSeat";
    public const float MilesPerKilometre = 0.621371f;

    private const float DialEndRpm = 10000f;
    private const float DialEndMph = 160f;
    private const float WobbleFromKmh = 10f;
    private const float BlurFromRpm = 200f;
    private const int GlassAndLightsSlot = 1;

    public static readonly string[] GEARS = ["1", "2", "3", "4", "5", "6", "7", "8"];

    /// <summary>
    /// Made once and indexed by the number itself, so that reading the speed builds no new string.
    /// </summary>
    private static readonly string[] speedTexts =
        [.. Enumerable.Range(0, 1000).Select(number => number.ToString(CultureInfo.InvariantCulture))];

    public Entity steeringWheel = null!;
    public Entity needleRPM = null!;
    public Entity needleSpeed = null!;

    // Local Euler angles at the two ends of a dial, and at full lock.
    public Vector3 needleLeft = new(0f, 0f, 132f);
    public Vector3 needleRight = new(0f, 0f, -132f);
    public Vector3 steeringWheelLeft = new(0f, 0f, 40f);
    public Vector3 steeringWheelRight = new(0f, 0f, -40f);

    // The steering wheel trembles in a bend. The road wheels know nothing of it.
    public float steerNoise;
    public float steerNoiseTarget;
    public float steerNoiseMax = 0.05f;
    public float steerNoiseLerpSpeed = 0.05f;

    public bool tyreBlurred;
    public bool rearLightsOn;

    /// <summary>
    /// Neutral wins over reverse. The gear index counts from zero, so 0 reads "1", and it must stay
    /// below the table's length.
    /// </summary>
    public string Gear => NGear ? "N" : direction == Reverse ? "R" : GEARS[currentGear];

    /// <summary>The speed in the player's unit, without the unit's name.</summary>
    public string Speed
    {
        get
        {
            float shown = GameSettings.speedUnit == UnitsSpeed.KMH ? speed : speed * MilesPerKilometre;
            // The clamp keeps the index inside the table. In miles, 100 km/h gives 62.1 and reads
            // "62".
            return speedTexts[Maths.Clamp(Maths.RoundToInt(shown), 0, speedTexts.Length - 1)];
        }
    }

    private void CoverSeat()
    {
        if (steeringWheel.Parent?.Find(SeatName)?.Get<MeshRenderer>() is { } seat)
        {
            seat.Material = Cars.I.seatMaterial;
        }
    }

    /// <summary>Keeps the rake that the model gave the wheel, so that it turns about its own column.</summary>
    private void CalibrateSteeringWheel()
    {
        Vector3 rake = steeringWheel.LocalEulerAngles;
        steeringWheelLeft = rake with { Z = steeringWheelLeft.Z };
        steeringWheelRight = rake with { Z = steeringWheelRight.Z };
    }

    private void TurnNeedles()
    {
        // With the default angles, 5000 rpm is half the dial, which puts the needle at 0 degrees.
        needleRPM.LocalEulerAngles = Maths.Lerp(needleLeft, needleRight, rawEngineRPM / DialEndRpm);
        needleSpeed.LocalEulerAngles = Maths.Lerp(needleLeft, needleRight, speed * MilesPerKilometre / DialEndMph);
    }

    private void TurnSteeringWheel()
    {
        // Exact equality works here because the noise is moved onto its target rather than eased
        // towards it.
        if (steerNoise == steerNoiseTarget)
        {
            steerNoiseTarget = Rng.Range(-steerNoiseMax, steerNoiseMax);
        }

        if (speed > WobbleFromKmh)
        {
            // Scaled by the steering input, so the tremble stands still on a straight. At full
            // lock, crossing from -0.05 to 0.05 takes two seconds.
            float step = Clock.Delta * steerNoiseLerpSpeed * MathF.Abs(steerInput);
            steerNoise = Maths.MoveTowards(steerNoise, steerNoiseTarget, step);
        }

        if (steeringWheel.Exists())
        {
            // Maps -1..1 to 0..1 before the noise. Half right lock gives 0.75, or -20 degrees with
            // the default ends.
            float lock01 = (steerInput + 1f) / 2f + steerNoise;
            steeringWheel.LocalEulerAngles = Maths.Lerp(steeringWheelLeft, steeringWheelRight, lock01);
        }
    }

    private void BrakeLights()
    {
        bool braking = brakeInput > 0f;
        // The flag changes only past these checks, so a change that comes while the body is
        // missing is picked up by a later call.
        if (braking == rearLightsOn
            || Utility.I.graphicsQuality == Utility.GraphicsQuality.UltraLow
            || carInfo.md.OrNull()?.smR is not { } body)
        {
            return;
        }

        rearLightsOn = braking;
        body.OwnMaterial(GlassAndLightsSlot).MainTexture =
            braking ? GameSettings.I.carGlassLightsOn : GameSettings.I.carGlassLightsOff;
    }

    private void TyreBlur()
    {
        bool affordable = Utility.I.graphicsQuality switch
        {
            Utility.GraphicsQuality.Low or Utility.GraphicsQuality.UltraLow => false,
            Utility.GraphicsQuality.Medium => carInfo.components.isPlayer,
            _ => true,
        };

        // The wheels are scanned last, only once the blur is affordable and there is a merged mesh
        // to paint.
        if (affordable && carInfo.wm.OrNull()?.smr is { } wheels && AnyWheelIsABlur() != tyreBlurred)
        {
            tyreBlurred = !tyreBlurred;
            CarCustomization.TyreOption tyre = CarCustomization.I.tyres[carInfo.tyreIndex];
            wheels.OwnMaterial().MainTexture = tyreBlurred ? tyre.blurred : tyre.normal;
        }
    }

    private bool AnyWheelIsABlur() =>
        Array.Exists(allWheelColliders, static wheel => wheel.Exists() && wheel.wheelCollider.Rpm > BlurFromRpm);
}
