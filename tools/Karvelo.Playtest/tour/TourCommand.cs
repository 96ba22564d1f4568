namespace Karvelo.Playtest;

/// <summary>
/// Saves a picture of every screen of the <see cref="Tour"/>, and tells of text that doesn't sit well.
/// </summary>
public sealed class TourCommand : ICommand
{
    public string Name => "tour";

    public string Usage => "DIR [--size WxH]";

    public object Run(Arguments arguments)
    {
        string folder = arguments.Folder();
        List<string> screens = [];

        using var game = new PlayedGame(new PlayOptions { Window = true, Size = arguments.Size() });
        new Tour(game, screen =>
        {
            Console.Error.WriteLine(string.Join("\n  ", [screen, .. Proofreader.Complaints()]));
            game.Screenshot(Path.Combine(folder, $"{screen}.png"));
            screens.Add(screen);
        }).Walk();

        return new { screens };
    }
}
