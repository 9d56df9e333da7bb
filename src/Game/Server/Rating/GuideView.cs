using BrindleDash.Game.Framework;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

/// <summary>The rating prompt. Five stars lead to the contact page, and fewer to the game's page in the store.</summary>
public sealed class GuideView : SDialog
{
    public const string PageName = "GuidePage";
    public const int Stars = 5;

    private const float Guard = 0.5f;
    private const int Texts = 3;

    private int currentSelectIndex;

    /// <summary>Choosing the same number again clears the choice.</summary>
    public void SetSelect(int index)
    {
        currentSelectIndex = index == currentSelectIndex ? 0 : index;
        SetText(currentSelectIndex switch { 0 => 0, Stars => 1, _ => 2 });
        for (var star = 1; star <= Stars; star++)
        {
            Part($"bg/Image/star{star}/clicked").SetActive(star <= currentSelectIndex);
        }
    }

    public void SetText(int index)
    {
        for (var place = 0; place < Texts; place++)
        {
            Part($"bg/text{place + 1}").SetActive(place == index);
        }
    }

    /// <summary>The store's own app where there is one, and otherwise its web page.</summary>
    public static void OpenGooglePlayStore()
    {
        var identifier = Uri.EscapeDataString(GameConfig.Current.PackageName);
        if (!Java.IsPresent || !TryOpenStoreApp(identifier))
        {
            WebPages.Open($"{GameConfig.Current.storeUrl}/store/apps/details?id={identifier}");
        }
    }

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter() => SetSelect(0);

    protected override void InitTouchListener()
    {
        AddButtonClick("close", Close, Guard);
        AddButtonClick("bg/gobtn/go", Go, Guard);
        foreach (var star in Enumerable.Range(1, Stars))
        {
            AddButtonClick($"bg/Image/star{star}", () => SetSelect(star));
        }
    }

    private static bool TryOpenStoreApp(string identifier)
    {
        try
        {
            using var uris = Java.Runtime.OpenClass("android.net.Uri");
            using var page = uris.Call<IJavaObject>("parse", $"market://details?id={identifier}&reviewId=0");
            using var intent = Java.Runtime.Construct("android.content.Intent", "android.intent.action.VIEW", page);
            using var player = Java.Runtime.OpenPlayerClass();
            using var activity = player.Get<IJavaObject>(Java.CurrentActivity);
            activity.Call("startActivity", intent);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to open Google Play Store: {exception.Message}");
            return false;
        }
    }

    private void Go()
    {
        if (currentSelectIndex == Stars)
        {
            WebPages.Open(GameConfig.Current.contactUsUrl);
            return;
        }

        if (UserLoginObj.Instance?.curGuideConfigKey == GuideConfigKey.LevelGuideOpen)
        {
            Util.UpdateLevelJumpToClose();
        }
        else
        {
            Util.UpdateGameDurationJumpToClose();
        }

        OpenGooglePlayStore();
    }
}
