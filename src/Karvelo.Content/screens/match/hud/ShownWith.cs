namespace Karvelo.Content;

/// <summary>Hides the plate and the caption around a value while that value is switched off.</summary>
internal sealed class ShownWith(Graphic value) : Component
{
    private UiGroup group = null!;

    /// <summary>After whatever switches the value.</summary>
    public override int Order => 1000;

    protected override void OnWake() => group = Entity.Add<UiGroup>();

    protected override void OnLateUpdate() => group.Alpha = value.IsRunning ? 1f : 0f;
}
