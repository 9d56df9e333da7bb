namespace BrindleDash.Game.SdkBridge;

// One name for each feature, so that no caller has to know a key.
public static partial class Sdk
{
    private const string AmazonPackage = "com.amazon.mShop.android.shopping";

    public static void OnGameEnter() => On(SdkConst.GAME_ENTER);

    public static int GetNotchScreen() => GetInt(SdkConst.NOTCH_SCREEN);

    public static int GetVersionCode() => GetInt(SdkConst.VERSION_CODE);

    public static int GetIntConfig(string key) => GetInt(SdkConst.CONFIG_INT_VALUE, strValue: key);

    public static double GetDoubleConfig(string key) => GetDouble(SdkConst.CONFIG_DOUBLE_VALUE, strValue: key);

    public static bool GetBoolConfig(string key) => Is(SdkConst.CONFIG_BOOLEAN_VALUE, strValue: key);

    public static string GetStringConfig(string key) => GetString(SdkConst.CONFIG_STRING_VALUE, strValue: key);

    public static bool IsUpdateUser() => Is(SdkConst.UPDATE_USER);

    public static bool IsSdkReady() => Is(SdkConst.SDK_READY);

    public static bool IsNetworkOk() => Is(SdkConst.NETWORK_OK);

    public static bool IsInstalled(string packageName) => Is(SdkConst.IS_INSTALLED, strValue: packageName);

    public static bool HasAmazon() => IsInstalled(AmazonPackage);

    public static bool LaunchApp(string packageName) => Jump(SdkConst.LAUNCH_APP, packageName);

    public static bool Jump2PrivacyCenter(string url = "") => Jump(SdkConst.PRIVACY_CENTER, url);

    public static void Jump2TermsUse(string url = "") => Jump(SdkConst.TERMS_USE, url);

    public static void Jump2Feedback(string eMai) => Jump(SdkConst.FEEDBACK, eMai);

    public static void Jump2SendEmail(string eMai) => Jump(SdkConst.SEND_EMAIL, eMai);

    public static void Jump2GpMark() => Jump(SdkConst.MARKET);

    public static void Jump2Amazon() => Jump(SdkConst.AMAZON);

    public static void CopyTextToClipboard(string text) => Set(SdkConst.COPY_TEXT_TO_CLIPBOARD, strValue: text);

    public static string GetBuglyId() => GetString(SdkConst.BUGLY_ID);

    public static string GetAppName() => GetString(SdkConst.APP_NAME);

    public static string GetEmail() => GetString(SdkConst.EMAIL);

    public static string GetSysLanguageCode() => GetString(SdkConst.SYS_LANGUAGE_CODE);

    public static string GetSysCountryCode() => GetString(SdkConst.SYS_COUNTRY_CODE);

    public static string GetNetCountryCode() => GetString(SdkConst.AB_NTP_COUNTRY_CODE);

    public static string GetHost() => GetString(SdkConst.HOST);

    /// <summary>The JSON record that describes the device to the server.</summary>
    public static string GetHeader() => GetString(SdkConst.HEADER);

    /// <summary>The advertising id.</summary>
    public static string GetGaId() => GetString(SdkConst.GA_ID);

    public static string GetProductId() => GetString(SdkConst.PRODUCT_ID);

    public static string GetVersionName() => GetString(SdkConst.VERSION_NAME);

    public static string GetPackageName() => GetString(SdkConst.PACKAGE_NAME);

    public static string GetMediaSource() => GetString(SdkConst.MEDIA_SOURCE);

    public static string GetMediaSourceAdSet() => GetString(SdkConst.MEDIA_SOURCE_AD_SET);
}
