namespace Karvelo.Game;

/// <summary>What a map tells the match and its cameras about itself.</summary>
public sealed class SceneData : Component
{
    public const float DefaultResetHeight = -500; // metres

    /// <summary>What the cameras show where nothing is drawn; null for the sky.</summary>
    public Color? cameraBackgroundColor;

    /// <summary>A car below this height has fallen off the world.</summary>
    public float resetHeight = DefaultResetHeight;

    private static SceneData? instance;

    public static SceneData? I => Scene.Find(ref instance);
}
