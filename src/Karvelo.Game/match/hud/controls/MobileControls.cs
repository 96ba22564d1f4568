/*
 * Turns touches on the on-screen controls, or the tilt of the device, into steering, power, brake
 * and boost values that are worked out when they are read. The scheme in steerType picks the entry
 * of steeringControls and of layoutLoaders, so both arrays must follow the order of SteerType.
 * SetupControls takes the saved scheme and shows its panel, LoadLayouts then places that scheme's
 * controls, and ReloadControls does both in that order.
 */
namespace Karvelo.Game;

/// <summary>The on-screen driving controls: shows the saved scheme, and answers the driver's four inputs.</summary>
public sealed class MobileControls : Component
{
    public const string SteeringKey = "Steering";

    public SteerType steerType;

    /// <summary>By scheme.</summary>
    public ControlElements[] steeringControls = [];

    /// <summary>By scheme.</summary>
    public UIControlCustomizationLoader[] layoutLoaders = [];

    /// <summary>How quickly the tilt is followed, a second.</summary>
    public float filter = 5;

    private static MobileControls? instance;
    private Vector3 accel;

    public enum SteerType
    {
        TouchSteer,
        TiltToSteer,
        Wheel,
    }

    public static MobileControls? I => Scene.Find(ref instance);

    public static SteerType SavedScheme
    {
        // The second argument comes to 3, one past Wheel, so it covers all the schemes only while
        // Wheel is the last.
        get => (SteerType)Save.ReadIndex(SteeringKey, (int)SteerType.Wheel + 1, (int)SteerType.Wheel);
        set => Save.Write(SteeringKey, (int)value);
    }

    /// <summary>The controls of the scheme in use.</summary>
    public ControlElements Bound => steeringControls[(int)steerType];

    /// <summary>From -1 to 1. With tilt, every read advances the filter.</summary>
    public float steerInput => steerType switch
    {
        SteerType.Wheel => Bound.wheel!.steerInput,
        SteerType.TouchSteer when Bound.left!.pressed => -Bound.left.inputValue,
        SteerType.TouchSteer when Bound.right!.pressed => Bound.right.inputValue,
        SteerType.TiltToSteer => FollowTilt(),
        _ => 0,
    };

    /// <summary>
    /// The accelerator wins when both pedals are held: power is then 1, while brakeInput is 1 as
    /// well.
    /// </summary>
    public float powerInput => Bound.accel.pressed ? 1 : Bound.brake.pressed ? -1 : 0;

    public float brakeInput => Bound.brake.pressed ? 1 : 0;

    public float boostInput => Bound.boost.pressed ? 1 : 0;

    /// <summary>Has every control measure its place on the screen again.</summary>
    public static void RefreshControls()
    {
        foreach (TouchArea area in I?.Entity.GetAllInChildren<TouchArea>(includeInactive: true) ?? [])
        {
            area.Test();
        }
    }

    public void SetupControls()
    {
        steerType = SavedScheme;
        int car = UtilityData.matchType == UtilityData.MatchType.Default
            ? PlayerData.SelectedCar
            : UtilityData.campaignCar;

        foreach (ControlElements scheme in steeringControls)
        {
            scheme.pnl.SetActive(scheme == Bound);
            scheme.boost.Entity.SetActive(!Serialization.NitroLocked(car));
        }
    }

    public void ReloadControls()
    {
        SetupControls();
        LoadLayouts();
    }

    public void LoadLayouts()
    {
        layoutLoaders[(int)steerType].ReloadLayout();
        // A TouchArea tests touches against a rectangle it measured earlier, so it must measure
        // again once the layout has moved it; a steering wheel also returns to the middle.
        RefreshControls();
    }

    protected override void OnWake()
    {
        instance = this;
        SetupControls();
    }

    private float FollowTilt()
    {
        accel = Maths.Lerp(accel, Input.Tilt, filter * Clock.Delta);
        // Dividing by the length, but by no less than 1, keeps the result from -1 to 1: (3, 4)
        // gives 0.6, while the weaker (0.3, 0.4) stays at 0.3.
        return accel.X / MathF.Max(new Vector2(accel.X, accel.Y).Length(), 1);
    }

    /// <summary>One scheme's panel and the controls on it.</summary>
    public sealed class ControlElements
    {
        public UIButton accel = null!;
        public UIButton brake = null!;
        public UIButton boost = null!;
        public UIButton? left;
        public UIButton? right;
        public SteeringWheel? wheel;
        public Entity pnl = null!;
    }
}
