namespace Karvelo.Engine;

/// <summary>Game time, which follows the time scale, and real time, which doesn't. All in seconds.</summary>
public static class Clock
{
    private const float DefaultPhysicsStep = 0.02f;

    /// <summary>
    /// A stall counts as a frame of this length, so that the game doesn't leap after it; behind a
    /// <see cref="Curtain"/>, where nobody sees a leap, it counts in full.
    /// </summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Keeps rounding from putting off a step that is due exactly at the frame's end.</summary>
    private const double StepTolerance = 1e-6;

    private static double time;
    private static double realTime;
    private static double physicsTime;
    private static float frameDelta;

    /// <summary>Game time since the start; within a physics step, the time of that step.</summary>
    public static float Time => (float)(InPhysicsStep ? physicsTime : time);

    /// <summary>Game time since the last frame; within a physics step, the step's length.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealTime => (float)realTime;

    public static float RealDelta { get; private set; }

    /// <summary>1 at normal speed, 0 while the game stands still.</summary>
    public static float Scale { get; set; } = 1f;

    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies beyond the last physics step, as a share of one step.</summary>
    public static float StepFraction => Maths.Clamp01((float)((time - physicsTime) / PhysicsStep));

    /// <summary>The number of the running frame, from 1.</summary>
    public static int Frame { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Curtain.IsDown ? realSeconds : MathF.Min(realSeconds, LongestFrame);
        frameDelta = RealDelta * Scale;
        realTime += RealDelta;
        time += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise goes back to the frame's time.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsStep <= time + StepTolerance;
        if (InPhysicsStep)
        {
            physicsTime += PhysicsStep;
        }

        return InPhysicsStep;
    }

    internal static void Reset()
    {
        time = realTime = physicsTime = 0;
        frameDelta = RealDelta = 0f;
        Scale = 1f;
        PhysicsStep = DefaultPhysicsStep;
        InPhysicsStep = false;
        Frame = 0;
    }
}
