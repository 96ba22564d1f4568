namespace Karvelo.Playtest;

/// <summary>
/// A new player's first evening: buys a circuit, races on it, watches the others come in, buys a map, drives it for
/// coins and props, and changes maps from the drive's menu. Saves pictures on the way and tells what it saw.
/// </summary>
public sealed class NewcomerCommand : ICommand
{
    public string Name => "newcomer";

    public string Usage => "DIR [--seed S]";

    public object Run(Arguments arguments)
    {
        string folder = arguments.Folder();
        using var game = new PlayedGame(new PlayOptions { Window = true, Seed = arguments.Number("seed", 1) });
        var newcomer = new Newcomer(game, name => game.Screenshot(Path.Combine(folder, $"{name}.png")));
        return newcomer.Play();
    }
}
