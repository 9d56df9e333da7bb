using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace BrindleDash.Game.Framework;

/// <summary>
/// Reads built-in JSON tables into records. Text that does not fit the type is a <see cref="JsonException"/>.
/// Each type comes from a source-generated context that includes fields, since a table's records are written with them.
/// </summary>
public static class SJsonMeta
{
    public static T? Load<T>(string value, JsonTypeInfo<T> type) => LoadOrigin(value, type, out _);

    public static T? LoadOrigin<T>(string value, JsonTypeInfo<T> type, out string originData)
    {
        var text = LoadUtil.LoadJsonMetaText(value);
        originData = text ?? "";
        if (text is null)
        {
            Log.Info($"Not Found Json File:{value}");
        }

        return LoadData(originData, type);
    }

    public static T? LoadData<T>(string value, JsonTypeInfo<T> type) => string.IsNullOrWhiteSpace(value) ? default : JsonSerializer.Deserialize(value, type);
}
