using System.CommandLine;
using System.Reflection;

namespace BrindleDash.Playtest;

/// <summary>One word of the command line. Its options and arguments are the fields of those types that it declares.</summary>
internal abstract class Verb(string name, string description)
{
    public Command ToCommand()
    {
        var command = new Command(name, description);
        foreach (var field in GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            switch (field.GetValue(this))
            {
                case Option option:
                    command.Add(option);
                    break;
                case Argument argument:
                    command.Add(argument);
                    break;
            }
        }

        command.SetAction(Report);
        return command;
    }

    /// <summary>Answers the result in one line, which is printed last.</summary>
    /// <exception cref="PlaytestException">The game did not hold up.</exception>
    protected abstract string Run(ParseResult arguments);

    private int Report(ParseResult arguments)
    {
        try
        {
            Console.WriteLine($"PASSED: {Run(arguments)}");
            return 0;
        }
        catch (Exception error)
        {
            if (error is not PlaytestException { InnerException: null })
            {
                Console.WriteLine(error);
            }

            Console.WriteLine($"FAILED: {error.Message}");
            return 1;
        }
    }
}
