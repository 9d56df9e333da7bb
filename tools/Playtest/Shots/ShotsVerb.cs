/*
 * Finds the scenes by reflection, plays those that match and reports how many pictures were taken.
 * Every public method declared by a ShotSet subclass counts as a scene, so a new one needs no
 * registration but must take no arguments. All scenes share one photographer, while each gets a
 * fresh set. A scene that throws is logged and the rest still run; the verb then fails with the
 * names of those that broke.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;
using System.Reflection;

namespace BrindleDash.Playtest;

internal sealed class ShotsVerb() : Verb("shots", "Writes a picture of every screen, through the real renderer.")
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Runs only the scenes whose name, such as blend.Masks, holds this text. Several are parted by commas, and * stands for anything.",
        DefaultValueFactory = _ => "*",
    };

    /// <summary>
    /// An array would otherwise accept several values; the arity holds it to the single token that
    /// ParseSize splits.
    /// </summary>
    private readonly Option<int[]> _size = new("--size")
    {
        Description = "The size of the pictures, as WIDTHxHEIGHT; 540x960 when left out.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private readonly Option<bool> _notSaved = new("--not-saved")
    {
        Description = "Takes every picture with the notice that the progress cannot be saved, to see what it covers.",
    };

    protected override string Run(ParseResult arguments)
    {
        var patterns = arguments.GetRequiredValue(_only).Split(',');
        // DeclaredOnly keeps out what is inherited, such as ToString and the setter of
        // Photographer. The lookup holds matches under true and the others under false, for the
        // error message. Case is ignored, so "menu.r" finds both menu.Run and menu.Rewards.
        var scenes = Discovery.Subclasses<ShotSet>()
            .SelectMany(set => set.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            .ToLookup(scene => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", NameOf(scene))));
        if (!scenes[true].Any())
        {
            throw new PlaytestException($"No scene matches. There are: {string.Join(", ", scenes[false].Select(NameOf))}.");
        }

        var (width, height) = arguments.GetValue(_size) is [var across, var down] ? (across, down) : (540, 960);
        using var photographer = new Photographer(arguments.GetRequiredValue(_folder), width, height) { ShowsNotSaved = arguments.GetValue(_notSaved) };
        // ToList plays the scenes here, one by one, so the count of pictures below is final when
        // it is read.
        var failed = scenes[true].Where(scene => !Play(scene, photographer)).Select(NameOf).ToList();
        return failed.Count == 0 ? $"{photographer.Taken} pictures" : throw new PlaytestException(string.Join(", ", failed));
    }

    private static string NameOf(MethodInfo scene) => $"{ShotSet.AreaOf(scene.DeclaringType!)}.{scene.Name}";

    private static bool Play(MethodInfo scene, Photographer photographer)
    {
        var set = (ShotSet)Activator.CreateInstance(scene.DeclaringType!)!;
        set.Photographer = photographer;
        try
        {
            scene.Invoke(set, null);
            return true;
        }
        catch (TargetInvocationException failure)
        {
            // Reflection wraps whatever a scene throws, so the inner exception is the one that
            // tells what went wrong.
            Console.WriteLine($"{NameOf(scene)}: {failure.InnerException}");
            return false;
        }
    }

    /// <summary>
    /// A side that is no number becomes 0 and fails the same test as a size that is not positive.
    /// "540x960" gives [540, 960], while "540", "0x960" and "540xabc" are all refused.
    /// </summary>
    private static int[] ParseSize(ArgumentResult result)
    {
        int[] sides = [.. result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0)];
        if (sides is not [> 0, > 0])
        {
            result.AddError("A size looks like 540x960.");
        }

        return sides;
    }
}
