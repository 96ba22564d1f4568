namespace Karvelo.Game;

// Choosing the opponents of an arena or a race.
public partial class GameManagerBase
{
    /// <summary>So many opponents at least drive a car of the player's own group.</summary>
    private const int LeastOfPlayersGroup = 2;

    /// <summary>Consecutive indices give consecutive racers. It reseeds the random source.</summary>
    public static int GetAiId(int seed, int index)
    {
        Rng.Seed(seed);
        int racers = Cars.I.aiRacers.Length;
        return (index + Rng.Range(0, racers)) % racers;
    }

    public static Cars.AIRacer GetOpponent(int i, int seed) => Cars.I.GetAIRacer(GetAiId(seed, i));

    public virtual int GetOpponentCount() => throw new NotImplementedException();

    /// <summary>Spawns the opponents, each upgraded a little less than the player, and then the player.</summary>
    /// <param name="upgradeSlots">The slots of a setup that are drawn after the engine, in that order.</param>
    /// <param name="carBeyondQuota">Picks the car of an opponent who is not held to the player's group.</param>
    protected void LineUp(int difficulty, int[] upgradeSlots, Func<int> carBeyondQuota)
    {
        int playerCar = PlayerData.SelectedCar;
        CarData playerData = Cars.I.playerCars[playerCar].Data;
        int[] playerSetup = CarInfo.GetLocalCarSettings(playerData);
        int[] group = GameSettings.I.racingCarGroups[GameSettings.I.GetCarGroup(playerCar)].cars;

        int count = Math.Min(GetOpponentCount(), spawnpoints.Length - 1);
        int quota = Rng.Range(0, difficulty) + LeastOfPlayersGroup;
        int seed = Maths.RoundToInt(Clock.RealTime * 10);

        for (int index = 0; index < count; index++)
        {
            Cars.AIRacer racer = GetOpponent(index, seed);
            racer.carSettings[CarInfo.IndexEngine] = Rng.Range(0, CarCustomization.GetEngineIndexLocal(playerData));
            foreach (int slot in upgradeSlots)
            {
                racer.carSettings[slot] = Rng.Range(0, playerSetup[slot]);
            }

            int id = index < quota ? group[Rng.Range(0, group.Length)] : carBeyondQuota();
            Entity start = spawnpoints[index + 1];
            Entity car = SpawnOpponent(id, Cars.I.GetCar(id), start.Position, start.Rotation);
            SetupOpponent(car.Require<CarInfo>(), racer);
            activeCars.Add(car);
        }

        GetSpawnPointPlayer(out Vector3 position, out Quaternion rotation);
        SetupPlayer(SpawnPlayer(position, rotation, playerCar));
        activeCars.Add(playerCarTransform);
    }
}
