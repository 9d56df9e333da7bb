using BrindleDash.Game.Framework;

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
        var (browser, config) = (World.Current.Platform.Browser, GameConfig.Current);
        var identifier = Uri.EscapeDataString(config.PackageName);
        if (Util.IsAndroid)
        {
            if (browser.Open($"market://details?id={identifier}&reviewId=0"))
            {
                return;
            }

            Log.Error("Failed to open Google Play Store: no app takes its address.");
        }

        browser.Open($"{config.storeUrl}/store/apps/details?id={identifier}");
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

    private void Go()
    {
        if (currentSelectIndex == Stars)
        {
            World.Current.Platform.Browser.Open(GameConfig.Current.contactUsUrl);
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
