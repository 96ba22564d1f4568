namespace Karvelo.Game;

/// <summary>Marks the object that holds a scene's screens.</summary>
public sealed class UIElements : Component
{
    private static UIElements? cached;

    public static UIElements? instance => Scene.Find(ref cached);

    protected override void OnWake() => cached = this;
}
