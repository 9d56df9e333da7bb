using Microsoft.Data.Sqlite;

namespace BrindleDash.LocalServer.Shop;

/// <summary>A row of the orders table. It keeps the goods as they were offered, whatever becomes of the catalogue.</summary>
/// <param name="PaidAt">Unix milliseconds, or null while the order is only a pay link.</param>
internal sealed record Order(string Id, string Channel, Goods Goods, long? PaidAt)
{
    public static Order Read(SqliteDataReader row)
    {
        int Integer(string column) => (int)(long)row[column];
        var goods = new Goods((string)row["title"], Integer("cents"), Integer("item_type"), Integer("item_count"));
        return new Order((string)row["id"], (string)row["channel"], goods, row["paid_at"] as long?);
    }
}
