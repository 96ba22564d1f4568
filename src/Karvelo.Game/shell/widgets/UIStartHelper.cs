namespace Karvelo.Game;

/// <summary>
/// Moves a panel that was laid out to one side back over its parent, and hides it until it is needed.
/// </summary>
public sealed class UIStartHelper : Component
{
    public bool resetPosition = true;
    public bool disable = true;

    protected override void OnWake()
    {
        if (resetPosition)
        {
            Entity.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        }

        Entity.SetActive(!disable);
    }
}
