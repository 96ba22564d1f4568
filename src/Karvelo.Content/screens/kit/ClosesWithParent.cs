namespace Karvelo.Content;

/// <summary>Closes a panel when the screen under it is closed, so that it isn't still open the next time.</summary>
public sealed class ClosesWithParent : Component
{
    protected override void OnDisable() => Entity.SetActive(false);
}
