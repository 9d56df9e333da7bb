/*
 * Translates each ad request into a bridge key and its arguments. Commands go through Do and give
 * no answer, questions and shows through Is, and counts through GetInt. Events become JSON text on
 * the way, "{}" when there is none.
 */
namespace BrindleDash.Game.SdkBridge;

/// <summary>One name for each ad request of the bridge. The position is the placement's number.</summary>
public sealed class SdkAd
{
    /// <summary>
    /// The built-in bridges do nothing on a plain load; of the Do requests they act only on the one
    /// that loads and shows a rewarded ad.
    /// </summary>
    public static void LoadAd(int position) => Mgr.Do(SdkConst.AD_LOAD_AD, position);

    public static void LoadRewardAd(int position) => Mgr.Do(SdkConst.AD_LOAD_REWARD_AD, position);

    public static void Load2ShowRewardAd(int position, AdEvent? adEvent = null) =>
        Mgr.Do(SdkConst.AD_LOAD_2_SHOW_REWARD, position, strValue: adEvent.CheckToJson());

    /// <summary>
    /// The caller builds the JSON, with the event nested inside it beside the layout.
    /// </summary>
    public static void Load2ShowBanner(int position, string json) => Mgr.Do(SdkConst.AD_LOAD_2_SHOW_BANNER, position, strValue: json);

    public static void Load2ShowNative(int position, string json) => Mgr.Do(SdkConst.AD_LOAD_2_SHOW_NATIVE, position, strValue: json);

    /// <summary>
    /// The answer matters: AdPosition.Request keeps its callback gate open only on true.
    /// </summary>
    public static bool ShowOrLoadAd(int position, AdEvent? adEvent = null) => Mgr.Is(SdkConst.AD_SHOW_OR_LOAD_AD, position, adEvent.CheckToJson());

    public static bool ShowOpenAd(int position, AdEvent? adEvent = null) => Mgr.Is(SdkConst.AD_SHOW_OPEN_AD, position, adEvent.CheckToJson());

    public static bool ShowRewardAd(int position, AdEvent? adEvent = null) => Mgr.Is(SdkConst.AD_SHOW_REWARD_AD, position, adEvent.CheckToJson());

    public static void SetBannerVisible(int position, bool visible) => Mgr.Do(SdkConst.AD_BANNER_VISIBLE, position, visible);

    public static void SetNativteVisible(int position, bool visible) => Mgr.Do(SdkConst.AD_NATIVE_VISIBLE, position, visible);

    public static void UpdateNativeXyWh(int position, string json) => Mgr.Do(SdkConst.AD_NATIVE_UPDATE_XY_WH, position, strValue: json);

    public static void CloseAd(int position, string json) => Mgr.Do(SdkConst.AD_CLOSE_AD, position, strValue: json);

    public static bool HadCache(int position) => Mgr.Is(SdkConst.AD_HAD_CACHE, position);

    public static bool IsNativeAdFillView(int position) => Mgr.Is(SdkConst.AD_NATIVE_AD_IS_FILL_VIEW, position);

    public static void AdPageShow(int position, AdEvent? adEvent = null) => Mgr.Do(SdkConst.AD_AD_PAGE_SHOW, position, strValue: adEvent.CheckToJson());

    public static void AdPageClick(int position, AdEvent? adEvent = null) => Mgr.Do(SdkConst.AD_AD_PAGE_CLICK, position, strValue: adEvent.CheckToJson());

    /// <summary>
    /// No position goes along, so the number is not that of a single placement.
    /// </summary>
    public static int GetFullAdTimes() => Mgr.GetInt(SdkConst.AD_FULL_AD_TIMES);

    public static int GetRewardAdTimes() => Mgr.GetInt(SdkConst.AD_REWARD_AD_TIMES);

    /// <summary>
    /// Needs an instance, unlike the other requests. The built-in bridges play it like an open ad,
    /// without counting it.
    /// </summary>
    public bool ShowAd(int position, AdEvent? adEvent = null) => Mgr.Is(SdkConst.AD_SHOW_AD, position, adEvent.CheckToJson());
}
