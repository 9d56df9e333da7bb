using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The Java names of one end of the bridge: its class, and a method for each operation.</summary>
public sealed class JavaNames(JsonObject description, string end)
{
    private const string ClassKey = "clazz";

    private readonly Dictionary<string, string?> _names =
        (description[end] as JsonObject ?? throw new FormatException($"The bridge's description lacks \"{end}\"."))
        .ToDictionary(member => member.Key, member => member.Value?.ToString());

    public string Class => this[ClassKey];

    /// <exception cref="MissingMemberException">The description does not name it.</exception>
    public string this[string key] => Find(key) ?? throw new MissingMemberException($"The bridge's description has no \"{key}\" in \"{end}\".");

    public string? Find(string key) => _names.GetValueOrDefault(key);
}
