namespace Karvelo.Game;

/// <summary>Runs a match from the loaded scene to the result screen. Each mode derives its own from it.</summary>
public partial class GameManagerBase : Component
{
    /// <summary>One value for the whole run. Free drive leaves it as it finds it.</summary>
    public static State state;

    /// <summary>The seconds played since "GO!".</summary>
    public float time;

    /// <summary>The cars that are still in the match.</summary>
    public readonly List<Entity> activeCars = [];

    /// <summary>A car below this height is put back on the ground.</summary>
    public float resetHeight = SceneData.DefaultResetHeight;

    /// <summary>An arena's roam points.</summary>
    public Entity[] waypoints = [];

    protected const float NoticeSeconds = 2;

    private static GameManagerBase? instance;
    private UIPause? uiP;

    static GameManagerBase() => Runtime.Stopped += () => state = State.WaitingForCountdown;

    public enum State
    {
        WaitingForCountdown,
        Countdown,
        Playing,
        GameOver,
        Replay,
    }

    /// <summary>Null while no match is running.</summary>
    public static GameManagerBase? Instance => Scene.Find(ref instance);

    public Entity playerCarTransform
    {
        get;
        set => UtilityData.playerTransform = field = value;
    } = null!;

    /// <summary>The display of an arena or a race.</summary>
    public UIIngameBase ui => UIIngameBase.Instance!;

    /// <summary>The loading screen has gone.</summary>
    public virtual void OnSceneLoaded() => StartRoutine(Countdown(0));

    public virtual int GetTrackId()
    {
        Log.Error("wasd");
        return 0;
    }

    /// <summary>A car has been wrecked.</summary>
    public virtual void DestroyedCar(Entity car, bool player)
    {
    }

    public virtual void AddActiveCar(Entity car)
    {
        activeCars.Add(car);
        if (places.Count < activeCars.Count)
        {
            places.Insert(0, new Rank());
        }
    }

    public void RemoveActiveCar(Entity car) => activeCars.Remove(car);

    public virtual void ReplaceActiveCar(Entity oldCar, Entity newCar)
    {
        if (activeCars.IndexOf(oldCar) is >= 0 and var slot)
        {
            activeCars[slot] = newCar;
        }
        else
        {
            AddActiveCar(newCar);
        }
    }

    public virtual void PauseGame(bool b)
    {
        uiP ??= UIPause.Setup(GamePrefabs.I.uiPaused, ui.Entity);
        if (state == State.Playing)
        {
            HoldGame(b);
            uiP.Entity.SetActive(b);
        }
    }

    /// <summary>Stops time and silences the effects, or lets both go on.</summary>
    protected static void HoldGame(bool held)
    {
        Clock.Scale = held ? 0 : 1;
        if (held)
        {
            AudioManager.I?.SetVolumeSound(0);
        }
        else
        {
            AudioManager.I?.SetVolumeSound();
        }
    }

    protected static void Announce(string text) => UIMessageFeed.I?.AddMessage(text, NoticeSeconds, Color.White, 1);

    protected override void OnWake() => state = State.WaitingForCountdown;

    protected override void OnStart()
    {
        StartPre();
        StartMid();
        StartPost();
        resetHeight = SceneData.I!.resetHeight;
    }

    protected override void OnUpdate()
    {
        if (state == State.Playing)
        {
            time += Clock.Delta;
        }

        // The loading screen lifts in game time, so a pause behind it would keep it there.
        if ((Input.BackPressed || Input.WasPressed("Start")) && !Utility.I.loadingScreen.IsActive)
        {
            OnEscapeButton();
        }
    }

    protected virtual void OnEscapeButton()
    {
    }
}
