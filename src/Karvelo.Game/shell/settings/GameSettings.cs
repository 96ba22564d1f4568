namespace Karvelo.Game;

/// <summary>The game's global configuration: difficulties and rewards, ground surfaces, and shared constants.</summary>
public sealed partial class GameSettings
{
    public const string SpeedUnitKey = "SpeedUnit";

    public const int layerCarPart = 11;
    public const int layerCar = 12;
    public const int layerWheelCollider = 13;
    public const int layerCarDestroyed = 16;
    public const int layerNoDamage = 18;
    public const bool overrideFixedTimeStep = true;
    public const float fixedTimeStep = 0.02f; // seconds
    public const float maxAngularVelocity = 8; // radians a second
    public const float DEFORMATIONMAX = 0.025f;

    // A race driver's skill picks between the two ends of each range.
    public static readonly Vector2 sensAcc = new(0.55f, 1);
    public static readonly Vector2 sensBrake = new(0.55f, 1);
    public static readonly Vector2 boostCooldown = new(15, 10); // seconds
    public static readonly Vector2 boostDuration = new(1, 3); // seconds
    public static readonly Vector2 boostProbability = new(0, 1);

    public static UnitsSpeed speedUnit = UnitsSpeed.KMH;
    public static BehaviorType behaviorType = BehaviorType.SemiArcade;

    public Color localPlayer;
    public Color colorOrange;
    public Color colorTextBlack;
    public LayerMask avoidanceLayers;
    public LayerMask groundLayers;

    /// <summary>A race driver's extra skill by its lead on the player: 0.5 is far behind, and 1 far ahead.</summary>
    public Curve rbCurve = null!;

    public List<RaceGroup> racingCarGroups = [];
    public DifficultySetting[] difficulties = [];
    public int lapsMin = 1;
    public int lapsMax = 10;
    public PhysicsMaterial materialDestroyed = null!;

    /// <summary>Entry 0 is the ground of every surface that has no entry.</summary>
    public GroundType[] groundTypes = [];

    public Texture carGlassLightsOn = null!;
    public Texture carGlassLightsOff = null!;

    private static GameSettings? instance;
    private Dictionary<PhysicsMaterial, GroundType>? groundProperties;

    static GameSettings() => Runtime.Stopped += ResetStatics;

    public static GameSettings I => instance ??= Assets.Load<GameSettings>("Catalogues/GameSettings");

    public static void InitializeFromDefault() => I.Init();

    public static void UpdateSpeedUnit()
    {
        speedUnit = (UnitsSpeed)Save.ReadIndex(SpeedUnitKey, Enum.GetValues<UnitsSpeed>().Length, (int)UnitsSpeed.KMH);
        UIPlayer.I?.uiControls.UpdateSpeedUnit();
    }

    public void Init() => UpdateSpeedUnit();

    public int GetRewardDemo(int place) => (int)difficulties[UtilityData.difficultyDemo].RewardFor(place);

    /// <summary>
    /// One lap pays half of the table's reward and each further lap a fifth, scaled by the track's length.
    /// </summary>
    public int GetRewardRace(int place, int laps)
    {
        float reward = difficulties[UtilityData.difficultyRace].RewardFor(place);
        float trackFactor = Tracks.GetTrackRewardFactor(UtilityData.raceTrack);
        return (int)MathF.Round(((laps - 1) / 5f * reward + 0.5f * reward) * trackFactor);
    }

    /// <summary>The first group that holds a car; 0 when none does.</summary>
    public int GetCarGroup(int carId) => Math.Max(racingCarGroups.FindIndex(group => group.cars.Contains(carId)), 0);

    public int GetDemolitionCarGroup() => UtilityData.difficultyDemo is >= 0 and <= 3 ? UtilityData.difficultyDemo : 0;

    public GroundType GetGroundType(PhysicsMaterial? material)
    {
        groundProperties ??= groundTypes.ToDictionary(ground => ground.physicsMaterial);
        return material is not null && groundProperties.TryGetValue(material, out GroundType? found)
            ? found
            : groundTypes[0];
    }

    public int GetPlayerLevelNextLevelXP(int level) => 100 * level + 100;

    public int GetPlayerRank() => Serialization.GetPlayerLevel();

    // Ranks rise with nothing but the player's level, so these leave everything as it is.
    public float ScaleRankProgress(float progress) => progress;

    public void IncreasePlayerRank()
    {
    }

    public void HandleRankUp()
    {
    }

    private static void ResetStatics()
    {
        instance = null;
        speedUnit = UnitsSpeed.KMH;
        behaviorType = BehaviorType.SemiArcade;
    }
}
