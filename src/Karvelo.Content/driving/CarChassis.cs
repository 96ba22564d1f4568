/*
 * Assembles a drivable car on an entity from its catalogue number. The constructor looks up the
 * model, tuning and statistics and adds the core components; Build then runs the Fit methods,
 * which fill in the shared hub, info and controller from the model and its rig. Their order
 * matters where one reads what another made: damage collects the wheel colliders from the tree,
 * and sound is given the controller after everything else.
 */
namespace Karvelo.Content;

/// <summary>Turns a car's model into a car that drives, with a body, wheels, a controller, damage and sound.</summary>
public sealed partial class CarChassis
{
    private readonly Entity root;
    private readonly CarModel model;
    private readonly CarRig rig;
    private readonly ChassisTuning tuning;
    private readonly Cars.PlayerCar entry;

    private readonly CarComponents hub;
    private readonly CarInfo info;
    private readonly VKT_CarControllerV3 controller;

    /// <summary>
    /// The same car number indexes the model, the tuning and the player's car list, so the three
    /// have to stay in step.
    /// </summary>
    private CarChassis(Entity root, int car)
    {
        this.root = root;
        root.Layer = Layers.Car;
        model = CarModels.Of(car);
        rig = new CarRig(model, root);
        tuning = ChassisTuning.Of(car);
        entry = Cars.I.playerCars[car];

        // The hub comes first because the info points back to it, and the controller in turn needs
        // the info. The fields keep the same objects that the hub holds, so a change through
        // either is seen by both.
        hub = root.Add<CarComponents>();
        hub.rigid = root.Add(new RigidBody { Mass = entry.Stats.baseWeight });
        hub.info = info = root.Add(new CarInfo { components = hub, data = entry.Data });
        hub.controller = controller = root.Add(new VKT_CarControllerV3 { carInfo = info, stats = entry.Stats });
    }

    /// <summary>The recipe of a catalogue car. It is bare until a setup has been applied to it.</summary>
    public static void Build(Entity root, int car)
    {
        // FitWheels has to precede FitDamage, which gathers the wheel colliders under the root as
        // damageable parts. FitBody uses the hub's rigid body, which the constructor has already
        // added.
        var chassis = new CarChassis(root, car);
        chassis.FitBody();
        chassis.FitWheels();
        chassis.FitControls();
        chassis.FitCameraMounts();
        chassis.FitOptions();
        chassis.FitExhausts();
        chassis.FitDamage();
        CarSounds.Fit(root, chassis.controller);
    }

    private void FitControls()
    {
        // The car starts with the first of its own engine options, whose index points into the
        // engine list common to all cars. An entry without options fails here.
        controller.engine = CarCustomization.I.engines[entry.Data.engineOptions[0].engineIndex].engine;
        controller.useNOS = true;
        controller.useClutchMarginAtFirstGear = tuning.revsBeforeLaunch;
        controller.steerHelperLinearVelStrength = tuning.travelHelp;
        controller.steerHelperAngularVelStrength = tuning.turnHelp;

        controller.steeringWheel = rig.Cockpit.SteeringWheel;
        controller.needleRPM = rig.Cockpit.RevNeedle;
        controller.needleSpeed = rig.Cockpit.SpeedNeedle;
    }

    private void FitCameraMounts()
    {
        // The chase cameras are set for a car of this size, and stand back from a larger one.
        const float UsualTailMetres = 2.1f;
        const float ChaseHeightShare = 0.75f;
        const float NameTagAboveRoofMetres = 0.3f;
        const float EyePitchDegrees = 9f;
        const float HoodPitchDegrees = 8f;
        const float WheelPitchDegrees = 4f;

        Bounds body = model.Bounds;
        Entity mounts = root.Child("Camera mounts");
        // Measured from the tail, so that length pushes the mount back. A tail at -2.1 m puts it
        // at 0, and one at -3 m puts it at -0.9. Its height is three quarters of the roof's.
        controller.cameraTP =
            mounts.Child("Chase", new(0f, body.Max.Y * ChaseHeightShare, body.Min.Z + UsualTailMetres));
        controller.cameraHood = mounts.Child("Hood", model.Mounts.HoodCamera);
        controller.cameraHood.LocalEulerAngles = new Vector3(HoodPitchDegrees, 0f, 0f);
        controller.cameraWheel = mounts.Child("Wheel", model.Mounts.WheelCamera);
        controller.cameraWheel.LocalEulerAngles = new Vector3(WheelPitchDegrees, 0f, 0f);
        controller.cameraFP = mounts.Child("Eye", model.Cockpit.Eye);
        controller.cameraFP.LocalEulerAngles = new Vector3(EyePitchDegrees, 0f, 0f);
        controller.carIconOffset = Vector3.Up * (body.Max.Y + NameTagAboveRoofMetres);
    }

    /// <summary>Tells the setup code which entities its options replace.</summary>
    private void FitOptions()
    {
        info.engine = rig.Engine;
        info.bumperFront = rig.FrontBumper;
        info.bumperRear = rig.RearBumper;
        info.barLeft = rig.LeftBar;
        info.barRight = rig.RightBar;
        info.spoiler = rig.Spoiler;
        // A car without spoiler offsets gets an empty list, not a null one.
        info.spoilerParents = entry.Data.spoilerOffsets.Count > 0 ? [rig.Spoiler, rig.FixedSpoiler] : [];
        info.prntRoofAttachment = rig.RoofMount;
        info.rollcages = [.. rig.Cages];
        info.interiorParent = rig.Cockpit.Interior;
        info.measuredCamValues = CarFramings.Of(model);

        if (model.PopupLamps is { } lamps)
        {
            // Only a car whose model has popup lamps gets this component, so info.lights is left
            // unset here for the others.
            info.lights = root.Add(
                new CarPopupLights { lightParts = [rig.Bones[CarPanel.PopupLamps]], angleUp = lamps.RaisedDegrees });
        }
    }

    /// <summary>
    /// Both sets of pipes are fitted, since the frame merger is handed the single and the dual
    /// exhaust alike.
    /// </summary>
    private void FitExhausts()
    {
        FitExhaust(rig.SingleExhaust, model.SingleExhaust);
        FitExhaust(rig.DualExhaust, model.DualExhaust);
    }

    private static void FitExhaust(Entity pipes, Exhaust exhaust)
    {
        const float LightBehindPipesMetres = 0.4f;
        const float LightRangeMetres = 2.5f;

        // The average of the outlets, so that one light serves all the pipes: outlets at X -0.5
        // and 0.5 put it at 0. There must be at least one outlet, as Aggregate throws on an empty
        // list.
        Vector3 middle = exhaust.Outlets.Aggregate(Vector3.Add) / exhaust.Outlets.Count;
        Entity light = pipes.Child("Flame light", middle - Vector3.Forward * LightBehindPipesMetres);

        // The light starts at zero intensity, so nothing glows until something raises it.
        pipes.Add(new VKT_Exhaust
        {
            exhaustParticleSpawns = [.. exhaust.Outlets.Select(Outlet)],
            flameLight = light.Add(new PointLight { Intensity = 0f, Range = LightRangeMetres }),
            flameColor = Color.Hex(0xFF7A26),
            boostFlameColor = Color.Hex(0x4C9BFF),
        });

        Entity Outlet(Vector3 place)
        {
            Entity outlet = pipes.Child("Outlet", place);
            // Half a turn about the vertical makes the outlet's forward point to the rear of the
            // car.
            outlet.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            return outlet;
        }
    }
}
