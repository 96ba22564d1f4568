/*
 * Runs the command named by the first argument and prints its result as JSON on standard output,
 * while messages go to standard error, so the output can be parsed.
 */
using System.Text.Json;
using Karvelo.Playtest;

// Each command needs a parameterless constructor to be created here.
ICommand[] commands =
[
    .. typeof(ICommand).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(ICommand)) && !type.IsAbstract)
        .Select(type => (ICommand)Activator.CreateInstance(type)!)
        .OrderBy(command => command.Name),
];

// Without arguments the name is null and matches nothing, so the list is shown.
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Plays the real game by script. Commands:");
    Array.ForEach(commands, command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
    return 2;
}

try
{
    object result = chosen.Run(new Arguments(args[1..]));
    Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
    // Errors counted during play fail the run even when the command returned a result.
    return Runtime.ErrorCount == 0 ? Environment.ExitCode : 1;
}
catch (Exception exception)
{
    Console.Error.WriteLine(exception is UsageException ? $"Usage: {chosen.Name} {chosen.Usage}" : exception);
    Console.WriteLine(JsonSerializer.Serialize(new { error = exception.Message }));
    return 1;
}
