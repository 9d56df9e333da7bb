/*
 * Fills one shop entry from a catalogue row and passes its buy click on to a payment service.
 * SetData keeps the row that BuyItem later reads, so a click before SetData does nothing. The
 * IapModel setting picks both the price shown and the route of the purchase, which therefore have
 * to agree.
 */
using System.Globalization;

namespace BrindleDash.Game.Server;

/// <summary>One pack in the shop. Its template may leave out any of the controls.</summary>
public sealed class GeneralProductLisItem : Component
{
    public Label? ProductTitle;
    public Label? ProductDescribe;
    public Label? Price;
    public Label? PropCount;
    public Image? propIma;
    public Button? Buy;

    private GeneralProductItemData? _generalProduct;

    private static bool SellsThroughStore => GameConfig.Current.IapModel;

    public void SetData(GeneralProductItemData data)
    {
        _generalProduct = data;
        // An empty title keeps the template's own text. If the control is missing, the right side
        // is not evaluated either, so its ProductTitle.Text is never read from null.
        ProductTitle?.Text = data.ProductTitle.Length > 0 ? data.ProductTitle : ProductTitle.Text;
        ProductDescribe?.Text = data.ProductDescribe.Length > 0 ? Describe(data) : ProductDescribe.Text;
        // The store's price is blank while there is no controller or no price. The web price uses
        // a point in every locale, as in $4.99.
        Price?.Text = SellsThroughStore
            ? PurchaseController.Instance?.GetPrice(data.IapProductId) ?? ""
            : "$" + data.Price.ToString(CultureInfo.InvariantCulture);
        PropCount?.Text = data.propCount.ToString(CultureInfo.InvariantCulture);
        if (propIma is not null)
        {
            GoodsPictures.Show(propIma, GoodsPictures.Folder + data.ItemImageName);
        }
    }

    public void BuyItem()
    {
        if (_generalProduct is not { } goods)
        {
            return;
        }

        if (SellsThroughStore)
        {
            PurchaseController.Instance?.BuyProduct(goods.IapProductId);
        }
        else
        {
            WebPayManager.instance.RequestPay(goods.ProductId);
        }
    }

    protected override void OnCreated() => Buy?.Clicked += BuyItem;

    /// <summary>Catalogues call their gems "coins". The game has coins too, and nobody should pay for the one and get the other.</summary>
    private static string Describe(GeneralProductItemData goods) =>
        goods.itemType == ShopItemCfg.Gems ? goods.ProductDescribe.Replace(" coins", " gems", StringComparison.Ordinal) : goods.ProductDescribe;
}
