/*
 * Runs the command named by the first argument and prints its result as JSON. Commands are found
 * by reflection, so a new class that implements ICommand needs no registration. Bad usage prints
 * help to the error stream and returns 2.
 */
using System.Text.Json;

namespace Regolith.Lab;

internal static class Program
{
    private const int BadArguments = 2;
    private const int MostErrorsShown = 10;

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private static int Main(string[] args)
    {
        // Creates each command just to read its name, so a command needs a public constructor
        // without parameters, and one that does little.
        var commands = typeof(Program)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(ICommand)))
            .Select(type => (ICommand)Activator.CreateInstance(type)!)
            .OrderBy(command => command.Name)
            .ToList();
        // Without arguments the name sought is null, which leads to the same refusal as an unknown
        // name.
        if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
            return Refuse("Name a command. Each takes --data DIR to run on that data folder.", commands);

        // The output is the result alone; what the game prints on the way goes with the errors.
        var output = Console.Out;
        Console.SetOut(Console.Error);
        ShowFirstErrors();
        try
        {
            // The slice cannot fail, as a command was matched by the first argument.
            output.WriteLine(JsonSerializer.Serialize(chosen.Run(new Arguments(args[1..], chosen.Usage)), Json));
            return 0;
        }
        catch (UsageException problem)
        {
            return Refuse(problem.Message, [chosen]);
        }
    }

    private static int Refuse(string reason, List<ICommand> commands)
    {
        Console.Error.WriteLine(reason);
        foreach (var command in commands)
            Console.Error.WriteLine($"  {command.Name} {command.Usage}");
        return BadArguments;
    }

    private static void ShowFirstErrors()
    {
        var shown = 0;
        Log.Logged += (text, stackTrace, type) =>
        {
            // The count rises only for errors, so other messages don't use up the ten.
            if (type.IsError && shown++ < MostErrorsShown)
                Console.Error.WriteLine($"{type}: {text}\n{stackTrace}");
        };
    }
}
