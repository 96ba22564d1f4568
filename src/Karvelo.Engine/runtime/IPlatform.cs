namespace Karvelo.Engine;

/// <summary>What the engine needs of the machine that it runs on: a window, or nothing at all.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>Cheap enough to ask every frame, unlike the text itself.</summary>
    bool HasClipboardText => Clipboard.Length > 0;

    /// <summary>Null when nothing can be drawn.</summary>
    IGraphicsDevice? Graphics => null;

    /// <summary>Hands what has happened since the last frame to <see cref="Input"/> and the other receivers.</summary>
    void PollEvents();

    /// <summary>Draws and shows the frame.</summary>
    void Draw();

    void OpenLink(string url);
}
