namespace Karvelo.Game;

/// <summary>The effects and sounds that all cars share.</summary>
public sealed class CarEffects
{
    public Template particleManagerPrefab = null!;

    /// <summary>One of these bursts from a car when it is wrecked.</summary>
    public Template[] particlesDeath = [];

    public Template? glassShatterPrefab;

    /// <summary>The least and the most.</summary>
    public Vector2 crashVolume;

    public AudioClip[] crashAudio = [];
    public Template[] crashParticles = [];
    public AudioClip[] gearShiftingClips = [];
    public AudioClip brakeClip = null!;

    private static CarEffects? instance;

    static CarEffects() => Runtime.Stopped += () => instance = null;

    public static CarEffects I => instance ??= Assets.Load<CarEffects>("Catalogues/CarEffects");

    public static void InitializeFromDefault() => _ = I;
}
