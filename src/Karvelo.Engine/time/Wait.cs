namespace Karvelo.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    public static readonly Wait NextFrame = new(RoutinePhase.AfterUpdate);

    /// <summary>Until this frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new(RoutinePhase.EndOfFrame);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static readonly Wait PhysicsStep = new(RoutinePhase.AfterPhysicsStep);

    private Wait(RoutinePhase phase) => Phase = phase;

    internal RoutinePhase Phase { get; }

    internal float GameDuration { get; private init; }

    internal float RealDuration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => NextFrame with { GameDuration = seconds };

    public static Wait RealSeconds(float seconds) => NextFrame with { RealDuration = seconds };

    public static Wait Until(Func<bool> condition) => NextFrame with { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsFinished);
}

/// <summary>The points in a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    AfterUpdate,
    AfterPhysicsStep,
    EndOfFrame,
}
