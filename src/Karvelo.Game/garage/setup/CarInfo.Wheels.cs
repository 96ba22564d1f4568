/*
 * Swaps a car's rims and restyles its tyres, brakes and rim colour. ApplyWheels replaces the wheel
 * entities and hands the new models to the colliders, then has brakes and tyres set again, because
 * those looks sit on the replaced models. ApplyTyres in turn ends by setting the colour. The four
 * wheel fields and Controller.fakeWheels hold the current models, and the properties here read
 * them afresh on each use.
 */
namespace Karvelo.Game;

// Rims, tyres and brakes.
public sealed partial class CarInfo
{
    /// <summary>From a tyre's width to the width scale of a rim model.</summary>
    public const float TIREMODELWIDTHFACTOR = 1.1213f;

    /// <summary>A tyre is drawn a little smaller than it rolls, so that it never dips into the ground.</summary>
    private const float VisibleRadiusShare = 0.99f;

    /// <summary>
    /// Same order as WheelColliders, because ApplyWheels pairs the two by position.
    /// </summary>
    private WheelModel[] Wheels => [wheelFL, wheelFR, wheelRL, wheelRR];

    private VKT_WheelCollider[] WheelColliders =>
    [
        Controller.FrontLeftWheelCollider, Controller.FrontRightWheelCollider,
        Controller.RearLeftWheelCollider, Controller.RearRightWheelCollider,
    ];

    private IEnumerable<WheelModel> FakeWheels => Controller.fakeWheels.Select(wheel => wheel.Require<WheelModel>());

    public static Entity ReplaceWheel(Entity old, Entity replacement, Vector3 scale)
    {
        replacement.SetParent(old.Parent, keepWorldPose: false);
        replacement.LocalPosition = old.LocalPosition;
        replacement.LocalRotation = old.LocalRotation;
        replacement.LocalScale = scale;

        // Only now, as the parent and local pose are read from the old wheel above.
        old.DestroyNow();
        return replacement;
    }

    public void ApplyWheels(CarCustomization.WheelOption w)
    {
        // The right-hand collider gives the radius for both wheels of an axle.
        Vector3 front = WheelScale(data.tireWidthFront, Controller.FrontRightWheelCollider);
        Vector3 rear = WheelScale(data.tireWidthRear, Controller.RearRightWheelCollider);

        wheelFL = Exchange(wheelFL.Entity, front).SetBrakeRot(data.brakeRotFront);
        // The right side takes the negated angle, so that one saved value serves both sides.
        wheelFR = Exchange(wheelFR.Entity, front).SetBrakeRot(-data.brakeRotFront);
        wheelRL = Exchange(wheelRL.Entity, rear).SetBrakeRot(data.brakeRotRear);
        wheelRR = Exchange(wheelRR.Entity, rear).SetBrakeRot(-data.brakeRotRear);

        for (int i = 0; i < Controller.fakeWheels.Length; i++)
        {
            // Extra wheels without a collider entry here take the rear axle's size.
            WheelModel fake = Exchange(Controller.fakeWheels[i], rear);
            fake.dynamicWheel = false;
            Controller.fakeWheels[i] = fake.Entity;
        }

        foreach ((VKT_WheelCollider wheel, WheelModel model) in WheelColliders.Zip(Wheels))
        {
            wheel.wheelModel = model;
            wheel.UpdateWheelModelParentTransform();
        }

        // New rims come with their template's brakes, tyres and colour.
        CarCustomization.SetBrakes(this, CarCustomization.GetBrakeIndex(data), save: false);
        CarCustomization.SetTyres(this, CarCustomization.GetTyreIndex(data), save: false);

        WheelModel Exchange(Entity old, Vector3 scale) =>
            ReplaceWheel(old, w.Template.Instantiate(old.Parent), scale).Require<WheelModel>();
    }

    /// <param name="i">The rims' palette index; negative for the saved one.</param>
    public void ApplyTyres(Material m, int i)
    {
        foreach (WheelModel wheel in Wheels)
        {
            wheel.wheel.Material = wheel.brakeDisk.Material = m;
        }

        // Assigning the material above drops the tinted one, so the colour must follow it.
        CarCustomization.SetWheelColor(this, i < 0 ? CarCustomization.GetWheelColorIndex(data) : i, save: false);
    }

    public void ApplyBrakes(CarCustomization.BrakeOption b)
    {
        foreach (WheelModel wheel in Wheels.Concat(FakeWheels))
        {
            wheel.brakeDisk.Entity.LocalScale = b.scale;
            wheel.brake?.Entity.LocalScale = b.scale;
            wheel.brake?.Material = b.material;
        }
    }

    public void ApplyWheelColor(Color c)
    {
        // With a merged wheel mesh, tinting its one material is enough; otherwise the wheels are
        // tinted singly below.
        if (wm.OrNull()?.smr is { } merged)
        {
            merged.OwnMaterial().Color = c;
            return;
        }

        // The front left wheel's material is tinted and then shared by all, which leaves the brake
        // disks untinted.
        Material shared = wheelFL.wheel.OwnMaterial();
        shared.Color = c;
        foreach (WheelModel wheel in Wheels.Concat(FakeWheels))
        {
            wheel.wheel.Material = shared;
        }
    }

    private static Vector3 WheelScale(float tyreWidth, VKT_WheelCollider wheel)
    {
        float radius = VisibleRadiusShare * wheel.wheelCollider.Radius;
        // X is the width, Y and Z the radius: a width of 0.2 and a radius of 0.3 give (0.224,
        // 0.297, 0.297).
        return new Vector3(tyreWidth * TIREMODELWIDTHFACTOR, radius, radius);
    }
}
