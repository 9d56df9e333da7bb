using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>One place in the game where an ad can appear. It is made once, and listens to the bridge for as long as the game runs.</summary>
public abstract class AdPosition
{
    public const string Prefix = "Daily_Count_";

    private readonly List<IAdFilter> _filters = [];
    private readonly List<AdAction> _adActions = [];
    private readonly Dictionary<string, Action> _reactions;
    private readonly World _world = Loom.Current.World;
    private readonly string _key;

    /// <summary>Open while a show is in progress; what belongs to a show is dropped otherwise.</summary>
    private bool _canCallBack;

    protected AdPosition(string name, int positionId)
    {
        (Name, PositionId, _key) = (name, positionId, Prefix + name);
        dailyCount = PlayerPrefsMgr.GetInt(_key);
        _reactions = new(StringComparer.OrdinalIgnoreCase)
        {
            [SdkConst.AD_ON_AD_LOADED] = onAdLoaded,
            [SdkConst.AD_ON_AD_EXPANDED] = onAdExpanded,
            [SdkConst.AD_ON_AD_COLLAPSED] = onAdCollapsed,
            [SdkConst.AD_ON_AD_VIDEO_STARTED] = () => DuringShow(onAdVideoStarted),
            [SdkConst.AD_ON_AD_VIDEO_COMPLETE] = () => DuringShow(onAdVideoComplete),
            [SdkConst.AD_ON_AD_SHOW] = () => DuringShow(onAdShow, AdType.AdShow),
            [SdkConst.AD_ON_AD_CLICKED] = () => DuringShow(onAdClicked, AdType.AdClick),
            [SdkConst.AD_ON_AD_REWARD_VERIFY] = () => DuringShow(onAdReward, AdType.AdReward),
            [SdkConst.AD_ON_AD_FAILED] = () => DuringShow(onAdFailed, AdType.AdFail),
            [SdkConst.AD_ON_AD_CLOSED] = () => DuringShow(onAdClosed, AdType.AdClose),
        };
        Sdk.addAction<SdkAction.OnAction>(OnAction);
    }

    public string Name { get; }

    public int PositionId { get; }

    /// <summary>Shows since the last <see cref="OnNewDay"/>.</summary>
    public int dailyCount { get; private set; }

    public IReadOnlyList<IAdFilter> AdFilters => _filters;

    public abstract string LogTag { get; }

    public void setCanCallBack(bool canCallBack) => _canCallBack = canCallBack;

    /// <summary>Any thread may report; the handling waits for the game's own.</summary>
    public void OnAction(string key, int intValue, string? strValue)
    {
        if (intValue == PositionId && _reactions.TryGetValue(key, out var reaction))
        {
            _world.Visit(() => Loom.QueueOnMainThread(reaction));
        }
    }

    public void LoadAd() => SdkAd.LoadAd(PositionId);

    public bool HadCache() => SdkAd.HadCache(PositionId);

    public virtual bool CheckFilter4Load() => true;

    /// <summary>Filters count the chances that they are asked about, so those after a refusal are not asked.</summary>
    public bool CheckFilter4Show() => _filters.TrueForAll(filter => filter.Filter(this));

    public void OnFilterShow()
    {
        PlayerPrefsMgr.SetInt(_key, ++dailyCount);
        _filters.ForEach(filter => filter.OnShow(this));
    }

    public void OnNewDay()
    {
        PlayerPrefsMgr.SetInt(_key, dailyCount = 0);
        _filters.ForEach(filter => filter.Reset());
    }

    public void AddAdListener(AdAction listener) => _adActions.Add(listener);

    public void RemoveAdListener(AdAction listener) => _adActions.Remove(listener);

    internal void AddFilters(IAdFilter[] filters) => _filters.AddRange(filters);

    protected string TagOf(string kind) => $"[{kind},name:{Name},pId:{PositionId}]";

    /// <exception cref="ArgumentException">The event has been used before.</exception>
    protected AdEvent Named(AdEvent? adEvent) => (adEvent ?? new AdEvent()).Put1(Name);

    /// <summary>Opens the gate for a show request, and shuts it again if the bridge refuses.</summary>
    protected bool Request(Func<int, AdEvent, bool> show, AdEvent adEvent)
    {
        _canCallBack = true;
        return _canCallBack = show(PositionId, adEvent);
    }

    protected virtual void onAdLoaded() { }

    protected virtual void onAdFailed() { }

    protected virtual void onAdExpanded() { }

    protected virtual void onAdCollapsed() { }

    protected virtual void onAdVideoStarted() { }

    protected virtual void onAdVideoComplete() { }

    protected virtual void onAdShow() => OnFilterShow();

    protected virtual void onAdClicked() { }

    protected virtual void onAdClosed() { }

    protected virtual void onAdReward() { }

    private void DuringShow(Action hook, AdType? news = null)
    {
        if (!_canCallBack)
        {
            return;
        }

        // Shut before anybody hears of the end, or a show that they start in answer would be cut off.
        _canCallBack = news is not (AdType.AdFail or AdType.AdClose);
        if (news is { } type)
        {
            Array.ForEach([.. _adActions], listener => listener(PositionId, type));
        }

        hook();
    }
}
