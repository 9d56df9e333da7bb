/*
 * Runs the common path of ads that end with a close: check, request, then keep the caller's action
 * until onAdClosed runs it once.
 */
namespace BrindleDash.Game.SdkBridge;

/// <summary>An ad that covers the game until the player closes it.</summary>
public abstract class CoveringAd(string name, int positionId) : AdPosition(name, positionId)
{
    private Action? _closeAction;

    protected bool Show(bool isAllowed, Func<int, AdEvent, bool> show, Action? closeAction, AdEvent? adEvent)
    {
        if (!isAllowed || !Request(show, Named(adEvent)))
        {
            setCanCallBack(false);
            return false;
        }

        _closeAction = closeAction;
        return true;
    }

    protected override void onAdClosed()
    {
        var closeAction = _closeAction;
        // Cleared before the call, since the action may start another show that stores its own.
        _closeAction = null;
        closeAction?.Invoke();
    }
}
