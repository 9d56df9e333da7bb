/*
 * Gives the game analytics calls that have no effect: the event methods have empty bodies or
 * forward to one that has. Callers such as MainSceneManager can therefore report the start and end
 * of a run without first asking whether a service exists. No state is kept, so the calls need no
 * set-up and no order.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Where an analytics service would plug in. Every event is accepted and dropped.</summary>
public static class AnalyticsManager
{
    public enum ProgressionStatus
    {
        Undefined,
        Start,
        Complete,
        Fail,
    }

    public enum ResourceEventType
    {
        Undefined,
        Source,
        Sink,
    }

    public static bool useGameAnalytics => false;

    public static void NewDesignEvent(string eventName, bool toEngine, bool toSocialNetwork, bool toAttribution)
    {
    }

    /// <summary>
    /// Fills in "value" as the value's name, so that both overloads taking a number end in the same
    /// body.
    /// </summary>
    public static void NewDesignEvent(string eventName, float value, bool toSocialNetwork) => NewDesignEvent(eventName, "value", value, toSocialNetwork);

    public static void NewDesignEvent(string eventName, string valueName, float value, bool toSocialNetwork)
    {
    }

    public static void NewBusinessEventGooglePlay(
        string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature)
    {
    }

    public static void NewBusinessEventIOS(string currency, int amount, string itemType, string itemId, string cartType, string receipt)
    {
    }

    public static void NewResourceEvent(ResourceEventType type, string currency, float amount, string itemType, string itemId)
    {
    }

    public static void NewProgressionEvent(ProgressionStatus status, string name, int score)
    {
    }
}
