using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace BrindleDash.Game.Server;

/// <summary>JSON as the server speaks it: members under their own names, and numbers and texts taken for each other.</summary>
public static class WireJson
{
    private static readonly WireRecords Records = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientText() },
    });

    /// <summary>Writes the value as what it is at run time.</summary>
    /// <exception cref="NotSupportedException"><see cref="WireRecords"/> does not list its type, which written as an object would lose its members.</exception>
    public static string Write(object? value) => JsonSerializer.Serialize(value, value is null ? Records.Object : TypeInfo(value.GetType()));

    /// <exception cref="JsonException">The text is no such value.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)TypeInfo(typeof(T))) ?? throw new JsonException("The text holds no value.");

    /// <summary>Null for a text that is no such value.</summary>
    public static object? TryRead(string json, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(json, TypeInfo(type));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static T? TryRead<T>(string json) where T : class => (T?)TryRead(json, typeof(T));

    /// <exception cref="NotSupportedException"><see cref="WireRecords"/> does not list the type.</exception>
    private static JsonTypeInfo TypeInfo(Type type) => Records.Options.GetTypeInfo(type);

    /// <summary>Reads null as "", so that no text from outside is ever missing.</summary>
    private sealed class LenientText : JsonConverter<string?>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value);

        // A source-generated map asks the text's converter for its keys too, which are only ever plain names.
        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WritePropertyName(value);
    }
}
