/*
 * Lays a hand-written JSON file over the configuration in two steps: Parse turns the whole file
 * into pairs of field and value, and only then does Override set the fields. A syntax error or a
 * value of the wrong kind throws before the first field is set, so the configuration stays as it
 * was. Unknown names are logged and passed over.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace BrindleDash.Game.Server;

/// <summary>The player's overrides of <see cref="GameConfig"/>: one JSON object whose keys are its field names. The game never writes it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonReaderOptions HandWritten = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    /// <summary>
    /// The same allowances for the second reading, in Convert, so that a list may hold comments or
    /// a trailing comma as the file around it may.
    /// </summary>
    private static readonly SettingValues HandWrittenValue = new(new JsonSerializerOptions { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip });

    /// <summary>Applies the whole file, if there is one. A malformed file changes nothing, and the log says where it goes wrong.</summary>
    public static GameConfig Override(GameConfig config)
    {
        try
        {
            if (World.Current.Platform.Files.Read(Name) is { } file)
            {
                // The JSON reader refuses a byte order mark, which some editors write, so it is
                // cut off first.
                Parse(file.StartsWith(Encoding.UTF8.Preamble) ? file[Encoding.UTF8.Preamble.Length..] : file)
                    .ForEach(setting => setting.Field.SetValue(config, setting.Value));
            }
        }
        catch (JsonException error)
        {
            // The reader's own message would quote the file, which may hold keys.
            Refuse($"{Place(error.LineNumber ?? 0, error.BytePositionInLine ?? 0)}: this is not valid JSON.");
        }
        catch (InvalidDataException error)
        {
            Refuse(error.Message);
        }
        catch (IOException error)
        {
            Refuse($"{Name} cannot be read: {error.Message}");
        }

        return config;
    }

    private static void Refuse(string problem) => Log.Error($"{problem} The default settings are used.");

    private static List<(FieldInfo Field, object Value)> Parse(byte[] file)
    {
        var reader = new Utf8JsonReader(file, HandWritten);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new InvalidDataException($"{Place(file, reader.TokenStartIndex)}: the settings must be one object, in braces.");
        }

        // A name given twice is kept twice, and the later value wins because the fields are set in
        // file order.
        var settings = new List<(FieldInfo, object)>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // The place is taken before ParseValue moves the reader on, so a complaint points at
            // the name.
            var (name, place) = (Encoding.UTF8.GetString(reader.ValueSpan), Place(file, reader.TokenStartIndex));
            var value = JsonElement.ParseValue(ref reader);
            // Matches by exact case and finds public instance fields only, so a property such as
            // ProductId counts as unknown.
            if (typeof(GameConfig).GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field)
            {
                var converted = Convert(value, field.FieldType);
                settings.Add((field, converted ?? throw new InvalidDataException($"{place}: \"{name}\" must be {Kind(field.FieldType)}.")));
            }
            else
            {
                Log.Warning($"{place}: there is no setting \"{name}\".");
            }
        }

        // Fails on anything after the closing brace.
        reader.Read();
        return settings;
    }

    /// <summary>
    /// Null stands for a value that does not fit: 1.5 for an int, a JSON null, or a list with a
    /// null in it.
    /// </summary>
    private static object? Convert(JsonElement value, Type type)
    {
        try
        {
            var converted = value.Deserialize(HandWrittenValue.Options.GetTypeInfo(type));
            return converted is object?[] list && list.Contains(null) ? null : converted;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Calls itself for the entries of an array, so string[] reads "a list in brackets, each entry
    /// a text in quotes".
    /// </summary>
    private static string Kind(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text in quotes",
        TypeCode.Int32 or TypeCode.Int64 => "a whole number",
        _ => type.GetElementType() is { } element ? $"a list in brackets, each entry {Kind(element)}" : "a number",
    };

    private static string Place(byte[] file, long offset)
    {
        var before = file.AsSpan(0, (int)offset);
        return Place(before.Count((byte)'\n'), before.Length - before.LastIndexOf((byte)'\n') - 1);
    }

    private static string Place(long line, long column) => $"{Name}, line {line + 1}, column {column + 1}";
}
