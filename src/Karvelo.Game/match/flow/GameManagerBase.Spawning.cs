namespace Karvelo.Game;

// Putting cars onto the track.
public partial class GameManagerBase
{
    /// <summary>How far above the ground a car is placed, in metres.</summary>
    public const float carGroundOffset = 0.75f;

    /// <summary>In this match's order: the player's first.</summary>
    public Entity[] spawnpoints = [];

    /// <param name="beforeWake">Finishes the car, for what its components must know when they wake.</param>
    public static Entity SpawnCar(
        Template template,
        Vector3 position,
        Quaternion rotation,
        bool setToGround,
        Action<Entity>? beforeWake = null) =>
        template.Instantiate(setToGround ? GetGroundedPos(position) : position, rotation, beforeWake);

    public static Vector3 GetGroundedPos(Vector3 position) =>
        position with { Y = PlacingHeight(position, above: 1, reach: 5) ?? position.Y };

    /// <summary>Sets a car that fell off the world upright and at rest on the ground over a position.</summary>
    public static void ResetCarToGround(Entity car, Vector3 position)
    {
        float height = PlacingHeight(position, above: 50, reach: 100) ?? car.Position.Y + 1;
        car.SetPose(position with { Y = height }, Rotations.Euler(0, car.LocalEulerAngles.Y, 0));

        RigidBody body = car.Require<RigidBody>();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    public void GetSpawnPointPlayer(out Vector3 position, out Quaternion rotation) =>
        (position, rotation) = (spawnpoints[0].Position, spawnpoints[0].Rotation);

    public virtual Entity SpawnPlayer(Vector3 position, Quaternion rotation, int car) =>
        playerCarTransform = SpawnCatalogueCar(car, Cars.I.GetCar(car), position, rotation);

    public virtual Entity SpawnOpponent(int carID, Template template, Vector3 position, Quaternion rotation) =>
        SpawnCatalogueCar(carID, template, position, rotation);

    public virtual void SetupPlayer(Entity t) => HandToPlayer(t, setup: null);

    public virtual void SetupOpponent(CarInfo c, Cars.AIRacer ai)
    {
        c.ApplyCarSettings(ai.carSettings, false, true);
        c.Entity.Add(new PlayerRemote { playerName = ai.name, aiID = ai.id });
        c.Entity.Name = ai.name;
        UIMinimap.I?.AddCar(c.Entity);
    }

    /// <summary>Loads the track and deals its spawn points.</summary>
    protected virtual void StartPre() =>
        spawnpoints = TrackLoader.I!.LoadTrack(GetTrackId()).spawnpointContainer.GetSpawnpointsRandomOrder();

    /// <summary>Puts the mode's cars in place.</summary>
    protected virtual void StartMid()
    {
    }

    /// <param name="setup">Null for the one that the player has saved.</param>
    protected void HandToPlayer(Entity car, int[]? setup)
    {
        car.Require<CarInfo>().ApplyCarSettings(setup, true, true);
        car.Name = car.Add(new PlayerLocal { playerName = PlayerData.PlayerName }).playerName;
        UIMinimap.I?.SetPlayerTransform(playerCarTransform);
    }

    protected static void MakeInvincible(Entity car) => car.Require<CarHealth>().invincible = true;

    private static Entity SpawnCatalogueCar(int id, Template template, Vector3 position, Quaternion rotation) =>
        SpawnCar(template, position, rotation, setToGround: true, car =>
        {
            car.Require<CarInfo>().data = Cars.I.playerCars[id].Data;
            car.Require<VKT_CarControllerV3>().stats = Cars.I.playerCars[id].Stats;
        });

    /// <summary>Looks for the ground straight down from some metres above a position.</summary>
    private static float? PlacingHeight(Vector3 position, float above, float reach) =>
        Physics.RayCast(position + Vector3.Up * above, Vector3.Down, out RayHit hit, reach, GameSettings.I.groundLayers)
            ? hit.Point.Y + carGroundOffset
            : null;
}
