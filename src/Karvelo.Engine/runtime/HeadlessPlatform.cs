namespace Karvelo.Engine;

/// <summary>Runs the game with no window. Input is injected and nothing is drawn.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    /// <summary>The links that a browser would have been asked to open.</summary>
    public List<string> OpenedLinks { get; } = [];

    public void PollEvents() { }

    public void Draw() { }

    public void OpenLink(string url) => OpenedLinks.Add(url);
}
