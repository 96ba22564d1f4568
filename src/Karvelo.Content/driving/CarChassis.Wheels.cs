/*
 * Gives the car its four sprung wheels and then whatever merely copies them: extra wheels and
 * crawler tracks. FitWheel makes a physics wheel on a mount and pairs it with a visible model from
 * Show, while extra wheels and tracks take their motion from the rear colliders. So the four must
 * be fitted before the rest, and the results land in the controller and info that the other parts
 * of the class share.
 */
namespace Karvelo.Content;

// The sprung wheels, what shows them, and the wheels and tracks that only follow them.
public sealed partial class CarChassis
{
    /// <summary>The suspension's travel before the player raises or lowers it, in metres.</summary>
    private const float StockTravel = 0.1f;

    /// <summary>Half the box around a wheel within which a crash damages it, in metres.</summary>
    private static readonly Vector3 wheelHitBox = new(0.55f, 0.6f, 0.85f);

    /// <summary>
    /// The model's first four wheels must come in the order front left, front right, rear left,
    /// rear right. Any further ones are extra wheels without suspension of their own.
    /// </summary>
    private void FitWheels()
    {
        controller.FrontLeftWheelCollider = FitWheel(model.Wheels[0], CarPart.Part.Wheel_FL, out info.wheelFL);
        controller.FrontRightWheelCollider = FitWheel(model.Wheels[1], CarPart.Part.Wheel_FR, out info.wheelFR);
        controller.RearLeftWheelCollider = FitWheel(model.Wheels[2], CarPart.Part.Wheel_RL, out info.wheelRL);
        controller.RearRightWheelCollider = FitWheel(model.Wheels[3], CarPart.Part.Wheel_RR, out info.wheelRR);
        controller.fakeWheels = [.. model.ExtraWheels.Select(FitExtraWheel)];

        if (model.Tracks is { } tracks)
        {
            // Track 0 follows the left rear wheel and track 1 the right, so the rig has to list
            // its tracks in that order.
            FitTrack(rig.Tracks[0], tracks, controller.RearLeftWheelCollider);
            FitTrack(rig.Tracks[1], tracks, controller.RearRightWheelCollider);
        }
    }

    private VKT_WheelCollider FitWheel(WheelPlace place, CarPart.Part part, out WheelModel shown)
    {
        bool isFront = place.Center.Z > 0f;
        // The mass on one wheel: its axle's share, halved. For 1200 kg and a front share of 0.52,
        // that is 312 kg on each front wheel and 288 kg on each rear one.
        float carried = entry.Stats.baseWeight * (isFront ? tuning.frontWeight : 1f - tuning.frontWeight) / 2f;
        // Cycles a second become radians a second, so that stiffness is mass times bounce squared.
        // At 2 Hz bounce is about 12.57, and 312 kg needs a spring of about 49,300 N/m; with
        // damping 0.5 the damper comes to about 3,900.
        float bounce = MathF.Tau * tuning.springHertz;

        var wheel = new Wheel
        {
            Radius = place.Radius,
            SuspensionDistance = StockTravel,
            Spring = carried * bounce * bounce,
            Damper = 2f * tuning.damping * carried * bounce,
            SlipCoupling = isFront ? tuning.frontSlide : tuning.rearSlide,
        };

        // The mount is raised by the part of the travel given by RestShare, so that the wheel
        // hangs back down to its modelled centre when the car stands still. A share of 0.5 lifts
        // it 0.05 m.
        Entity mount = root.Child(part.ToString(), place.Center + Vector3.Up * (StockTravel * wheel.RestShare));
        mount.Layer = Layers.Wheel;
        mount.Add(wheel);

        // A tracked car still drives on these wheels but hides them. The model's parent, the pivot
        // made in Show, is what gets switched off.
        bool isVisible = model.Tracks is null;
        shown = Show(place);
        shown.Entity.Parent!.SetActive(isVisible);

        return mount.Add(new VKT_WheelCollider
        {
            part = part,
            boxSizeHalf = wheelHitBox,
            wheelCollider = wheel,
            wheelModel = shown,
            visibleWheel = isVisible,
        });
    }

    private Entity FitExtraWheel(WheelPlace place)
    {
        WheelModel shown = Show(place);
        shown.dynamicWheel = false;

        // The side is read from the sign of X, and a wheel at exactly 0 follows the right one.
        VKT_WheelCollider leader =
            place.Center.X < 0f ? controller.RearLeftWheelCollider : controller.RearRightWheelCollider;
        shown.Entity.Parent!.Add(new TrailingWheel { leader = leader });
        return shown.Entity;
    }

    /// <summary>A stock wheel on a pivot of its own.</summary>
    private WheelModel Show(WheelPlace place)
    {
        Entity wheel = CarCustomization.I.wheels[0].Template.Instantiate(root.Child("Wheel pivot", place.Center));
        wheel.LocalScale = new Vector3(place.Width * CarInfo.TIREMODELWIDTHFACTOR, place.Radius, place.Radius);
        // Wheels on the right are turned half round, so that one model shows the same face outward
        // on both sides.
        wheel.LocalEulerAngles = new Vector3(0f, place.Center.X < 0f ? 0f : 180f, 0f);
        return wheel.Require<WheelModel>();
    }

    /// <summary>
    /// rpmFactor turns wheel revolutions a minute into belt repeats a second, and rpmFactorWheels
    /// turns one repeat into degrees of roller spin. With a 0.4 m wheel, 0.5 m repeats and 0.2 m
    /// rollers they are about 0.084 and 143. Both tracks use the last wheel's radius and the first
    /// roller's.
    /// </summary>
    private void FitTrack(CrawlerRig track, CrawlerTracks shape, VKT_WheelCollider wheel)
    {
        const float SecondsPerMinute = 60f;

        WheelPlace driven = model.Wheels[^1];
        track.Belt.Entity.Add(new TrackAnimation
        {
            rend = track.Belt,
            car = controller,
            wheel = wheel,
            trackWheels = [.. track.Rollers],
            rpmFactor = MathF.Tau * driven.Radius / SecondsPerMinute / shape.MetresPerRepeat,
            rpmFactorWheels = shape.MetresPerRepeat / shape.Rollers[0].Radius * Maths.RadiansToDegrees,
            wheelOffset = -driven.Center.Y,
        });
    }
}
