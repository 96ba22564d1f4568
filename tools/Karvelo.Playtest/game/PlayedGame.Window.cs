using Karvelo.Desktop;

namespace Karvelo.Playtest;

public sealed partial class PlayedGame
{
    /// <summary>Null unless <see cref="PlayOptions.Window"/> asked for one.</summary>
    public DesktopPlatform? Window { get; }

    /// <summary>What the player would see now.</summary>
    public Texture Picture() =>
        Window?.Screenshot() ?? throw new InvalidOperationException("A game with no window has no picture.");

    /// <summary>Saves what the player would see now, as a PNG or a JPEG by the path's ending.</summary>
    public void Screenshot(string path) => Picture().Save(path);

    private static DesktopPlatform OpenWindow(PlayOptions options)
    {
        VirtualDisplay.StartIfThereIsNone();
        return new DesktopPlatform("Karvelo", options.Size.Width, options.Size.Height)
        {
            DrawsFrames = false,
            TakesInput = false,
        };
    }
}
