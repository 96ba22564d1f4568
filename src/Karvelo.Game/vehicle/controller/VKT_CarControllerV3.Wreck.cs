namespace Karvelo.Game;

// What keeps a car in play, on its wheels and on the map, and what ends it.
public sealed partial class VKT_CarControllerV3
{
    /// <summary>The entity that carries the body's collider.</summary>
    public const string HullName = "C";

    /// <summary>The child of the car that holds the hull.</summary>
    public const string ChassisName = "Chassis";

    private const float StrandedBelowKmh = 5f;
    private const float StrandedFromRollDegrees = 60f;
    private const float StrandedSeconds = 1.5f;
    private const float RightingLiftMetres = 3f;

    /// <summary>Room that a righted car keeps from a wall on either side, or it is pushed out through it.</summary>
    private const float RightingClearanceMetres = 1.6f;

    private static readonly LayerMask Walls = new(1 << Layers.Barrier | 1 << Layers.Ground | 1 << Layers.Prop);

    /// <summary>Seconds spent slow on the side or roof since the car was last set upright.</summary>
    public float resetTime;

    /// <summary>The car is a wreck, for good.</summary>
    public bool destroyed;

    public Entity? smokeParticleSpawn;
    public Entity? fireParticleSpawn;
    public ParticleManager.ParticleSystemCustom? psS;
    public ParticleManager.ParticleSystemCustom? psF;

    /// <summary>Puts the car somewhere else, and leaves its velocity as it is.</summary>
    public void ResetTo(Vector3 position, Quaternion rotation) => Entity.SetPose(position, rotation);

    /// <summary>Takes the car out of the match: it loses its wheels and its voice, and burns.</summary>
    public void Wreck()
    {
        if (destroyed)
        {
            return;
        }

        canControl = false;
        GameManagerBase.Instance?.DestroyedCar(Entity, Entity.Has<PlayerLocal>());
        UIMinimap.I?.SetIconColor(Entity, Color.Black);
        steerInput = 0f;

        if (Entity.Children.Find(child => child.Name == ChassisName)?.Find(HullName) is { } hull)
        {
            hull.GetAllInChildren<Collider>().ForEach(collider => collider.Material = GameSettings.I.materialDestroyed);
            hull.Layer = GameSettings.layerCarDestroyed;
        }

        // One last turn of the controller leaves the wheels without torque and the handbrake on.
        KillEngine();
        StopAllRoutines();
        OnUpdate();
        OnPhysicsStep();

        foreach (VKT_WheelCollider wheel in corners)
        {
            wheel.OrNull()?.Wreck();
        }

        exhaust.OrNull()?.Wreck();
        audioCar.OrNull()?.Wreck();
        destroyed = true;
        CatchFire();
    }

    protected override void OnDestroy()
    {
        ParticleManager.Release(psS);
        ParticleManager.Release(psF);
    }

    private void ResetCar()
    {
        if (!Utility.IsSinglePlayerOrHost())
        {
            return;
        }

        if (speed < StrandedBelowKmh && !rigid.IsKinematic)
        {
            RightIfStranded();
        }
        else if (Entity.Position.Y < GameManagerBase.Instance?.resetHeight)
        {
            GameManagerBase.ResetCarToGround(Entity, Entity.Position.Flat);
        }
    }

    private void RightIfStranded()
    {
        Vector3 angles = Entity.EulerAngles;
        if (MathF.Abs(Maths.DeltaAngle(0f, angles.Z)) <= StrandedFromRollDegrees)
        {
            return;
        }

        resetTime += Clock.Delta;
        if (resetTime > StrandedSeconds)
        {
            Quaternion upright = Rotations.Euler(0f, angles.Y, 0f);
            ResetTo(ClearOfWalls(Entity.Position, upright * Vector3.Right) + Vector3.Up * RightingLiftMetres, upright);
            rigid.Velocity = Vector3.Zero;
            rigid.AngularVelocity = Vector3.Zero;
            resetTime = 0f;
        }
    }

    /// <summary>A car lying on its side against a wall takes up more room beside it once it is upright.</summary>
    private static Vector3 ClearOfWalls(Vector3 position, Vector3 right)
    {
        foreach (Vector3 side in (Vector3[])[right, -right])
        {
            if (Physics.RayCast(position, side, out RayHit hit, RightingClearanceMetres, Walls))
            {
                position -= side * (RightingClearanceMetres - hit.Distance);
            }
        }

        return position;
    }

    private void CatchFire()
    {
        if (ParticleManager.I is { } particles)
        {
            fireParticleSpawn = smokeParticleSpawn = carInfo.engine.Get<CarEngineModel>()?.fireSpawn ?? Entity;
            particles.GetCustomById(out psS, ParticleManager.IDSMOKE, active: true);
            particles.GetCustomById(out psF, ParticleManager.IDFIRE, active: true);
            MoveWreckEmitters();
        }

        var blasts = CarEffects.I.particlesDeath;
        blasts[Rng.Range(0, blasts.Length)].Instantiate(Entity.Position, Quaternion.Identity);
    }

    private void MoveWreckEmitters()
    {
        if (psS is not null && psF is not null && smokeParticleSpawn.Exists() && fireParticleSpawn.Exists())
        {
            psS.pos = smokeParticleSpawn.Position;
            psF.pos = fireParticleSpawn.Position;
            psF.vel = vel;
        }
    }
}
