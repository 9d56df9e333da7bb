/*
 * Builds a ready-made list of gem and medal packs in the catalogue's row format. GemPack and
 * MedalPack each start from the fields that Pack fills and add the store id, description and kind.
 */
namespace BrindleDash.Game.Server;

/// <summary>The catalogue that an operator can upload to a new server. The shop itself only ever sells what its server lists.</summary>
internal static class StandardCatalogue
{
    /// <summary>
    /// The ids must run from 0 without a gap, or ShopItemCfg.Parse rejects the whole catalogue.
    /// </summary>
    public static List<ShopItemCfg.Row> Rows() =>
    [
        GemPack(0, price: 5, count: 3000),
        GemPack(1, price: 10, count: 6100),
        GemPack(2, price: 30, count: 18500),
        GemPack(3, price: 50, count: 31000),
        MedalPack(4, size: 1, count: 5),
        MedalPack(5, size: 2, count: 15),
        MedalPack(6, size: 3, count: 50),
    ];

    /// <summary>
    /// GemPack(0, 5, 3000) gives picture Gem1, store id quor.gem1 and "Buy 3000 coins", which the
    /// shop's entry shows as "Buy 3000 gems".
    /// </summary>
    private static ShopItemCfg.Row GemPack(int id, float price, int count) =>
        Pack(id, price, count, $"Gem{id + 1}") with
        {
            IapProductId = $"quor.gem{id + 1}",
            ProductDescribe = $"Buy {count} coins",
            itemType = ShopItemCfg.Gems,
        };

    private static ShopItemCfg.Row MedalPack(int id, int size, int count) =>
        Pack(id, price: count, count, $"medal{size}")
            with
        { IapProductId = $"quor.med{size}", ProductDescribe = $"Buy {count} MEDALS", itemType = ShopItemCfg.Medals };

    private static ShopItemCfg.Row Pack(int id, float price, int count, string picture) => new()
    {
        ProductId = id,
        ProductTitle = $"Gem Pack {id + 1}",
        Price = price,
        PriceType = "$",
        propCount = count,
        ItemPath = $"ui://Shop/{picture}",
        ItemImageName = picture,
    };
}
