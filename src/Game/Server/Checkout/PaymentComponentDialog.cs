/*
 * Draws the data passed at opening, with one button for each payment channel, and on a click asks
 * for a link and opens it in the browser. InitData stores the data, OnEnter draws it if there is
 * any, and OnClose drops it. Icons and links arrive through callbacks, which may come after the
 * dialog has closed. A checkout page reports separately through H5PayBack, which holds the outcome
 * until the player confirms it.
 */
using System.Globalization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Shows the goods and their price, and sends the player to the browser by the channel that they pick.</summary>
public sealed class PaymentComponentDialog : SDialog
{
    public const string PageName = "paymentComponent";

    private PaymentComponentData? _curData;
    /// <summary>
    /// Null until a page reports an outcome. A confirmation that comes before one just closes the
    /// dialog.
    /// </summary>
    private bool? _isPaid;

    /// <summary>Hears what a checkout page has to report, where one can talk to the game.</summary>
    public void H5PayBack(string result)
    {
        if (result is "pay_success" or "pay_failed")
        {
            _isPaid = result == "pay_success";
        }
        else if (result == "pay_confirm")
        {
            if (_isPaid is { } isPaid)
            {
                Util.Trace(isPaid ? "点击确定" : "Pay Failed");
            }

            // "pay_success" and then "pay_confirm" asks for the rewards, while "pay_failed" and
            // then "pay_confirm" only closes.
            if (_isPaid == true)
            {
                WebPayManager.instance.RequestRewardList();
            }

            Close();
        }
    }

    protected override void InitData(object?[] args) => _curData = args[0] as PaymentComponentData;

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        if (_curData is { } data)
        {
            Part<Label>("content/top/price/cash").Text = "$" + data.priceTxt;
            Part<Label>("content/top/goods/cash").Text = data.goods.ToString(CultureInfo.InvariantCulture);
            GoodsPictures.Show(Part<Image>("content/top/goods/icon"), data.goodsIcon);
            ListChannels(data);
        }

        Util.Trace(" payment com");
    }

    protected override void InitTouchListener() => AddButtonClick("closeBtn", Close, clickInterval: 0.5f);

    protected override void OnClose() => _curData = null;

    /// <summary>
    /// Static, with the data passed in, because the click closes the dialog right after this call
    /// and OnClose clears _curData before a late reply could use it.
    /// </summary>
    private static void GetLink(PaymentComponentData data, string chooseChannel)
    {
        WebPayManager.instance.ShowRequestingTips();
        PayManager.GetPayLink(data, data.priceTxt, PayConfig.type, chooseChannel, data.payList, (isSuccess, reply) =>
        {
            WebPayManager.instance.HideRequestingTips();
            if (isSuccess)
            {
                Util.Trace("PayMethodDialog--- 成功获取H5链接");
                WebPages.Open($"{reply.link}?{PayConfig.WebViewFlag}=1");
            }
            else
            {
                // Over the shop, from which the pack can be picked again. The client has named why in the log.
                SDialogManager.instance.OpenDialog<NoNetWorkDialog>();
            }
        });
    }

    private void ListChannels(PaymentComponentData data)
    {
        // Flattens providers into pairs of provider and channel, passing over null lists and
        // entries. One provider with two channels and another with one make three buttons.
        var channels = (data.payList.attributions ?? [])
            .SelectMany(provider => (provider?.channel_infos ?? []).OfType<ChannelInfo>().Select(channel => (Provider: provider!, Channel: channel)))
            .ToList();
        var first = Part("payChannel");
        first.SetActive(channels.Count > 0);
        foreach (var (place, (provider, channel)) in channels.Index())
        {
            // The button in the layout serves the first channel and is the pattern that the others
            // are copied from.
            var button = place == 0 ? first : first.Copy(first.Parent);
            button.GetChild("default/channelText").Get<Label>().Text = provider.desc;
            // A channel without an initialize_key leaves just the provider's icon path, since a
            // null joins as empty text.
            WebPayManager.instance.LoadPayIcon(channel.initialize_key?.h5_host + provider.icon, icon => ShowIcon(button, icon));
            AddButtonClick(button.Get<Button>(), () =>
            {
                GetLink(data, channel.channel_code);
                Close();
            });
        }
    }

    private void ShowIcon(Node button, Sprite icon)
    {
        // The picture may arrive after the dialog has closed, and the button is then left alone.
        // Until it arrives, the provider's text stands in its place.
        if (isOpen)
        {
            button.FindCom<Image>("image")?.Sprite = icon;
            button.GetChild("default").SetActive(false);
        }
    }
}
