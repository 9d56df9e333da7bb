/*
 * Shows rewarded ads and runs one of two caller actions, for a reward or for a failure. PreShow
 * announces the page and loads; either show method then reports the click and keeps the actions
 * until an event settles them. The show methods do not ask the filters, so callers do that through
 * IsCanShow.
 */
namespace BrindleDash.Game.SdkBridge;

public class RewardAd(string name, int positionId) : AdPosition(name, positionId)
{
    private (Action? Reward, Action? Fail) _actions;
    private bool _hasPerShow;

    public override string LogTag => TagOf(nameof(RewardAd));

    public bool IsCanShow() => CheckFilter4Show();

    public int GetRewardAdTimes() => SdkAd.GetRewardAdTimes();

    public void LoadRewardAd() => SdkAd.LoadRewardAd(PositionId);

    /// <summary>Announces the page that offers the ad. The next show counts as a click on it.</summary>
    public void PreShow(AdEvent? adEvent = null)
    {
        SdkAd.AdPageShow(PositionId, Named(adEvent));
        _hasPerShow = true;
        LoadRewardAd();
    }

    public void ShowRewardAd(Action? rewardAction, Action? failAction = null, AdEvent? adEvent = null)
    {
        // When the bridge refuses, neither new action is stored or run: failAction answers only a
        // failure event.
        if (Request(SdkAd.ShowRewardAd, ClickPage(adEvent)))
        {
            _actions = (rewardAction, failAction);
        }
    }

    public void Load2ShowRewardAd(Action? rewardAction, Action? failAction = null, AdEvent? adEvent = null)
    {
        var named = ClickPage(adEvent);
        _actions = (rewardAction, failAction);
        // This request returns no answer, so the gate is opened here, and the actions are stored,
        // before it is sent.
        setCanCallBack(true);
        SdkAd.Load2ShowRewardAd(PositionId, named);
    }

    protected override void onAdReward() => Settle(_actions.Reward);

    protected override void onAdFailed() => Settle(_actions.Fail);

    private void Settle(Action? outcome)
    {
        // Drops both actions before running one, so a show has one outcome at most and the action
        // may start a new show.
        _actions = default;
        outcome?.Invoke();
    }

    private AdEvent ClickPage(AdEvent? adEvent)
    {
        var named = Named(adEvent);
        if (_hasPerShow)
        {
            SdkAd.AdPageClick(PositionId, named);
        }

        // One PreShow pays for one click: a second show without another PreShow reports none.
        _hasPerShow = false;
        return named;
    }
}
