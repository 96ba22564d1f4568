namespace Karvelo.Game;

/// <summary>Opens a drop-down's list some way along its content.</summary>
public sealed class UIDropdownTemplate : Component
{
    public UiRect content = null!;

    /// <summary>As a share of the content's height.</summary>
    public float yOffset = 0.5f;

    protected override void OnStart() => content.Position = content.Position with { Y = content.Area.Height * yOffset };
}
