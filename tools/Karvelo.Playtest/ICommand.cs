namespace Karvelo.Playtest;

/// <summary>One command of the playtest tool. Every class that implements this is found and offered.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>The arguments, as the list of commands shows them.</summary>
    string Usage { get; }

    /// <summary>Plays, tells of its progress on standard error, and returns what is printed as JSON.</summary>
    object Run(Arguments arguments);
}
