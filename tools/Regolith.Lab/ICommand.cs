namespace Regolith.Lab;

/// <summary>One thing the lab can do. Every class that implements this is offered.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>What follows the name on the command line; see <see cref="Arguments"/>.</summary>
    string Usage { get; }

    /// <summary>Returns the findings, which are printed as one JSON object.</summary>
    object Run(Arguments arguments);
}
