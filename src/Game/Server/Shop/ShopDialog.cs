using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The gem shop. Its page's <see cref="GeneralProductList"/> fills itself once there is something to sell.</summary>
public sealed class ShopDialog : SDialog
{
    public const string PageName = "ShopPage";

    private const float Guard = 0.5f;

    /// <summary>A try that fails at once would look as if its button did nothing.</summary>
    private const double ShortestWait = 0.6;

    public const string UnreachableText = "The merchant cannot be reached.\nPlease check your connection.";

    /// <summary>Or says that there is nothing for sale, where the catalogue holds nothing that the list shows.</summary>
    public void ShowGeneralProductList()
    {
        Part("loadingIcon").SetActive(false);
        Part("unreachable").SetActive(false);
        Part("empty").SetActive(panel?.FindInChildren<GeneralProductList>(includeInactive: true) is { HasGoods: false });
    }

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
        Part("unreachable").SetActive(false);
        WhenOpenForBusiness(this, ShowGeneralProductList);

        // A game that started without a network may have found one since.
        if (!Util.ShopConfigInit)
        {
            AskForCatalogue();
        }
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("bg/closeBtn", Close);
        AddButtonClick("unreachable/Retry", AskForCatalogue, Guard);
        AddButtonClick("empty/Retry", AskForGoods, Guard);
    }

    protected override void OnClose() => SPlayer.RemoveAllListener(this);

    private void AskForCatalogue()
    {
        Part("loadingIcon").SetActive(true);
        Part("unreachable").SetActive(false);
        var asked = World.Current.Time.UnscaledNow;
        WebPayManager.instance.GetShopConfigData(onFailure: () =>
        {
            var left = ShortestWait - (World.Current.Time.UnscaledNow - asked);
            if (left > 0)
            {
                SPlayer.timer.SetTimer((float)left, ShowUnreachable);
            }
            else
            {
                ShowUnreachable();
            }
        });
    }

    /// <summary>
    /// The catalogue in hand sells nothing, so the shop waits for another as it waited for the first. A listener stays until the shop
    /// closes, so the one of an earlier try goes first, or each catalogue would fill the list once for every try.
    /// </summary>
    private void AskForGoods()
    {
        Part("empty").SetActive(false);
        Util.ShopConfigInit = false;
        SPlayer.RemoveAllListener(this);
        SPlayer.listener.OnGetShopConfigFinish(this, () =>
        {
            panel?.FindInChildren<GeneralProductList>(includeInactive: true)?.UpdateList();
            ShowGeneralProductList();
        });
        AskForCatalogue();
    }

    private void ShowUnreachable()
    {
        if (isOpen && !Util.ShopConfigInit)
        {
            Part("loadingIcon").SetActive(false);
            Part("unreachable").SetActive(true);
            var isServerDown = World.Current.Web.IsServerDown;
            Part("unreachable/Icon").SetActive(!isServerDown);
            Part("unreachable/ServerIcon").SetActive(isServerDown);
            Part<Label>("unreachable/Text").Text = isServerDown ? NoNetWorkDialog.ServerDownText : UnreachableText;
        }
    }
}
