using System.Text.Json;

namespace BrindleDash.Game.Framework;

/// <summary>Reads built-in JSON tables into records. Text that does not fit the type is a <see cref="JsonException"/>.</summary>
public static class SJsonMeta
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static T? Load<T>(string value) => LoadOrigin<T>(value, out _);

    public static T? LoadOrigin<T>(string value, out string originData)
    {
        var text = LoadUtil.LoadJsonMetaText(value);
        originData = text ?? "";
        if (text is null)
        {
            Log.Info($"Not Found Json File:{value}");
        }

        return LoadData<T>(originData);
    }

    public static T? LoadData<T>(string value) => string.IsNullOrWhiteSpace(value) ? default : JsonSerializer.Deserialize<T>(value, WithFields);
}
