namespace BrindleDash.Game.Server;

/// <summary>The format of the shop's catalogue, and a table that holds one apart from the shop's own.</summary>
public static class ShopItemCfg
{
    /// <summary>A row's <see cref="Row.itemType"/>.</summary>
    public const int Gems = 1;

    /// <inheritdoc cref="Gems"/>
    public const int Medals = 2;

    private static Dictionary<int, Row> s_idMap => World.Current.State<Table>().Rows;

    /// <summary>
    /// Null unless the text is an array of rows that are numbered from 0 without a gap, each of which sells something at a price. An
    /// empty text is an empty catalogue.
    /// </summary>
    public static Dictionary<int, Row>? Parse(string? text)
    {
        var rows = string.IsNullOrEmpty(text) ? [] : WireJson.TryRead<List<Row?>>(text);
        return rows is not null && rows.Select(row => row?.ProductId ?? -1).Order().SequenceEqual(Enumerable.Range(0, rows.Count))
            && rows.TrueForAll(row => row!.IsSound)
            ? rows.ToDictionary(row => row!.ProductId, row => row!)
            : null;
    }

    public static void Deserialize(string text) => World.Current.State<Table>().Rows = Parse(text) ?? [];

    public static void ClearData() => s_idMap.Clear();

    public static Row? FindByINDEX(int productId) => s_idMap.GetValueOrDefault(productId);

    public static Dictionary<int, Row> GetDic() => s_idMap;

    // Its members can be set, not only initialised: the generated reader would give a member that a row leaves out its type's default
    // in place of the initial value, as it does for every init-only member.
    public record Row
    {
        public int ProductId { get; set; }

        public string ProductTitle { get; set; } = "";

        /// <summary>The app store's name for it.</summary>
        public string IapProductId { get; set; } = "";

        /// <summary>In US dollars.</summary>
        public float Price { get; set; }

        public string PriceType { get; set; } = "";

        public int propCount { get; set; }

        public string ProductDescribe { get; set; } = "";

        public string ItemPath { get; set; } = "";

        public string ItemImageName { get; set; } = "";

        public int itemType { get; set; }

        /// <summary>A pack of nothing, or one that would pay the buyer, cannot be right.</summary>
        internal bool IsSound => propCount >= 1 && Price >= 0;
    }

    private sealed class Table
    {
        public Dictionary<int, Row> Rows = [];
    }
}
