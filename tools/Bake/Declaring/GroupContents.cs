/*
 * Gathers what a group declares and checks its names. ArtGroup.Record makes a fresh instance, lets
 * Declare fill the lists, and then calls CheckNames. The first bad name ends the check with a
 * BakeException, to which Record adds the group's name.
 */
namespace BrindleDash.Bake.Declaring;

/// <summary>Everything that one <see cref="ArtGroup"/> declared.</summary>
internal sealed class GroupContents
{
    public string Name { get; init; } = "";
    public string Area { get; init; } = "";
    public string Atlas { get; init; } = "";
    public List<SpriteArt> Sprites { get; } = [];
    public List<RigArt> Rigs { get; } = [];
    public List<(string Name, int Count)> Series { get; } = [];

    /// <summary>Names become C# members, and a mistake is easier to read here than in generated code.</summary>
    public void CheckNames()
    {
        HashSet<string> taken = [Name];
        foreach (var name in Sprites.Select(sprite => sprite.Name).Concat(Rigs.Select(rig => rig.Name)).Concat(Series.Select(series => series.Name)))
        {
            CheckSpelling(name);
            // A series Coin also adds sprites Coin0, Coin1 and so on, so a separate sprite Coin1
            // fails here.
            if (!taken.Add(name))
            {
                throw new BakeException($"The name {name} is used twice, or is the group's own.");
            }
        }

        CheckSpelling(Atlas);
    }

    private static void CheckSpelling(string name)
    {
        if (name.Length == 0 || !char.IsAsciiLetterUpper(name[0]) || !name.All(char.IsAsciiLetterOrDigit))
        {
            throw new BakeException($"\"{name}\" is not a PascalCase name.");
        }
    }
}
