/*
 * Turns each Verb subclass into a subcommand and runs the one that the arguments name, except that
 * three arguments of the bare window's form go straight to BareWindow.
 */
using System.CommandLine;

namespace BrindleDash.Playtest;

internal static class Program
{
    private static int Main(string[] args) => args is ["--data-dir", var folder, BareWindow.Switch] ? BareWindow.Show(folder) : RunVerb(args);

    private static int RunVerb(string[] args)
    {
        var root = new RootCommand("Plays Brindle Dash by pointer and keys, and says whether it held up.");
        foreach (var verb in Discovery.Subclasses<Verb>())
        {
            root.Subcommands.Add(((Verb)Activator.CreateInstance(verb)!).ToCommand());
        }

        return root.Parse(args).Invoke();
    }
}
