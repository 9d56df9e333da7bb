/*
 * Turns catalogue JSON into priced goods, refusing the whole text if one row is wrong. AppConfig
 * runs ParseCatalogue before storing a catalogue and again on each read. Prices are kept as whole
 * cents and become decimals through Price.
 */
using System.Text.Json;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Shop;

/// <summary>What one catalogue row sells, and for how much.</summary>
internal sealed record Goods(string Title, int Cents, int ItemType, int Count)
{
    private const int GemsType = 1;
    /// <summary>
    /// Keeps the cents at 1,000,000 or less, well within an int.
    /// </summary>
    private const decimal MaxPrice = 10_000;

    public bool IsGems => ItemType == GemsType;

    public decimal Price => Cents / 100m;

    /// <summary>Refuses a catalogue that the game could not list: its rows must be numbered 0, 1, 2 and so on.</summary>
    public static List<Goods> ParseCatalogue(string json)
    {
        var array = JsonElement.Parse(json);
        if (array.ValueKind != JsonValueKind.Array)
        {
            throw RefusalException.Malformed("A catalogue is an array of rows.");
        }

        var rows = array.EnumerateArray().Select(row => new Fields(row)).ToList();
        // Sorted first, so rows may come in any order: 1, 0 passes, while 0, 0, 1 and 0, 2 do not.
        // An empty array passes and sells nothing.
        if (!rows.Select(row => row.Integer("ProductId")).Order().SequenceEqual(Enumerable.Range(0, rows.Count)))
        {
            throw RefusalException.Malformed("A catalogue's rows are numbered from 0, without gaps.");
        }

        return rows.ConvertAll(ParseRow);
    }

    private static Goods ParseRow(Fields row)
    {
        var price = row.Number("Price");
        var count = row.Integer("propCount");
        // A price of 4.99 becomes 499. Halves of a cent go to the even neighbour, so 0.125 becomes
        // 12. Zero is a valid price but not a valid count.
        return price is >= 0 and <= MaxPrice && count > 0
            ? new Goods(row.Text("ProductTitle"), (int)Math.Round(price * 100), row.Integer("itemType"), count)
            : throw RefusalException.Malformed("A catalogue row's price or count is out of range.");
    }
}
