using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>
/// The application's configuration. Every public field is a setting that <see cref="SettingsFile"/> can override by its name,
/// so a new setting is one new field.
/// </summary>
public sealed class GameConfig : DataAsset
{
    /// <summary>Selects the test product id and the test server.</summary>
    public bool IDTestMode;
    public int productId = 21025;
    public int testProductId = 498;

    /// <summary>The game server: a host name, which is reached by HTTPS, or an address with its scheme.</summary>
    public string h5TssUrl = "game.example.com";
    public string testh5TssUrl = "test.game.example.com";

    /// <summary>Also the prefix of several preference keys.</summary>
    public string GameName = "";
    public string PackageName = "com.lanternfolk.tarrowkit";
    public string Version = "1.0.0";
    public int BundleVersionCode = 1;
    public string IosAppId = "0000000000";

    public string privacyUrl = "https://www.example.com/privacy";
    public string termUrl = "https://www.example.com/terms";
    public string contactUsUrl = "https://www.example.com/terms";
    public string refundUrl = "https://www.example.com/refunds";
    public string paySiteUrl = "https://pay.example.com";
    public string storeUrl = "https://store.example.com";
    public string supportMail = "support@example.com";

    /// <summary>The shop sells through the app store and not through the web checkout.</summary>
    public bool IapModel;

    /// <summary>App-store purchases use the test product.</summary>
    public bool IapTest;

    // The keys of the enciphered calls to a real host. The local server makes its own. Never log them.
    public string OSPREY_AES_KEY = "";
    public string OSPREY_AES_INITVECTOR = "";
    public string SIGN_KEY = "";
    public string PUBLIC_KEY_RSA_XML = "";

    /// <summary>Sixteen ASCII characters that unwrap the key of the asset bundles' names.</summary>
    public string wrappingKey = "";

    /// <summary>Addresses whose "Date" header the web-time request may read.</summary>
    public string[] timeUrlList = [];

    // What a platform's own services would need. The game only hands these on, and contacts none of them.
    public string sdkHost = "sdk.example.com";
    public string analyticsHost = "analytics.example.com";
    public string adjust_app_token = "h3xk8mw2tz5r";
    public string adjust_event_token = "b7fn2q";
    public string adjust_ad_revenue_001 = "m4wk9d";
    public string adjust_ad_impression = "t2rj8x";
    public string adjust_ad_imp20 = "p6cz3v";
    public string adjust_ad_imp25 = "w9hq4e";
    public string adjust_ad_imp30 = "d5gy7n";
    public string bugly_id = "5e1a7f0b2d";
    public string nat_3_reward = "4d2e6a1c9f3b7e0a5c8d2f6b1e4a9c7d";
    public string nat_2_full = "7a0c3e5f9b2d4a6c8e1f3b5d7a9c0e2f";
    public string nat_1_open = "1f8b3d6a0c4e7f2a5d9b1c3e6a8f0d4b";

    /// <summary>The one that the world was provided with at its start.</summary>
    public static GameConfig Current => World.Current.State<GameConfig>();

    public int ProductId => IDTestMode ? testProductId : productId;

    /// <summary>The server's base address, with a scheme and without a slash at the end.</summary>
    public string H5TssUrl => WithScheme(IDTestMode ? testh5TssUrl : h5TssUrl).TrimEnd('/');

    public string IapTestProductID => Util.IsAndroid ? "android.test.purchased" : "brindledash.test.gems";

    private static string WithScheme(string host) => host.Contains("://", StringComparison.Ordinal) ? host : $"https://{host}";
}
