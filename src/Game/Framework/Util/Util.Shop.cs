/*
 * Caches the catalogue's text in numbered chunks beside a chunk count, with the version under a
 * key of its own. BuildCatalogue joins and parses the chunks and hands the resulting Catalogue to
 * the world, from which the rows and both views are read. Saving new text does not touch a
 * catalogue that is already built; ShopItemInit has to run afterwards for the new rows to show.
 */
using BrindleDash.Game.Server;
using Row = BrindleDash.Game.Server.ShopItemCfg.Row;

namespace BrindleDash.Game.Framework;

// The shop's catalogue: its cache in the preference store, and the two views that the game reads it through.
public static partial class Util
{
    /// <summary>The most characters that one preference holds of the catalogue's text.</summary>
    public const int MaxChunkSize = 1000;

    /// <summary>The rows by their ids. Null until the catalogue is first built.</summary>
    public static Dictionary<int, Row>? ShopItemCfg => World.Current.Service<Catalogue>()?.Rows;

    private static Preferences Store => World.Current.Preferences;

    private static string ShopKey => GameConfig.Current.GameName + "_Shop";

    private static string ShopVersionKey => ShopKey + "Version";

    /// <summary>
    /// The views build the catalogue on first demand, whereas ShopItemCfg only looks and may answer
    /// null.
    /// </summary>
    private static Catalogue BuiltCatalogue => World.Current.Service<Catalogue>() ?? BuildCatalogue();

    public static int GetLocalShopConfigVersion() => Store.GetInt(ShopVersionKey, GetCustomizeConfig.NoVersion);

    public static void SaveLocalShopConfigVersion(int version)
    {
        Store.SetInt(ShopVersionKey, version);
        Store.Flush();
    }

    public static void SaveLocalShopConfig(string value)
    {
        // Must come before the new count is written, because the old chunks are found through the
        // old count. Going from three chunks to one would otherwise leave part1 and part2 behind.
        DeleteLongString(ShopKey);
        // A text of 2500 characters becomes chunks of 1000, 1000 and 500. An empty text stores a
        // count of 0 and reads back as empty, not as null.
        var chunks = value.Chunk(MaxChunkSize).ToList();
        Store.SetInt(ChunkCountKey(ShopKey), chunks.Count);
        foreach (var (index, chunk) in chunks.Index())
        {
            Store.SetString(ChunkKey(ShopKey, index), new string(chunk));
        }

        Store.Flush();
    }

    /// <summary>Null when none was ever stored.</summary>
    public static string? GetLocalShopConfig() =>
        Store.Has(ChunkCountKey(ShopKey)) ? string.Concat(ChunkKeys(ShopKey).Select(key => Store.GetString(key))) : null;

    public static void DeleteLongString(string key)
    {
        // The list of keys is complete before the first delete, and the count goes last, since the
        // parts are found through it. The version key is not among them.
        ChunkKeys(key).Append(ChunkCountKey(key)).ToList().ForEach(Store.Delete);
        Store.Flush();
    }

    /// <summary>Builds the catalogue and its views from the cache. A cache that cannot be read is dropped.</summary>
    public static void ShopItemInit() => BuildCatalogue();

    public static List<GeneralProductItemData> GetShopItemData() => BuiltCatalogue.GeneralProductItemDatas;

    public static List<WebPayManager.ShopGoodItem> GetShopGoodItem() => BuiltCatalogue.ShopGoodItems;

    private static string ChunkCountKey(string key) => $"{key}_chunks";

    private static string ChunkKey(string key, int index) => $"{key}_part{index}";

    /// <summary>
    /// A negative count is raised to 0, as Range would throw on it. The walk ends at the first
    /// missing part: with a count of 3 and part1 gone, only part0 comes out.
    /// </summary>
    private static IEnumerable<string> ChunkKeys(string key) =>
        Enumerable.Range(0, Math.Max(0, Store.GetInt(ChunkCountKey(key)))).Select(index => ChunkKey(key, index)).TakeWhile(Store.Has);

    private static Catalogue BuildCatalogue()
    {
        var text = GetLocalShopConfig();
        // Fewer parts than the count promises means a torn text, which is not even parsed.
        var isWhole = text is not null && ChunkKeys(ShopKey).Count() == Store.GetInt(ChunkCountKey(ShopKey));
        var rows = isWhole ? Server.ShopItemCfg.Parse(text) : null;
        // Also true for a version without a text. Version and text go together, so that the
        // version reads as NoVersion again and does not vouch for rows that are gone.
        if (rows is null && (text is not null || Store.Has(ShopVersionKey)))
        {
            Store.Delete(ShopVersionKey);
            DeleteLongString(ShopKey);
        }

        return World.Current.Provide(new Catalogue(rows ?? []));
    }

    private sealed class Catalogue(Dictionary<int, Row> rows)
    {
        public Dictionary<int, Row> Rows { get; } = rows;

        /// <summary>
        /// Built on first use and then kept, so all callers share one list, and a change that one
        /// makes is seen by the others.
        /// </summary>
        public List<GeneralProductItemData> GeneralProductItemDatas => field ??= [.. InOrder.Select(row => new GeneralProductItemData(row))];

        public List<WebPayManager.ShopGoodItem> ShopGoodItems => field ??= [.. InOrder.Select(ToGoods)];

        private IEnumerable<Row> InOrder => Rows.Values.OrderBy(row => row.ProductId);

        /// <summary>
        /// The price is rounded to two decimals with an exact half going to the even digit, so
        /// 0.125 becomes 0.12.
        /// </summary>
        private static WebPayManager.ShopGoodItem ToGoods(Row row) =>
            new(row.ProductId, row.propCount, row.ItemImageName, WebPayManager.ToCurrencyWithUSD(Math.Round(row.Price, 2)), row.itemType);
    }
}
