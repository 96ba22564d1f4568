namespace Karvelo.Game;

/// <summary>The scene's one set of props that can be knocked from one zone into another.</summary>
public sealed class WorldPropsDynamic : WorldProps
{
    private static WorldPropsDynamic? instance;

    public static WorldPropsDynamic? I => Scene.Find(ref instance);

    protected override void OnWake() => instance = this;
}
