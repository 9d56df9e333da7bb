using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrindleDash.Game.Server;

/// <summary>JSON as the server speaks it: members under their own names, and numbers and texts taken for each other.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientText() },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is no such value.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no value.");

    /// <summary>Null for a text that is no such value.</summary>
    public static object? TryRead(string json, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(json, type, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static T? TryRead<T>(string json) where T : class => (T?)TryRead(json, typeof(T));

    /// <summary>Reads null as "", so that no text from outside is ever missing.</summary>
    private sealed class LenientText : JsonConverter<string?>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
