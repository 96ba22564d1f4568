namespace Karvelo.Game;

/// <summary>A car's entry in a contest.</summary>
public class CompetitorBase : Component
{
    public State state;

    public enum State
    {
        Waiting,
        Racing,
        Finished,
        Replay,
    }
}
