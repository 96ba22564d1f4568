namespace Karvelo.Content;

// What crashes work on: the body that dents, the panels that come loose, and the car's health.
public sealed partial class CarChassis
{
    /// <summary>
    /// Far lighter than a real panel, so that it never upsets its car and a blast throws it high. In kilograms.
    /// </summary>
    private const float PanelMass = 1.2f;

    /// <summary>How fast a loose panel flaps on its bent hinge, in radians a second.</summary>
    private const float PanelFlapRate = 5.5f;

    private const float PanelSpinDrag = 1.5f;

    // How far a loose panel stands open at rest, in degrees. One ahead of the driver must leave the road in sight.
    private const float DoorAjar = 26f;
    private const float FrontLidAjar = 9f;
    private const float RearLidAjar = 28f;

    private void FitDamage()
    {
        info.md = root.Add(DescribeBody());
        info.wm = root.Add<MeshMergerWheels>();
        info.fm = root.Add(new MeshMergerFrame
        {
            frameParent = rig.Frame,
            exhaustSingle = rig.SingleExhaust,
            exhaustDual = rig.DualExhaust,
        });

        foreach (HingedPanel panel in model.Panels)
        {
            FitHinge(rig.Bones[panel.Panel], panel);
        }

        // The wreck's blast takes the hood off, which shows the burning engine.
        Entity[] blownOff = rig.Bones.TryGetValue(CarPanel.Hood, out Entity? hood) ? [hood] : [];
        hub.health = root.Add(new CarHealth { disconnectOnDeath = blownOff });

        // The first place is the engine's, which is fitted later.
        CarPart?[] parts = [null, .. root.GetAllInChildren<VKT_WheelCollider>()];
        hub.collision = root.Add(new CarCollision { car = info, carParts = parts });
    }

    private MeshDeformer DescribeBody()
    {
        var body = new MeshDeformer { meshFilterParent = rig.Body, defaultSpoiler = rig.StockSpoiler };
        foreach ((BodyPiece piece, MeshRenderer renderer) in rig.Pieces)
        {
            (MeshDeformer.MeshType type, List<int>? hood) = piece.Kind switch
            {
                PieceKind.ClosedHood => (MeshDeformer.MeshType.HoodFull, body.partsHoodFull),
                PieceKind.CutOutHood => (MeshDeformer.MeshType.HoodCutout, body.partsHoodCutout),
                PieceKind.Cage => (MeshDeformer.MeshType.Cage, null),
                _ => (MeshDeformer.MeshType.Normal, null),
            };

            hood?.Add(body.meshParts.Count);
            body.meshParts.Add(MeshDeformer.MeshPart.Of(renderer, rig.Bones[piece.Panel], type));
        }

        return body;
    }

    private void FitHinge(Entity bone, HingedPanel panel)
    {
        bool isDoor = panel.Panel is CarPanel.LeftDoor or CarPanel.RightDoor;
        float opening = Maths.Sign(panel.MinDegrees + panel.MaxDegrees);
        float ajar = isDoor ? DoorAjar : panel.Hinge.Z > 0f ? FrontLidAjar : RearLidAjar;

        // The spring is wound further by what it takes to carry the panel's weight.
        Vector3 arm = panel.Bounds.Center - panel.Axis * Vector3.Dot(panel.Bounds.Center, panel.Axis);
        float spring = 4f / 3f * PanelMass * arm.LengthSquared() * PanelFlapRate * PanelFlapRate;
        float weightTorque = Vector3.Dot(Vector3.Cross(arm, Vector3.Down * PanelMass * Physics.Gravity), panel.Axis);

        bone.Add(new RigidBody { Mass = PanelMass, AngularDrag = PanelSpinDrag });
        bone.Add(new Hinge
        {
            ConnectedBody = hub.rigid,
            Axis = panel.Axis,
            Limits = new HingeLimits(panel.MinDegrees, panel.MaxDegrees),
            Spring = spring,
            SpringAngle = opening * ajar - weightTorque / spring * Maths.RadiansToDegrees,
        });

        Entity shape = bone.Child("Shape");
        shape.Layer = Layers.CarPart;
        shape.Add(new BoxCollider { Center = panel.Bounds.Center, Size = panel.Bounds.Size });

        CarPartHingeJoint part = bone.Add(isDoor ? new CarPartHingeJointDoor() : new CarPartHingeJoint());
        part.part = CarPart.Part.Other;
    }
}
