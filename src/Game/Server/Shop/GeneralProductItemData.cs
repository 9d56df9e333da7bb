namespace BrindleDash.Game.Server;

/// <summary>A row of the catalogue, as the shop's list and the app store read it.</summary>
public sealed record GeneralProductItemData : ShopItemCfg.Row
{
    public GeneralProductItemData(ShopItemCfg.Row row) : base(row)
    {
    }
}
