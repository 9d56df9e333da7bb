/*
 * Supplies the constants of a pay request, and two values worked out at each read: the product id
 * from the current settings and a random identifier. The checkout dialog takes its request type
 * and web-view flag from here.
 */
using System.Security.Cryptography;

namespace BrindleDash.Game.Server;

/// <summary>The fixed values of the checkout's forms. None of them says anything about the player.</summary>
public static class PayConfig
{
    public const string type = "RECHARGE";
    public const string Platform = "approval";
    public const int VersionCode = 1;
    public const string MediaSource = "approval";
    public const string Country = "US";
    public const string Currency = "USD";
    public const string Language = "en-US";
    public const string H5Theme = "approval_def";
    public const string IP = "192.0.2.1";
    public const string DeviceId = "";
    public const string CreateTime = "1698740928";
    public const string Role = "PRIVATE";
    public const string Birthday = "1980-12-23";
    public const string UserAgent = "postman";
    public const string WebViewFlag = "web_view";
    public const string BrowserBuildFlag = "browser_build";

    public static int ProductId => GameConfig.Current.ProductId;

    /// <summary>
    /// Each read makes a new value, so a caller that needs the same one twice must keep it.
    /// </summary>
    public static string UUID => new Guid(RandomNumberGenerator.GetBytes(16)).ToString();
}
