namespace Karvelo.Game;

/// <summary>One point of a circuit's route. Widths and offsets are in metres along its right axis.</summary>
public sealed class RaceTrackNode : Component
{
    public float leftWidth;
    public float rightWidth;
    public float racingLineOffset;

    /// <summary>What a computer driver aims for, in km/h, while it looks at the stretch before this node.</summary>
    public float targetSpeed = 50;
}
