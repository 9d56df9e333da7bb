/*
 * Checks how numbers and texts become game data: growth formulas, upgrade prices, stored dates,
 * tuning, the imported table of levels and the daily missions. Most tests fill the preferences of
 * a new `World` first and then touch the catalog or the object that reads them. That order
 * matters, since the values are taken from the store when they are loaded.
 */
using System.Globalization;
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

public sealed class DataTests
{
    [Theory]
    [InlineData(0, 100)]
    [InlineData(5, 150)]
    [InlineData(6, 300)]
    [InlineData(9, 2400)]
    public void Each_level_applies_the_first_range_that_holds_it_or_else_the_last(int level, float expected)
    {
        // Level 5 lies in both ranges and takes the first: 100 + 5 * 10 = 150. Level 6 doubles
        // that to 300. Levels 8 and 9 lie in neither and keep doubling by the last range, so level
        // 9 gives 150 * 16 = 2400.
        var curve = new FormulaRangeCollection { baseValue = 100, ranges = [new(1, 5, new AddFormula(10)), new(5, 7, new MulFormula(2))] };

        Assert.Equal(expected, curve.GetValueAccumulative(level));
    }

    [Fact]
    public void An_upgrade_is_bought_only_with_its_whole_price_and_lifts_what_follows_it()
    {
        using var game = Battles.Open();
        var (catalog, hero) = (game.Catalog, game.Catalog.AppData.assets.characters[0]);
        var upgrades = game.Count(catalog.Events.heroUpgraded);
        // One coin short, so the request must change nothing. The next coin makes the exact price,
        // and the purchase leaves 0.
        catalog.Progress.Coins.SetValue(hero.fullUpgrade.upgradePrice - 1);
        catalog.Events.onUIUpgradeRequest.Raise(hero.fullUpgrade);
        Assert.Equal(0, upgrades());

        catalog.Progress.Coins.ApplyChange(1);
        catalog.Events.onUIUpgradeRequest.Raise(hero.fullUpgrade);
        Assert.Equal((1, 0), (upgrades(), catalog.Progress.Coins.Value));

        // The catalog is taken anew, since the levels must come from the store and not from the
        // objects used before the crash.
        catalog = game.Step().Crash().Catalog;
        var shared = catalog.Upgrades;
        UpgradeData[] followers = [catalog.AppData.assets.characters[0].strengthUpgrade, shared.GunDamage, shared.CoinValue, shared.Earnings];
        Assert.All(followers, follower => Assert.Equal(2, follower.currentLevel));
    }

    [Fact]
    public void A_price_beyond_all_bounds_stays_the_highest_and_a_former_key_is_read_until_the_next_purchase()
    {
        var world = new World();
        world.Preferences.SetInt("old", 400);
        var doubling = Upgrades.Curve(1, new MulFormula(2));
        // Nothing is stored under the new key, so the level of 400 comes from the former one. That
        // many doublings go far beyond an int, and the price has to stop at its highest value
        // instead of wrapping round.
        var upgrade = new UpgradeData { isPersistent = true, prefsName = "new", fomerlyPrefsName = "old", costFormulas = doubling }.Loaded();
        Assert.Equal(int.MaxValue, upgrade.upgradePrice);

        upgrade.Upgrade();
        // The former key still offers 400, so reading 401 shows that the purchase was stored under
        // the new key and that this one now wins.
        upgrade.Load();
        Assert.Equal(401, upgrade.currentLevel);
    }

    /// <summary>
    /// The energy's clock stores the time at every point it gives, as the round-trip text of the date, put together in place: a second date
    /// as long as the first builds nothing, and the store holds each one as that text, which reads back as the date.
    /// </summary>
    [Fact]
    public void A_date_set_again_is_stored_as_its_round_trip_text_without_garbage()
    {
        var world = new World();
        var clock = Variables.StoredDate("energyClock");
        // The round-trip format has a fixed number of digits, so both texts are equally long
        // although one date has milliseconds.
        var (first, second) = (new DateTime(2026, 3, 9, 7, 5, 1, DateTimeKind.Local), new DateTime(2026, 12, 29, 23, 59, 59, 999, DateTimeKind.Local));
        // The first date is set outside the count, as it may still build what the second one
        // reuses.
        TimeUtils.SetDate(first, clock);
        var firstText = world.Preferences.GetString("energyClock");

        var counted = AllocationCount.Start();
        TimeUtils.SetDate(second, clock);
        // Taken before the checks, which build strings of their own.
        var made = counted.Bytes;

        Assert.Equal((0L, TimeUtils.Format(first), TimeUtils.Format(second)), (made, firstText, world.Preferences.GetString("energyClock")));
        Assert.True(TimeUtils.TryParse(clock.Value, out var read) && read == second);
    }

    [Theory]
    [InlineData("hard", "hard", 1.25f)]
    [InlineData("withdrawn", "standard", 1)]
    public void A_device_keeps_its_tuning_while_that_exists(string stored, string kept, float health)
    {
        var world = new World();
        world.Preferences.SetString("GameTuneDifficulty", stored);

        // The stored name is in place before the catalog is asked for. A name that no longer
        // exists gives the standard tuning and is replaced in the store.
        Assert.Equal(health, Catalog.Current.AppData.gameTune.enemyLifePointsMul.GetValue());
        Assert.Equal(kept, world.Preferences.GetString("GameTuneDifficulty"));
    }

    [Theory]
    [InlineData(" 1.5 ", 1.5f, 0)]
    [InlineData("1,5", 0, 1)]
    public void A_tuned_number_takes_a_point_and_reports_a_comma(string text, float expected, int errors)
    {
        var log = new MemoryLog();
        _ = new World(new Platform { Log = log });
        // The starting value of 7 is neither of the expected results, so a text that was not read
        // cannot pass. A comma gives 0, not 7, and one entry in the log.
        var tuned = new GameTuneFloatValue(7) { value = text };

        tuned.UpdateCachedValue();

        Assert.Equal((expected, errors), (tuned.GetValue(), log.Entries.Count));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void The_table_reads_alike_in_every_language_and_skips_an_unknown_enemy(string culture)
    {
        var log = new MemoryLog();
        _ = new World(new Platform { Log = log });
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // Two rows for the same level: the health of the later one wins, 7 over 5, while the
        // enemies of both add up to two Dvergar. Spaces, Windows line ends and empty cells must do
        // no harm.
        Import(" 3 ,5,12.5%,4,6,Dvergar,Ghoul,,,,\r\n3,7,12.5%,4,6,,,,Dvergar,,\r\n");
        // Set back before the checks, so that the language affects the import alone.
        CultureInfo.CurrentCulture = before;

        var level = Catalog.Current.Config.PlayedAt(3);
        Assert.Equal((7, 0.125f, 4, (FloatRange)6), (level.baseHealth, level.enemyPowerupDropChance, level.numberOfWaves, level.enemiesPerWave));
        Assert.Equal([Enemies.Dvergar, Enemies.Dvergar], level.enemies);
        Assert.Equal("Enemy: Ghoul not found!", Assert.Single(log.Entries).Message);
    }

    [Theory]
    [InlineData("2,5,10%,4,6")]
    [InlineData("2,many,10%,4,6,,,,,,")]
    [InlineData("9999,5,10%,4,6,,,,,,")]
    [InlineData("")]
    public void A_bad_line_is_named_and_those_before_it_stay(string line)
    {
        _ = new World();

        // The four second lines have too few cells, a word for a number, a level beyond the table,
        // and nothing at all. The first line is applied before the import throws, so its 77 must
        // still be there afterwards.
        Assert.StartsWith("Line 2 ", Assert.Throws<FormatException>(() => Import($"1,77,,,,,,,,,\n{line}\n")).Message);
        Assert.Equal(77, Catalog.Current.Config.PlayedAt(1).baseHealth);
    }

    [Theory]
    [InlineData("""["b"]""", "b")]
    [InlineData("""["b","gone"]""", "a b")]
    [InlineData("[\"b", "a b")]
    [InlineData("[1]", "a b")]
    [InlineData("{}", "")]
    public void Stored_missions_come_back_and_count_once_unless_they_are_unreadable(string stored, string expected)
    {
        // The store names the active missions. A list with an unknown name, a broken one or one of
        // numbers is given up and both pools supply a mission again, while an empty object is
        // readable and leaves none active.
        new World().Preferences.SetString("activeMissions", stored);
        var counted = new GameEvent();
        var missions = new GameData.DailyMissionData { missionsPool1 = [Mission("a")], missionsPool2 = [Mission("b")], lastDailyMissionResetTime = new() };

        missions.Load();
        counted.Raise();

        // The event is raised once, so a mission that listened twice would stand at 2 and be
        // missing here.
        var counting = missions.GetAllMissions().Where(mission => mission.counterVariable.Value == 1);
        Assert.Equal(expected, string.Join(' ', counting.Select(mission => mission.Name)));

        DailyMission Mission(string name) =>
            new() { Name = name, title = name, reward = new(), countedEvent = counted, counterVariable = Variables.Stored(name, 0) };
    }

    /// <summary>
    /// The importer knows a single enemy by name, which is what makes Ghoul unknown. It writes into
    /// the current catalog, so a `World` must have been made before.
    /// </summary>
    private static void Import(string table) =>
        new LevelDataImporter { config = Catalog.Current.Config, enemies = [new("Dvergar", Enemies.Dvergar)], importedFile = table }.ImportLevelData();
}
