using System.Text.Json.Serialization;

namespace BrindleDash.Game.Framework;

/// <summary>The built-in table of texts: one map from column to cell for each row.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Dictionary<string, string>?[]))]
internal sealed partial class LanguageRows : JsonSerializerContext;
