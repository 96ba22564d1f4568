namespace Karvelo.Content;

/// <summary>Hides a piece's frame and caption while the value in it is switched off.</summary>
internal sealed class ShownWith(Entity value) : Component
{
    private UiGroup group = null!;

    protected override void OnWake() => group = Entity.Add<UiGroup>();

    protected override void OnLateUpdate() => group.Alpha = value.IsActiveSelf ? 1f : 0f;
}
