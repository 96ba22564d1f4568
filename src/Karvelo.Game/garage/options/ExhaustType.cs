namespace Karvelo.Game;

/// <summary>Which of a car's exhausts an engine uses.</summary>
public enum ExhaustType
{
    /// <summary>The engine brings its own pipes.</summary>
    HasExhaust = -1,
    Single = 0,
    Dual = 2,
}
