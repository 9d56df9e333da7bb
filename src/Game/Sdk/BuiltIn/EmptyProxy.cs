using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The fallback when no other bridge can be built. It knows no server, and all its switches are off.</summary>
public sealed class EmptyProxy : BuiltInBridge
{
    private EmptyProxy() => SetTestJson(new JsonObject(GetTestJson().Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)0))));

    public static EmptyProxy Create() => new();

    // The ad is still played and counted; only the answer differs.
    public override bool Is(string key, int intValue, string? strValue) =>
        base.Is(key, intValue, strValue) && key is not (SdkConst.AD_SHOW_OR_LOAD_AD or SdkConst.ALLOW_GAME_FUN);

    public override string GetString(string key, int intValue, string? strValue) => key switch
    {
        SdkConst.APP_NAME => GenericAppName,
        SdkConst.HOST or SdkConst.HEADER or SdkConst.JSON_NAME => SdkConst.DEFAULT_STRING,
        _ => base.GetString(key, intValue, strValue),
    };
}
