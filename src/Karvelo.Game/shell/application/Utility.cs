namespace Karvelo.Game;

/// <summary>The application object: it lives for the whole run, loads the scenes and keeps the money.</summary>
public sealed partial class Utility : Component
{
    public const string TemplatePath = "Utility";

    private const int TestBuildMoney = 5_000_000;

    /// <summary>Set while the game shuts down, when clean-up must not reach for other objects.</summary>
    public static bool quitting;

    public bool testBuild;
    public Store store;
    public int versionCode;
    public Save save = null!;

    private static Utility? instance;

    static Utility() => Runtime.Stopped += ResetStatics;

    public event Action? onMoneyChanged;

    public event Action? onCoinsChanged;

    /// <summary>The store that a build is made for.</summary>
    public enum Store
    {
        GooglePlay,
        SlideMe,
        Amazon,
        Other,
    }

    /// <summary>Makes the object when there is none yet.</summary>
    public static Utility I =>
        Scene.Find(ref instance) ?? Assets.Load<Template>(TemplatePath).Instantiate().Require<Utility>();

    public UtilityData data => field ??= Entity.Require<UtilityData>();

    public static bool IsSinglePlayer() => true;

    public static bool IsMultiplayerHost() => false;

    /// <summary>Whether this device decides damage and resets.</summary>
    public static bool IsSinglePlayerOrHost() => IsSinglePlayer() || IsMultiplayerHost();

    public static void SerializeSaveFile() => I.save.Serialize();

    public static int GetCurrentMoney() => Serialization.GetMoney();

    public static bool HasEnoughMoney(int cost) => GetCurrentMoney() >= cost;

    public static void AddMoney(int amount) => ChangeMoney(amount);

    public static void MoneyAdd(int amount) => AddMoney(amount);

    public static void SubtractMoney(int amount) => ChangeMoney(-(long)amount);

    public static void MoneyRemove(int amount) => SubtractMoney(amount);

    public static void MoneyChanged() => instance?.onMoneyChanged?.Invoke();

    public static void CoinsChanged() => instance?.onCoinsChanged?.Invoke();

    /// <summary>Failures that the player is never told about end here, and go no further.</summary>
    public static void CustomDebugLogError(string text)
    {
    }

    /// <inheritdoc cref="CustomDebugLogError"/>
    public static void CustomDebugLogWarning(string text)
    {
    }

    public void Init()
    {
        CarCustomization.InitializeFromDefault();
        Cars.InitializeFromDefault();
        Tracks.InitializeFromDefault();
        CarEffects.InitializeFromDefault();
        GameSettings.InitializeFromDefault();
        Layers.SetUpCollisions();

        if (testBuild && GetCurrentMoney() < TestBuildMoney)
        {
            AddMoney(TestBuildMoney);
        }
    }

    protected override void OnWake()
    {
        instance = this;
        Entity.KeepAcrossScenes();
        Init();
        loadingScreen.SetActive(false);
    }

    protected override void OnStart()
    {
        graphicsQuality = GraphicsQuality.None;
        ApplyGraphicsQuality();
        InitCarSales();
    }

    protected override void OnQuit() => quitting = true;

    private static void ChangeMoney(long change) =>
        Serialization.SetMoney((int)Math.Clamp(GetCurrentMoney() + change, 0, int.MaxValue));

    private static void ResetStatics()
    {
        instance = null;
        quitting = false;
        carSales.Clear();
    }
}
