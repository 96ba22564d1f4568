namespace Karvelo.Engine;

/// <summary>A finger on the screen in this frame, in pixels from the bottom left corner.</summary>
/// <param name="Delta">How far it has moved since the last frame.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger that the left mouse button stands for. Real fingers have higher numbers.</summary>
    public const int MouseFinger = 0;

    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
