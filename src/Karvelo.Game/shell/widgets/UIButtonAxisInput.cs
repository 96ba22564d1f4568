namespace Karvelo.Game;

/// <summary>An axis made of two buttons. The negative one wins when both are held.</summary>
public sealed class UIButtonAxisInput : Component
{
    public UIButtonIsPressed btnNegative = null!;
    public UIButtonIsPressed btnPositive = null!;
    public float input;

    public void SetEnabled(bool enable) => Entity.SetActive(enable);

    protected override void OnUpdate() => input = btnNegative.pressed ? -1f : btnPositive.pressed ? 1f : 0f;
}
