using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The record that describes a device to the server. The built-in bridges describe the same made-up one for every player.</summary>
internal static class RequestHeader
{
    private const string AdvertisingId = "6B1D0C52-7E34-4A9F-8C21-5D93F0A7B4E6";
    private const string DeviceId = "C48E27A1-09BD-4F63-A5D7-31E6B8204C9F";
    private const string VendorId = "92F5A3D8-4C17-4E0B-B6A9-7D08C1E5F234";

    public static string ToJson(int productId) => new JsonObject
    {
        ["version_code"] = 13,
        ["media_source"] = "af_organic",
        ["dpi"] = 0,
        ["imsi"] = "",
        ["screen_height"] = 1024,
        ["country"] = "CA",
        ["adset"] = "",
        ["is_upgrade_user"] = 1,
        ["imei"] = "",
        ["google_aid"] = AdvertisingId,
        ["uuid"] = DeviceId,
        ["os"] = 2,
        ["version_name"] = "1.4.0",
        ["package_name"] = "com.example.brindledash",
        ["screen_width"] = 768,
        ["android_id"] = DeviceId,
        ["os_language"] = "en-CA",
        ["product_id"] = productId,
        ["stats_sdk_version"] = "2.2.1",
        ["net"] = "WIFI",
        ["idfv"] = VendorId,
        ["adgroup"] = "",
        ["os_version"] = "12.4.1",
        ["phone_model"] = "iPad Air 2",
        ["install_days"] = 1,
        ["ab_test"] = -1,
        ["campaign"] = "",
    }.ToJsonString();
}
