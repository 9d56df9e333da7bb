namespace BrindleDash.Game.SdkBridge;

/// <summary>An ad that stays beside the game until it is hidden.</summary>
public abstract class InlineAd(string name, int positionId) : AdPosition(name, positionId)
{
    private bool _hasVisible;

    public bool HasVisible() => _hasVisible;

    public bool PreShow()
    {
        LoadAd();
        return true;
    }

    /// <summary>False when the ad already is as wanted, or the filters refuse to show it.</summary>
    protected bool MayBecome(bool visible)
    {
        if (visible == _hasVisible)
        {
            SdkLog.Log(LogTag, $"visible:{visible}", $",hasVisible:{_hasVisible}");
            return false;
        }

        return !visible || CheckFilter4Show();
    }

    protected void Become(bool visible) => setCanCallBack(_hasVisible = visible);
}
