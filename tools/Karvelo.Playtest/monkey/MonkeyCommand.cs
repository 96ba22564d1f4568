namespace Karvelo.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game, with no window unless asked for one.</summary>
public sealed class MonkeyCommand : ICommand
{
    private const int DefaultMinutes = 10;

    public string Name => "monkey";

    public string Usage => "[--seed S] [--minutes M] [--window]";

    public object Run(Arguments arguments)
    {
        using var game = new PlayedGame(
            new PlayOptions { Seed = arguments.Number("seed", 1), Window = arguments.Flag("window") });

        // With a window, every frame is drawn, at whatever size the monkey drags the window to.
        game.Window?.DrawsFrames = true;
        var monkey = new Monkey(game);

        for (int minute = 1; minute <= arguments.Number("minutes", DefaultMinutes); minute++)
        {
            monkey.Play(seconds: 60);
            Console.Error.WriteLine($"Minute {minute}: {monkey.Inputs} inputs, now in {Scene.Name}");
        }

        foreach (string fault in monkey.Faults.DistinctBy(fault => fault.Split('\n')[0]))
        {
            Console.Error.WriteLine(fault);
        }

        Environment.ExitCode = monkey.Faults.Count == 0 ? 0 : 1;
        return new { inputs = monkey.Inputs, exceptions = monkey.Faults.Count, scenes = monkey.Scenes };
    }
}
