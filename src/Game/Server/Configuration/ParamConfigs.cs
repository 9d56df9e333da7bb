using System.Text.Json;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

/// <summary>What the server's clients need of the bridge's configuration, named as it is there.</summary>
public sealed record ParamConfigs
{
    public string? privacy_url { get; init; }
    public string? refund_url { get; init; }
    public string? mail { get; init; }
    public string? h5_mail_name { get; init; }
    public string? trems_url { get; init; }
    public string? h5_url { get; init; }
    public string? h5_source_url { get; init; }

    /// <summary>The base address of every account and pay request.</summary>
    public string? h5_tss_url { get; init; }

    public string? h5_pay_channel { get; init; }
    public string? h5_currency { get; init; }
    public string? pay_url { get; init; }
    public int is_syn_release { get; init; }

    /// <summary>Null when the bridge has no configuration, or none that can be read.</summary>
    public static ParamConfigs? FromBridge()
    {
        try
        {
            return Sdk.GetString(SdkConst.JSON_NAME) is { Length: > 0 } json ? JsonSerializer.Deserialize(json, BridgeValues.Default.ParamConfigs) : null;
        }
        catch (JsonException error)
        {
            Log.Error($"The bridge's configuration cannot be read at {error.Path}.");
            return null;
        }
    }
}
