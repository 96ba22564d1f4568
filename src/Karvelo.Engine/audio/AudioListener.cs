namespace Karvelo.Engine;

/// <summary>The place from which the scene is heard. Without one, the main camera hears it.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> running = [];

    static AudioListener() => Runtime.Stopped += running.Clear;

    public override int Order => EngineOrder;

    /// <summary>The listener that was enabled last, else the main camera.</summary>
    internal static Entity? Ears => running.Count > 0 ? running[^1].Entity : Camera.Main?.Entity;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
