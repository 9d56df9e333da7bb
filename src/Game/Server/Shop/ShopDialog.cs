using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The gem shop. Its page's <see cref="GeneralProductList"/> fills itself once there is something to sell.</summary>
public sealed class ShopDialog : SDialog
{
    public const string PageName = "ShopPage";

    public void ShowGeneralProductList() => Part("loadingIcon").SetActive(false);

    /// <summary>Calls back, at once if it can, when the app store or the web catalogue is ready. The owner has to remove itself.</summary>
    internal static void WhenOpenForBusiness(object owner, Action callback)
    {
        if (GameConfig.Current.IapModel)
        {
            SPlayer.listener.OnIAPInitFinish(owner, callback);
        }
        else
        {
            SPlayer.listener.OnGetShopConfigFinish(owner, callback);
        }
    }

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        Part("loadingIcon").SetActive(true);
        WhenOpenForBusiness(this, ShowGeneralProductList);

        // A game that started without a network may have found one since.
        if (!Util.ShopConfigInit)
        {
            WebPayManager.instance.GetShopConfigData();
        }
    }

    protected override void InitTouchListener() => AddButtonClick("bg/closeBtn", Close);

    protected override void OnClose() => SPlayer.RemoveAllListener(this);
}
