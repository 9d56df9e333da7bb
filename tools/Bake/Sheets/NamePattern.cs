using System.IO.Enumeration;

namespace BrindleDash.Bake.Sheets;

/// <summary>Names with commas between them, in any case, where * stands for anything.</summary>
internal sealed record NamePattern(string Text)
{
    public bool Matches(string name) => Text.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));
}
