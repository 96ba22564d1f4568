namespace Karvelo.Engine;

/// <summary>Runs the game, a frame at a time. A process runs one game at a time, but may run many in turn.</summary>
public static class Runtime
{
    private static readonly HashSet<string> reported = [];
    private static Exception? failure;

    /// <summary>Raised when a run has ended: whatever keeps static state puts it back to its defaults.</summary>
    public static event Action? Stopped;

    public static IPlatform Platform { get; private set; } = new HeadlessPlatform();

    public static RuntimeOptions Options { get; private set; } = new();

    public static bool IsRunning { get; private set; }

    /// <summary>How many exceptions the callbacks of this run have thrown.</summary>
    public static int ErrorCount { get; private set; }

    public static void Start(IPlatform platform, RuntimeOptions options)
    {
        if (IsRunning)
        {
            Stop();
        }

        Platform = platform;
        Options = options;
        IsRunning = true;
        ErrorCount = 0;
        reported.Clear();

        Log.Open(Application.DataFolder);
        Rng.Seed(options.Seed);
    }

    /// <summary>Plays one frame that lasts so many seconds of real time.</summary>
    public static void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Platform.PollEvents();
        Input.BeginFrame();

        Scene.ActivatePending();
        Lifecycle.StartNewcomers();
        Pointers.Update();

        while (Clock.NextPhysicsStep())
        {
            Physics.BeginStep();
            Lifecycle.PhysicsStep.Run();
            Physics.Step();
            Routines.Resume(RoutinePhase.AfterPhysicsStep);
        }

        Physics.Interpolate();
        Lifecycle.StartNewcomers();
        Lifecycle.Update.Run();
        Routines.Resume(RoutinePhase.AfterUpdate);

        Lifecycle.StartNewcomers();
        Lifecycle.LateUpdate.Run();
        Lifecycle.DestroyWhatIsDue();

        Audio.Update();
        Platform.Draw();
        Routines.Resume(RoutinePhase.EndOfFrame);

        ThrowIfFailed();
    }

    /// <summary>Tells the game that it is quitting, and then takes everything down.</summary>
    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Lifecycle.Broadcast(Callback.Quit);
        Scene.Reset();
        Stopped?.Invoke();

        Lifecycle.Reset();
        Routines.Reset();
        Physics.Reset();
        Assets.Reset();
        Input.Reset();
        Clock.Reset();
        Display.Reset();
        Application.Reset();
        Log.Open(null);

        ThrowIfFailed();
    }

    /// <summary>Takes an exception from a component's callback: it is logged once, and the game goes on.</summary>
    public static void Report(Exception exception, Component component) =>
        Report(exception, $"{component.GetType().Name} on {component.Entity.Path}");

    /// <inheritdoc cref="Report(Exception, Component)"/>
    public static void Report(Exception exception, string source)
    {
        ErrorCount++;
        if (reported.Add($"{source}: {exception.GetType()} in {exception.TargetSite}"))
        {
            Log.Error($"{source}: {exception}");
        }

        if (Options.FailsOnError)
        {
            failure ??= new InvalidOperationException($"{source} failed: {exception.Message}", exception);
        }
    }

    private static void ThrowIfFailed()
    {
        if (failure is { } exception)
        {
            failure = null;
            throw exception;
        }
    }
}
