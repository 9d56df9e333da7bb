using BrindleDash.Game.Server;

namespace BrindleDash.Game.SdkBridge;

/// <summary>A bridge for trying things out: logs and test mode are on, and its configuration is fixed.</summary>
public sealed class DefaultProxy : BuiltInBridge
{
    private const int HeaderProductId = 21001;
    private const int ConfiguredProductId = 2559;

    protected override bool IsTesting => true;

    public static DefaultProxy Create() => new();

    public override string GetString(string key, int intValue, string? strValue) => key switch
    {
        SdkConst.APP_NAME => GenericAppName,
        SdkConst.HEADER => RequestHeader.ToJson(HeaderProductId),
        SdkConst.JSON_NAME => SdkConfiguration.ToJson(new GameConfig { IDTestMode = true, testProductId = ConfiguredProductId }),
        _ => base.GetString(key, intValue, strValue),
    };
}
