/*
 * Shows and hides a banner at the top or elsewhere. SetVisible first asks MayBecome, which stops
 * repeated calls and filtered shows, then updates the state and tells the bridge. The first show
 * also sends the load request; later ones only switch visibility.
 */
using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

public class BannerAd(string name, int positionId, bool isTop) : InlineAd(name, positionId)
{
    private (int Left, int Top, int Right, int Bottom) _margin;
    private bool _hasLoading;

    public override string LogTag => TagOf(nameof(BannerAd));

    /// <summary>
    /// Margins are read only when the first show builds its request, so they must be set before it.
    /// </summary>
    public void setMargin(int left, int top, int right, int bottom) => _margin = (left, top, right, bottom);

    public void SetVisible(bool visible, AdEvent? adEvent = null)
    {
        if (!MayBecome(visible))
        {
            return;
        }

        if (visible)
        {
            Show(Named(adEvent));
        }
        else
        {
            SdkLog.Log(LogTag, "SetBannerVisible: false");
            Become(visible: false);
        }

        SdkAd.SetBannerVisible(PositionId, visible);
    }

    private void Show(AdEvent adEvent)
    {
        // Opens the callback gate before the request, so that events reported for it are not
        // dropped.
        Become(visible: true);
        if (_hasLoading)
        {
            return;
        }

        var request = new JsonObject
        {
            ["isTop"] = isTop,
            ["marginLeft"] = _margin.Left,
            ["marginRight"] = _margin.Right,
            ["marginTop"] = _margin.Top,
            ["marginBottom"] = _margin.Bottom,
            ["event"] = adEvent.ToJson(),
        };
        SdkAd.Load2ShowBanner(PositionId, request.ToString());
        _hasLoading = true;
    }
}
