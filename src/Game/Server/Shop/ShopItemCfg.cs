namespace BrindleDash.Game.Server;

/// <summary>The format of the shop's catalogue, and a table that holds one apart from the shop's own.</summary>
public static class ShopItemCfg
{
    /// <summary>A row's <see cref="Row.itemType"/>.</summary>
    public const int Gems = 1;

    /// <inheritdoc cref="Gems"/>
    public const int Medals = 2;

    private static Dictionary<int, Row> s_idMap => World.Current.State<Table>().Rows;

    /// <summary>Null unless the text is an array of rows that are numbered from 0 without a gap. An empty text is an empty catalogue.</summary>
    public static Dictionary<int, Row>? Parse(string? text)
    {
        var rows = string.IsNullOrEmpty(text) ? [] : WireJson.TryRead<List<Row?>>(text);
        return rows is not null && rows.Select(row => row?.ProductId ?? -1).Order().SequenceEqual(Enumerable.Range(0, rows.Count))
            ? rows.ToDictionary(row => row!.ProductId, row => row!)
            : null;
    }

    public static void Deserialize(string text) => World.Current.State<Table>().Rows = Parse(text) ?? [];

    public static void ClearData() => s_idMap.Clear();

    public static Row? FindByINDEX(int productId) => s_idMap.GetValueOrDefault(productId);

    public static Dictionary<int, Row> GetDic() => s_idMap;

    public record Row
    {
        public int ProductId { get; init; }

        public string ProductTitle { get; init; } = "";

        /// <summary>The app store's name for it.</summary>
        public string IapProductId { get; init; } = "";

        /// <summary>In US dollars.</summary>
        public float Price { get; init; }

        public string PriceType { get; init; } = "";

        public int propCount { get; init; }

        public string ProductDescribe { get; init; } = "";

        public string ItemPath { get; init; } = "";

        public string ItemImageName { get; init; } = "";

        public int itemType { get; init; }
    }

    private sealed class Table
    {
        public Dictionary<int, Row> Rows = [];
    }
}
