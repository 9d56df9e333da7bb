/*
 * Checks when a tuning variant, delivered as Base64 of its JSON, replaces the built-in tuning.
 * SaveGameCoreVersion pins the player's version, UpdateAbGameCoreData accepts or refuses a
 * variant, and LoadFromAbGameCoreData reads back what was kept. Each test constructs a World
 * before the first of these calls.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Tests.Framework;

public sealed partial class GameCoreVersionTests
{
    private static readonly Tuning BuiltIn = new(Version: 3, Sub: 5, MinSub: 0);

    /// <summary>
    /// Against the built-in 3.5, sub 6 is newer and is taken, while an equal sub 5 is not. Sub 9 is
    /// refused because its minimum of 6 is above the built-in sub 5. Version 4 is refused for a
    /// player pinned to 3, but a pin of 0 lets it in and stays 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 6, 4, true)]
    [InlineData(3, 3, 5, 4, false)]
    [InlineData(3, 3, 9, 6, false)]
    [InlineData(3, 4, 6, 4, false)]
    [InlineData(0, 4, 6, 4, true)]
    public void A_variant_is_taken_and_remembered_when_it_is_a_newer_revision_of_the_players_line(int pinned, int version, int sub, int minSub, bool isTaken)
    {
        _ = new World();
        SGameCoreAbManager.SaveGameCoreVersion(BuiltIn with { Version = pinned });
        var (variant, json) = (new Tuning(version, sub, minSub), "own");
        var expected = isTaken ? variant : BuiltIn;

        Assert.Equal(expected, SGameCoreAbManager.UpdateAbGameCoreData(BuiltIn, Encoded(variant), TuningJson.Default.Tuning, ref json));
        Assert.Equal(isTaken ? JsonSerializer.Serialize(variant) : "own", json);
        Assert.Equal((expected, pinned), (SGameCoreAbManager.LoadFromAbGameCoreData(BuiltIn, TuningJson.Default.Tuning, ref json), SGameCoreAbManager.GetGameCoreVersion()));
    }

    [Fact]
    public void A_player_stays_on_their_line_when_the_game_moves_on_and_a_broken_variant_changes_nothing()
    {
        var log = new MemoryLog();
        _ = new World(new Platform { Log = log });
        var (variant, json) = (new Tuning(2, 1, 0), "");
        SGameCoreAbManager.SaveGameCoreVersion(variant);
        SGameCoreAbManager.UpdateAbGameCoreData(variant with { Sub = 0 }, Encoded(variant), TuningJson.Default.Tuning, ref json);
        SGameCoreAbManager.SaveGameCoreVersion(BuiltIn);

        // Neither broken text may overwrite the variant stored above, and the two together leave
        // two errors in the log.
        Assert.All(["%%", "bm8="], broken => Assert.Same(BuiltIn, SGameCoreAbManager.UpdateAbGameCoreData(BuiltIn, broken, TuningJson.Default.Tuning, ref json)));
        Assert.Equal((variant, 2), (SGameCoreAbManager.LoadFromAbGameCoreData(BuiltIn, TuningJson.Default.Tuning, ref json), log.Entries.Count(entry => entry.Level == LogLevel.Error)));
    }

    private static string Encoded(Tuning tuning) => Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(tuning)));

    /// <summary>
    /// Being a record, a tuning read back from JSON equals the one it was written from.
    /// </summary>
    private sealed record Tuning(int Version, int Sub, int MinSub) : ISGameCoreVersion
    {
        public int GetVersion() => Version;

        public int GetSubVersion() => Sub;

        public int GetMinSubVersion() => MinSub;
    }

    [JsonSerializable(typeof(Tuning))]
    private sealed partial class TuningJson : JsonSerializerContext;
}
