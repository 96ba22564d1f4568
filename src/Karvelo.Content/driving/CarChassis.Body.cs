namespace Karvelo.Content;

// The body as the physics knows it: its shape and where its weight lies.
public sealed partial class CarChassis
{
    /// <summary>Under the body's collider, so that kerbs and landings are the wheels' business. In metres.</summary>
    private const float GroundClearance = 0.19f;

    private const float HighestUnderside = 0.3f;

    /// <summary>How steeply the collider rises beyond each axle, so that a ramp's foot is no crash.</summary>
    private const float OverhangSlope = 0.22f;

    /// <summary>Less than a solid box's, so that a car turns in crisply and swings its tail on the handbrake.</summary>
    private const float YawInertiaShare = 0.55f;

    /// <summary>Slippery, so that a car scrapes along a wall or a rival instead of sticking to it.</summary>
    private static readonly PhysicsMaterial bodywork = new("Bodywork", friction: 0.1f, bounciness: 0.15f);

    private float FrontAxle => model.Wheels[0].Center.Z;

    private float RearAxle => model.Wheels[^1].Center.Z;

    private void FitBody()
    {
        Entity hull = root.Child(VKT_CarControllerV3.ChassisName).Child(VKT_CarControllerV3.HullName);
        foreach (Vector3[] corners in model.Hulls.Skip(1).Prepend(Skirted(model.Hulls[0])))
        {
            hull.Add(new ConvexCollider { Points = [.. corners.Select(ClearOfGround)], Material = bodywork });
        }

        float balance = Maths.Lerp(RearAxle, FrontAxle, tuning.frontWeight);
        controller.COM = root.Child("Centre of mass", new Vector3(0f, tuning.weightHeight, balance));
        hub.rigid.InertiaScale = new Vector3(1f, YawInertiaShare, 1f);
        hub.rigid.Drag = tuning.drag;
        hub.rigid.AngularDrag = tuning.spinDrag;

        root.Add(new ContactShadow { Size = model.Bounds.Size.XZ, Height = model.Bounds.Max.Y });
    }

    /// <summary>Draws a tall car's underside down to its axles, so that a low car cannot drive in beneath it.</summary>
    private static Vector3[] Skirted(Vector3[] corners)
    {
        Bounds box = Bounds.Around(corners);
        IEnumerable<Vector3> lower = corners.Where(corner => box.Min.Y > HighestUnderside && corner.Y < box.Center.Y);
        return [.. corners, .. lower.Select(corner => corner with { Y = HighestUnderside })];
    }

    private Vector3 ClearOfGround(Vector3 corner)
    {
        float overhang = MathF.Max(0f, MathF.Max(corner.Z - FrontAxle, RearAxle - corner.Z));
        return corner with { Y = MathF.Max(corner.Y, GroundClearance + overhang * OverhangSlope) };
    }
}
