/*
 * Keeps named, versioned texts in the config table and serves them to the game and to Checkout.
 * The constructor seeds defaults, Get answers with an entry newer than the caller's, and Set
 * replaces one if the operator allows it. ReadCatalogue parses the stored catalogue on each call,
 * so a change applies from the next purchase without a restart.
 */
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Shop;

/// <summary>The versioned entries that the game reads at start-up: the catalogue, and the rating prompts' switches and rules.</summary>
internal sealed class AppConfig
{
    private const string CatalogueKey = "Shop";
    private const string MerchantAppId = "brindle-dash";
    private const int FirstVersion = 1;
    /// <summary>
    /// Far enough below int.MaxValue to leave room for the increments that Set adds, since Find
    /// reads the version as an int.
    /// </summary>
    private const int MaxVersion = 1_000_000_000;

    private static readonly Entry NothingNewer = new(Id: 0, Version: -1, Value: "");

    private readonly Database database;
    private readonly bool allowSet;

    public AppConfig(Database database, bool allowSet)
    {
        this.database = database;
        this.allowSet = allowSet;
        // Seeding runs at each start but skips keys that exist, so values written through Set
        // survive. ReadCatalogue relies on this row being there.
        Seed(CatalogueKey, Resources.Read("catalogue.json"));
        Seed("LevelGuideOpen", "false");
        Seed("GameDurationOpen", "false");
        Seed("LevelGuideData", """{"IntervalLevel":1,"num":3,"FirstLevelOpen":1,"JumpToClose":0}""");
        Seed("GameDurationData", """{"IntervalDuration":20,"num":2,"JumpToClose":0}""");
    }

    public List<Goods> ReadCatalogue() => Goods.ParseCatalogue(Find(CatalogueKey, newerThan: -1).Value);

    public object Get(Fields request, HttpContext http)
    {
        var key = request.Text("configKey");
        // The comparison is strict. With version 3 stored, a caller that holds 2 gets the entry,
        // and one that holds 3 gets version -1 and an empty value.
        var entry = Find(key, request.Integer("configVersion"));
        return new ConfigEntry(key, entry.Version, entry.Value, entry.Id, MerchantAppId);
    }

    /// <summary>
    /// With version 4 stored and version 2 sent, a different value is stored as max(2, 4 + 1) = 5,
    /// while the same value stays at max(2, 4) = 4.
    /// </summary>
    public object Set(Fields request, HttpContext http)
    {
        if (!allowSet)
        {
            throw new RefusalException(ResultCode.Forbidden, "This server's operator does not allow its configuration to be changed.");
        }

        var (key, version, value) = (request.Text("configKey"), request.Integer("configVersion"), request.Text("configVal"));
        if (key.Length == 0 || version is < 0 or > MaxVersion)
        {
            throw RefusalException.Malformed($"An entry needs a key and a version from 0 to {MaxVersion}.");
        }

        // Parsed for its exception alone, before anything is written: a catalogue that cannot be
        // parsed would make each later CreateLink fail. Letter case is ignored, so "shop" is
        // checked as well.
        if (key.Equals(CatalogueKey, StringComparison.OrdinalIgnoreCase))
        {
            _ = Goods.ParseCatalogue(value);
        }

        // A changed value always gets a higher version, or games that hold the old one would go on showing prices that are refused.
        database.Execute($"""
            INSERT INTO config (key, version, value) VALUES ({key}, {version}, {value})
            ON CONFLICT (key) DO UPDATE SET version = max(excluded.version, version + (value <> excluded.value)), value = excluded.value
            """);
        return ConfigWritten.Ok;
    }

    private Entry Find(string key, int newerThan) => database.Query(
        $"SELECT id, version, value FROM config WHERE key = {key} AND version > {newerThan}",
        row => new Entry(row.GetInt32(0), row.GetInt32(1), row.GetString(2))).SingleOrDefault(NothingNewer);

    private void Seed(string key, string value) =>
        database.Execute($"INSERT OR IGNORE INTO config (key, version, value) VALUES ({key}, {FirstVersion}, {value})");

    private sealed record Entry(int Id, int Version, string Value);
}
