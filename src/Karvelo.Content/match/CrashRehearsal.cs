namespace Karvelo.Content;

/// <summary>
/// Stages a small crash far under the map while the loading screen is up, so that the first real one finds its code
/// compiled and its pictures painted, and causes no hitch.
/// </summary>
public static class CrashRehearsal
{
    private const float Seconds = 0.6f;
    private const float Speed = 10f; // m/s

    private static readonly Vector3 place = Vector3.Down * 1000f;
    private static readonly Vector3[] wedge = [new(-1f, 0f, -1f), new(1f, 0f, -1f), new(0f, 0f, 1f), new(0f, 1f, 0f)];
    private static readonly Vector3[] floor = [new(-9f, 0f, -9f), new(0f, 0f, 9f), new(9f, 0f, -9f)];

    /// <summary>What only a real car's crash would run.</summary>
    private static readonly Type[] crashCode =
    [
        typeof(CarCollision), typeof(CollisionManager), typeof(CarHealth), typeof(MeshDeformer),
        typeof(VKT_Skidmarks), typeof(CarPartHingeJoint), typeof(CarPartHingeJointDoor), typeof(VKT_WheelCollider),
        typeof(VKT_CarControllerV3), typeof(RigidBody), typeof(Collision), typeof(ContactSet),
    ];

    public static void Stage()
    {
        Compiler.Prepare(crashCode);

        var stage = new Entity("Crash rehearsal") { Position = place };
        stage.Add(new MeshCollider { Mesh = new CollisionMesh(floor, [0, 1, 2]) });
        CarEffects.I.crashParticles[^1].Instantiate(stage);

        Entity struck = stage.Child("Struck");
        struck.Add(new ConvexCollider { Points = wedge });
        RigidBody body = struck.Add<RigidBody>();

        Entity lid = struck.Child("Lid", Vector3.Up);
        lid.Add<RigidBody>();
        lid.Add(new Hinge { ConnectedBody = body, Limits = new HingeLimits(0f, 1f), Spring = 1f });

        Entity striker = stage.Child("Striker", Vector3.Forward * -2f);
        striker.Add<BoxCollider>();
        striker.Add(new RigidBody { Velocity = Vector3.Forward * Speed });

        stage.DestroyAfter(Seconds);
    }
}
