using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Lists the catalogue's goods of one kind, once for each opening of the shop.</summary>
public sealed class GeneralProductList : Component
{
    public Template<GeneralProductLisItem>? Item;
    public Node? Content;
    public int ShopType = ShopItemCfg.Gems;

    /// <summary>Whether the catalogue in hand holds any goods of the list's kind.</summary>
    public bool HasGoods => Util.GetShopItemData().Exists(goods => goods.itemType == ShopType);

    public void UpdateList()
    {
        SPlayer.RemoveAllListener(this);
        StartRoutine(RefreshShop());
    }

    public IEnumerator<Wait> RefreshShop()
    {
        yield return Wait.NextFrame;

        if (Item is not null && Content is not null)
        {
            Util.GetShopItemData().FindAll(goods => goods.itemType == ShopType).ForEach(goods => Item.Spawn(Content).SetData(goods));
        }
    }

    protected override void OnFirstFrame() => ShopDialog.WhenOpenForBusiness(this, UpdateList);

    protected override void OnDestroyed() => SPlayer.RemoveAllListener(this);
}
