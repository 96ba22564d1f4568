namespace Karvelo.Engine;

/// <summary>What the vector of a push or a twist means.</summary>
public enum ForceMode
{
    /// <summary>Newtons, or newton metres, throughout the next step.</summary>
    Force,

    /// <summary>Like a force, but the same for any mass.</summary>
    Acceleration,

    /// <summary>A change of momentum.</summary>
    Impulse,

    /// <summary>Like an impulse, but the same for any mass.</summary>
    VelocityChange,
}
