namespace BrindleDash.Game.SdkBridge;

/// <summary>The ad that greets the player as the game opens. It shows only after a load that its filters let through.</summary>
public class OpenAd(string name, int positionId) : CoveringAd(name, positionId)
{
    private bool _hasLoadOpen;

    public override string LogTag => TagOf(nameof(OpenAd));

    public override bool CheckFilter4Load() => CheckFilter4Show();

    public bool PreShow()
    {
        _hasLoadOpen = CheckFilter4Show();
        if (_hasLoadOpen)
        {
            LoadAd();
        }

        return _hasLoadOpen;
    }

    public bool CheckShow(Action? closeAction = null, AdEvent? adEvent = null) =>
        Show(_hasLoadOpen && CheckFilter4Show(), SdkAd.ShowOpenAd, closeAction, adEvent);
}
