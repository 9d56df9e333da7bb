/*
 * Keeps a native ad's rectangle and visibility in step with the bridge. updateXyWh stores a
 * rectangle and sends it if it differs from the last; SetVisible goes through the checks of
 * InlineAd and sends a rectangle still waiting.
 */
using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>An ad that the platform draws into a rectangle of the game's choosing.</summary>
public class NativeAd(string name, int positionId) : InlineAd(name, positionId)
{
    private (int X, int Y, int W, int H) _area;
    /// <summary>
    /// Starts true, so that a first show sends the rectangle even if updateXyWh was never called.
    /// </summary>
    private bool _change = true;

    public override string LogTag => TagOf(nameof(NativeAd));

    public void updateXyWh(int x, int y, int w, int h)
    {
        // Compared before _area is overwritten, or no change would ever be seen.
        _change = _area != (x, y, w, h);
        _area = (x, y, w, h);
        updataXyWh();
    }

    /// <summary>Sends the rectangle, unless the bridge knows it already.</summary>
    public void updataXyWh()
    {
        if (_change)
        {
            _change = false;
            SdkAd.UpdateNativeXyWh(PositionId, new JsonObject { ["x"] = _area.X, ["y"] = _area.Y, ["w"] = _area.W, ["h"] = _area.H }.ToString());
        }
    }

    public void SetVisible(bool visible)
    {
        if (!MayBecome(visible))
        {
            return;
        }

        if (!visible)
        {
            SdkLog.Log(LogTag, "SetNativteVisible: false");
        }

        Become(visible);
        SdkAd.SetNativteVisible(PositionId, visible);
        if (visible)
        {
            updataXyWh();
        }
    }

    public void Load2Show(AdEvent? adEvent = null)
    {
        // The load goes out whatever the filters say; they decide only whether SetVisible then
        // shows the ad.
        SdkAd.Load2ShowNative(PositionId, Named(adEvent).ToString());
        SetVisible(true);
    }

    public void CloseAd() => SdkAd.CloseAd(PositionId, "");

    public bool IsFillView() => SdkAd.IsNativeAdFillView(PositionId);
}
