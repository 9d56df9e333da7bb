/*
 * Answers the bridge's calls from memory and from the game's configuration. A show request,
 * through Is or Do, ends in Play, which reports a fixed run of events to the OnAction listeners
 * before it returns true. The A/B values come from one JSON object, read as text by SwitchText and
 * as numbers by SwitchNumber. Subclasses override single keys and leave the rest to this class.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.SdkBridge;

/// <summary>Base of the bridges that answer with no platform behind them. Every ad counts as shown, and rewarded, at once.</summary>
public abstract class BuiltInBridge : IBridge
{
    protected const string GenericAppName = "VexelGame";

    /// <summary>
    /// Closed comes last because AdPosition shuts its gate on it and drops show events that follow.
    /// </summary>
    private static readonly string[] FullAdEvents = [SdkConst.AD_ON_AD_SHOW, SdkConst.AD_ON_AD_CLOSED];

    /// <summary>
    /// The reward must stand before the close, or AdPosition would drop it and the player's reward
    /// action would not run.
    /// </summary>
    private static readonly string[] RewardAdEvents =
    [
        SdkConst.AD_ON_AD_SHOW,
        SdkConst.AD_ON_AD_VIDEO_STARTED,
        SdkConst.AD_ON_AD_VIDEO_COMPLETE,
        SdkConst.AD_ON_AD_REWARD_VERIFY,
        SdkConst.AD_ON_AD_CLOSED,
    ];

    /// <summary>
    /// Game fun is allowed if any of these reads 1. With the default switches, game_gold_switch is
    /// 1 and is enough, while lucky_gold_switch is 2 and does not count.
    /// </summary>
    private static readonly string[] GameFunSwitches = ["lucky_gold_switch", "game_gold_switch", "value_state", "zs_k"];

    private readonly BridgeListeners _listeners = new();
    private int fullAdTimes;
    private int rewardAdTimes;

    /// <summary>The A/B switches. 1 is on.</summary>
    private JsonObject _testJson = new()
    {
        [SdkAb.FUN_RATE_SWITCH] = 1,
        ["lucky_gold_switch"] = 2,
        ["audit_mode_switch"] = 2,
        ["lucky_gift_switch"] = 1,
        ["game_gold_switch"] = 1,
    };

    /// <summary>Whether the test configuration asks for logs, test mode and test ads.</summary>
    protected virtual bool IsTesting => false;

    /// <summary>
    /// Hands out the live object, so a change made to it affects the next answer.
    /// </summary>
    public JsonObject GetTestJson() => _testJson;

    /// <summary>
    /// Replaces the whole set instead of merging: a name missing from the new object falls back to
    /// the defaults.
    /// </summary>
    public void SetTestJson(JsonObject switches) => _testJson = switches;

    public virtual void On(string key, int intValue, string? strValue)
    {
    }

    public virtual void Set(string key, int intValue, bool boolValue, string? strValue, object? anyObject)
    {
    }

    public virtual void Do(string key, int intValue, bool boolValue, string? strValue)
    {
        // Do returns nothing, so the events are the only sign that the ad was shown. Other keys
        // are ignored here, plain loads included, and no loaded event follows them.
        if (key == SdkConst.AD_LOAD_2_SHOW_REWARD)
        {
            ShowRewardAd(intValue);
        }
    }

    /// <summary>
    /// Only the show-or-load key raises the full-ad count; open ads play the same events uncounted.
    /// A key not listed is answered with false.
    /// </summary>
    public virtual bool Is(string key, int intValue, string? strValue) => key switch
    {
        SdkConst.AD_SHOW_OR_LOAD_AD => ShowCountedFullAd(intValue),
        SdkConst.AD_SHOW_OPEN_AD or SdkConst.AD_SHOW_AD => Play(FullAdEvents, intValue),
        SdkConst.AD_SHOW_REWARD_AD => ShowRewardAd(intValue),
        SdkConst.AD_HAD_CACHE or SdkConst.NETWORK_OK or SdkConst.SDK_READY or SdkConst.AB_HAS_INIT_NTP_TIME => true,
        SdkConst.ALLOW_GAME_FUN => GameFunSwitches.Any(name => SwitchNumber(name) == 1),
        SdkConst.AB_BOOLEAN_VALUE => SwitchNumber(strValue) == 1,
        _ => false,
    };

    /// <summary>
    /// Claims success though nothing is opened; a subclass that has pages to open overrides it.
    /// </summary>
    public virtual bool Jump(string key, string? strValue, int intValue) => true;

    public virtual string GetString(string key, int intValue, string? strValue) => key switch
    {
        SdkConst.TEST_CONFIG => new JsonObject { ["log"] = IsTesting, ["testmode"] = IsTesting, ["adtest"] = IsTesting }.ToJsonString(),
        SdkConst.SYS_LANGUAGE_CODE => "en",
        SdkConst.SYS_COUNTRY_CODE or SdkConst.AB_NTP_COUNTRY_CODE => "US",
        SdkConst.APP_NAME => GameConfig.Current.GameName,
        SdkConst.EMAIL => GameConfig.Current.supportMail,
        SdkConst.HOST => GameConfig.Current.sdkHost,
        SdkConst.HEADER => RequestHeader.ToJson(GameConfig.Current.ProductId),
        SdkConst.JSON_NAME => SdkConfiguration.ToJson(GameConfig.Current),
        SdkConst.AB_STRING_VALUE => SwitchText(strValue),
        _ => SdkConst.DEFAULT_STRING,
    };

    public virtual int GetInt(string key, int intValue, string? strValue) => key switch
    {
        SdkConst.AD_REWARD_AD_TIMES => rewardAdTimes,
        SdkConst.AD_FULL_AD_TIMES => fullAdTimes,
        SdkConst.AB_INT_VALUE => (int)SwitchNumber(strValue),
        _ => SdkConst.DEFAULT_INT,
    };

    /// <summary>
    /// The local clock answers for network time, in milliseconds.
    /// </summary>
    public virtual long GetLong(string key, int intValue, string? strValue) =>
        key == SdkConst.AB_NTP_TIME ? Util.localTimeStampMill : SdkConst.DEFAULT_LONG;

    public virtual float GetFloat(string key, int intValue, string? strValue) =>
        key == SdkConst.AB_FLOAT_VALUE ? (float)SwitchNumber(strValue) : SdkConst.DEFAULT_FLOAT;

    public virtual double GetDouble(string key, int intValue, string? strValue) => SdkConst.DEFAULT_DOUBLE;

    public virtual object? GetObject(string key, int intValue, string? strValue) => null;

    /// <summary>
    /// Listeners are kept by delegate type, and Play calls only those of SdkAction.OnAction.
    /// </summary>
    public void addAction<TListener>(TListener listener) where TListener : Delegate => _listeners.Add(listener);

    public void removeAction<TListener>(TListener listener) where TListener : Delegate => _listeners.Remove(listener);

    /// <summary>One listener hears all the events before the next hears any.</summary>
    protected bool Play(string[] events, int placement)
    {
        // The events go out before the show request returns, so a caller must be ready for them
        // beforehand; AdPosition.Request opens its gate first for that reason.
        foreach (var listener in _listeners.Of<SdkAction.OnAction>())
        {
            Array.ForEach(events, key => listener(key, placement, ""));
        }

        return true;
    }

    private bool ShowCountedFullAd(int placement)
    {
        // Counted before the events, so a listener that asks for the count finds this show
        // included.
        fullAdTimes++;
        return Play(FullAdEvents, placement);
    }

    /// <summary>
    /// Reached both from Is and from Do, so either way of showing a rewarded ad adds one to the
    /// count.
    /// </summary>
    private bool ShowRewardAd(int placement)
    {
        rewardAdTimes++;
        return Play(RewardAdEvents, placement);
    }

    /// <summary>
    /// A missing name and a JSON null both give the default string; a null name is looked up as an
    /// empty one.
    /// </summary>
    private string SwitchText(string? name) => _testJson[name ?? ""]?.ToString() ?? SdkConst.DEFAULT_STRING;

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a device whose language writes a decimal
    /// comma. Text that is no number gives the default.
    /// </summary>
    private double SwitchNumber(string? name) =>
        double.TryParse(SwitchText(name), CultureInfo.InvariantCulture, out var number) ? number : SdkConst.DEFAULT_DOUBLE;
}
