namespace BrindleDash.Game.SdkBridge;

/// <summary>
/// The way to a platform's services: eleven operations, each with a key of <see cref="SdkConst"/>. A key that a bridge
/// does not know is answered with -1, "", false or null.
/// </summary>
public interface IBridge
{
    void On(string key, int intValue, string? strValue);

    void Do(string key, int intValue, bool boolValue, string? strValue);

    bool Is(string key, int intValue, string? strValue);

    bool Jump(string key, string? strValue, int intValue);

    void Set(string key, int intValue, bool boolValue, string? strValue, object? anyObject);

    int GetInt(string key, int intValue, string? strValue);

    string GetString(string key, int intValue, string? strValue);

    long GetLong(string key, int intValue, string? strValue);

    float GetFloat(string key, int intValue, string? strValue);

    double GetDouble(string key, int intValue, string? strValue);

    object? GetObject(string key, int intValue, string? strValue);

    /// <typeparam name="TListener">One of the kinds in <see cref="SdkAction"/>.</typeparam>
    void addAction<TListener>(TListener listener) where TListener : Delegate;

    void removeAction<TListener>(TListener listener) where TListener : Delegate;

    // Only a bridge for the iPhone has a use for these five.
    void IOS_SetIsHideIdfaReward(Func<bool> isHidden) { }

    void IOS_SetIdfaRewardCallback(Action<int> callback) { }

    void IOS_SetIDFACallback(Action callback) { }

    void IOS_SetAddTipsCallback(Action<string> callback) { }

    void IOS_SetAudioAction(Action audioPause, Action audioResume) { }
}
