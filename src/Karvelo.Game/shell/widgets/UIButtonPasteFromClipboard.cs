namespace Karvelo.Game;

/// <summary>Greys out a paste button while there is nothing to paste.</summary>
public sealed class UIButtonPasteFromClipboard : Component
{
    public Button btn = null!;

    protected override void OnUpdate() => btn.Interactable = Application.HasClipboardText;
}
