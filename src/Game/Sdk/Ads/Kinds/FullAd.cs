/*
 * Offers a full-screen ad in two steps: PreShow announces the page and loads, and CheckShow asks
 * the filters, then the bridge. Each CheckShow may count as a chance.
 */
namespace BrindleDash.Game.SdkBridge;

public class FullAd(string name, int positionId) : CoveringAd(name, positionId)
{
    public override string LogTag => TagOf(nameof(FullAd));

    public int GetFullAdTimes() => SdkAd.GetFullAdTimes();

    public bool PreShow(AdEvent? adEvent = null)
    {
        SdkAd.AdPageShow(PositionId, Named(adEvent));
        LoadAd();
        return true;
    }

    public bool CheckShow(Action? closeAction = null, AdEvent? adEvent = null) => Show(CheckFilter4Show(), SdkAd.ShowOrLoadAd, closeAction, adEvent);
}
