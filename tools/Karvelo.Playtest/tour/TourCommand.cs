namespace Karvelo.Playtest;

/// <summary>
/// Saves a picture of every screen of the <see cref="Tour"/>, and tells of text that doesn't sit well.
/// </summary>
public sealed class TourCommand : ICommand
{
    public string Name => "tour";

    public string Usage => "DIR [--size WxH]";

    /// <summary>Looks at each screen as well, with the picture that was saved of it.</summary>
    public Action<string, Texture>? Inspect { get; init; }

    public object Run(Arguments arguments)
    {
        string folder = arguments.Folder();
        List<string> screens = [];

        using var game = new PlayedGame(new PlayOptions { Window = true, Size = arguments.Size() });
        new Tour(game, screen =>
        {
            Console.Error.WriteLine(string.Join("\n  ", [screen, .. Proofreader.Complaints()]));
            Texture picture = game.Picture();
            picture.Save(Path.Combine(folder, $"{screen}.png"));
            Inspect?.Invoke(screen, picture);
            screens.Add(screen);
        }).Walk();

        return new TourResult(screens);
    }
}

/// <summary>The names of the screens, which are also the names of their pictures.</summary>
public sealed record TourResult(List<string> Screens);
