/*
 * Sets the clipboard through a studio's window and reads it back with no step in between.
 */
namespace Karvelo.Desktop.Tests;

public sealed class ClipboardTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Whether_the_clipboard_holds_text_follows_what_is_put_on_it_at_once()
    {
        DesktopPlatform window = studio.Window;
        // The clipboard may already hold text, so the test empties it first.
        window.Clipboard = "";
        Assert.False(window.HasClipboardText);

        window.Clipboard = "Ace";
        Assert.True(window.HasClipboardText);
        Assert.Equal("Ace", window.Clipboard);

        window.Clipboard = "";
        Assert.False(window.HasClipboardText);
    }
}
