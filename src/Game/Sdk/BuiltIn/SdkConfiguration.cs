using System.Text.Json.Nodes;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The configuration that a platform would hand the game, made from the game's own. <see cref="ParamConfigs"/> reads it.</summary>
internal static class SdkConfiguration
{
    public static string ToJson(GameConfig config) => new JsonObject
    {
        ["productId"] = config.ProductId,
        ["releaseProductId"] = config.ProductId,
        ["from_sdk"] = new JsonObject
        {
            ["adjust_app_token"] = config.adjust_app_token,
            ["adjust_event_token"] = config.adjust_event_token,
            ["adjust_ad_revenue_001"] = config.adjust_ad_revenue_001,
            ["adjust_ad_impression"] = config.adjust_ad_impression,
            ["adjust_ad_imp20"] = config.adjust_ad_imp20,
            ["adjust_ad_imp25"] = config.adjust_ad_imp25,
            ["adjust_ad_imp30"] = config.adjust_ad_imp30,
        },
        ["analy_sdk"] = new JsonObject { ["url"] = $"https://{config.analyticsHost}" },
        ["privacy_url"] = config.privacyUrl,
        ["mail"] = config.supportMail,
        ["trems_url"] = config.termUrl,
        ["refund_url"] = config.refundUrl,
        ["h5_url"] = $"{config.paySiteUrl.TrimEnd('/')}/#/",
        ["h5_source_url"] = config.paySiteUrl,
        ["h5_tss_url"] = config.H5TssUrl,
        ["h5_pay_channel"] = "PP",
        ["h5_mail_name"] = "Brindle Dash",
        ["bugly_id"] = config.bugly_id,
        ["http_host"] = config.sdkHost,
        ["nat_host"] = config.sdkHost,
        ["nat_3_reward"] = config.nat_3_reward,
        ["nat_2_full"] = config.nat_2_full,
        ["nat_1_open"] = config.nat_1_open,
        ["h5_currency"] = "",
    }.ToJsonString();
}
