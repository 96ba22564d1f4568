namespace Karvelo.Game;

/// <summary>The catalogue of every drivable car and of the named computer opponents.</summary>
public sealed partial class Cars
{
    /// <summary>The car on the garage's stand, on which every customization tab acts.</summary>
    public static CarInfo? currentCarInfo;

    /// <summary>A car's position here is its index everywhere, and equals its save id.</summary>
    public List<PlayerCar> playerCars = [];

    public AIRacer[] aiRacers = [];
    public Material seatMaterial = new() { Finish = Finish.Rubber };

    private static Cars? instance;

    static Cars() => Runtime.Stopped += () => (instance, currentCarInfo) = (null, null);

    public static Cars I => instance ??= Assets.Load<Cars>("Catalogues/Cars");

    public static void InitializeFromDefault() => I.Init();

    /// <param name="id">The car's save id.</param>
    public static bool CarLocked(int id) => Serialization.CarLocked(id);

    public static int GetUnlockedCarsAmount() => Enumerable.Range(0, I.playerCars.Count).Count(i => !CarLocked(i));

    public void Init()
    {
        for (int i = 0; i < aiRacers.Length; i++)
        {
            aiRacers[i].id = i;
        }

        SetupLoads();
    }

    public void SetupLoads()
    {
        for (int k = 0; k < playerCars.Count; k++)
        {
            PlayerCar car = playerCars[k];
            car.index = car.data.index = car.stats.index = car.icon.index = k;
        }
    }

    public void ClearLoads()
    {
        foreach (PlayerCar car in playerCars)
        {
            car.data.Clear();
            car.stats.Clear();
            car.icon.Clear();
        }

        AssetBundleLoader.I.UnloadAssets(AssetBundleLoader.AssetBundleType.Cars);
    }

    /// <summary>A copy of the record, which still shares the catalogue's own setup array.</summary>
    public AIRacer GetAIRacer(int i) => aiRacers[i];

    /// <summary>The model of the car with a save id, or of the first car when none has it.</summary>
    public Template GetCar(int id)
    {
        if (playerCars.Find(car => car.Data.saveID == id) is { } found)
        {
            return found.Model;
        }

        Log.Error("Couldn't find AI Car");
        return playerCars[0].Model;
    }

    public int GetRandomCarID() => Rng.Range(0, playerCars.Count);

    /// <summary>A named opponent and the setup that gives its livery.</summary>
    public struct AIRacer
    {
        public string name;
        public int id;
        public int[] carSettings;
    }
}
