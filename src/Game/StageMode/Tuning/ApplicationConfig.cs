namespace BrindleDash.Game.StageMode;

public sealed class ApplicationConfig
{
    public string version = "1.0";
    public int targetFrameRate = 60;
    public bool enableRemoteSettings;
    public bool enablePurchasing;
    public bool enableAnalytics;
    public bool enableFacebook;

    /// <summary>Answers a GET with the Unix time in seconds. Empty when there is no such service.</summary>
    public string timeStampUrl = "";
}
