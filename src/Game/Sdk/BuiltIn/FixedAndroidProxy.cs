using BrindleDash.Game.Server;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The bridge that the game runs with, on every platform. Beyond the built-in answers it opens the two policy pages.</summary>
public sealed class FixedAndroidProxy : BuiltInBridge
{
    private ParamConfigs? _pages;

    private ParamConfigs? Pages => _pages ??= ParamConfigs.FromBridge();

    public static FixedAndroidProxy Create() => new();

    public override bool Jump(string key, string? strValue, int intValue)
    {
        var address = key switch
        {
            SdkConst.PRIVACY_CENTER => Pages?.privacy_url,
            SdkConst.TERMS_USE => Pages?.trems_url,
            _ => null,
        };
        if (!string.IsNullOrEmpty(address))
        {
            WebPages.Open(address);
        }

        return true;
    }
}
