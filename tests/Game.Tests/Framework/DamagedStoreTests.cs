/*
 * Two data-driven tests damage the store in one way at a time, start the game on it, play for
 * three seconds and then read the log. The main game's rows come from MainGame as key, value and
 * warning, and the key lists above it supply the rows that are alike for many keys. The stage
 * mode's rows are functions in StageDamages, which change either the save file's object or the
 * preferences before the game opens them. An expected text need only be a part of the logged
 * warning.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Content.Menus;
using BrindleDash.Game.Battle;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Game.Tests.Framework;

/// <summary>
/// A store that can be read but holds values that the game never writes: each is read as the nearest value that the game can
/// use, its key is named once in the log, and the game goes on to its menu and a run.
/// </summary>
public sealed class DamagedStoreTests
{
    /// <summary>
    /// These three are pieces of the warning for a value of the wrong type. Neither Text nor Number
    /// contains the other, so a row also proves whether the game reads its key as a whole number or
    /// as a fraction.
    /// </summary>
    private const string Text = "a text where a whole number belongs";
    private const string WholeNumber = "a whole number where a text belongs";
    private const string Number = "a text where a number belongs";

    /// <summary>
    /// The names are joined into store keys: War gives missionWarCounter in Counts and
    /// missionWarclaimed in Switches, so the spelling and the small c must match the game's keys.
    /// </summary>
    private static readonly string[] Missions =
        ["Skirmish", "Battle", "War", "ShortVoyage", "LongVoyage", "GiantSlayer", "Training", "Fortune", "Merchant", "Provisions"];

    private static readonly string[] Counts = ["winCount", "loseCount", "winStreak", "loseStreak", .. Missions.Select(name => $"mission{name}Counter")];

    /// <summary>
    /// Keys read as whole numbers. Each gets a row that puts a text in it, besides any rows in
    /// MainGame for values out of range.
    /// </summary>
    private static readonly string[] Numbers =
    [
        Progress.LevelKey, Progress.HeroKey, Progress.CoinsKey, Progress.GemsKey, Progress.EnergyKey, "unlockedHeroToCheckOut", "currentCalendarDay",
        "dailyFreeCoinGiftsShop", "dailyFreeEnergyGiftsShop", "infiniteModeTriesLeft", .. Counts,
    ];

    /// <summary>
    /// Switches are stored as whole numbers as well, so a text in one of them brings the same
    /// warning as in Numbers.
    /// </summary>
    private static readonly string[] Switches =
    [
        "ratedUs", "calRewardAvailable", "calDayAlreadyRaised", "shouldSpawnFreeMagnetOfferToday", "dailyMissionsUnlocked", "SoundON",
        .. Missions.Select(name => $"mission{name}claimed"),
    ];

    /// <summary>
    /// Keys that hold a text, dates among them; each gets a row that stores the number 7 instead.
    /// </summary>
    private static readonly string[] Texts =
    [
        "lastCalendarRewardTime", "lastDailyMissionResetTime", "lastDailyFreeGiftsResetTime", "lastEnergyRewardTime", "lastFreeMagnetTime",
        "infiniteModeLastResetTime", "lastEarningsCollectTime", "activeMissions", "S_GameTimeData",
    ];

    /// <summary>What is wrong with the save file or the settings, and what the warning says.</summary>
    private static readonly Dictionary<string, (Action<SavedDatas, Dictionary<string, object>> Damage, string Warning)> StageDamages = new()
    {
        ["level"] = ((saved, _) => saved.level = -3, "\"level\" holds -3, which the game cannot use, and is read as 0."),
        ["coins"] = ((saved, _) => saved.coins = -5, "\"coins\" holds -5, which the game cannot use, and is read as 0."),
        ["diamonds"] = ((saved, _) => saved.diamonds = -5, "\"diamonds\" holds -5, which the game cannot use, and is read as 0."),
        ["hero beyond the roster"] = ((saved, _) => (saved.unlockedCharacters[99], saved.selectedSkinId) = (new CharacterData(), 99),
            "\"selectedSkinId\" holds 99, which the game cannot use, and is read as 2."),
        ["hero before the roster"] = ((saved, _) => (saved.unlockedCharacters[-1], saved.selectedSkinId) = (new CharacterData(), -1),
            "\"selectedSkinId\" holds -1, which the game cannot use, and is read as 0."),
        ["power-up"] = ((saved, _) => saved.powerUps[(int)PowerUp.Type.LifePotion] = -2,
            "\"powerUps[LifePotion]\" holds -2, which the game cannot use, and is read as 0."),
        ["heroes' power"] = ((saved, _) => saved.unlockedCharacters[0].powerLevel = saved.unlockedCharacters[2].powerLevel = 99,
            "\"unlockedCharacters.powerLevel\" holds 99, which the game cannot use, and is read as 15."),
        ["hero's life"] = ((saved, _) => saved.unlockedCharacters[2].lifeLevel = 0,
            "\"unlockedCharacters.lifeLevel\" holds 0, which the game cannot use, and is read as 1."),
        ["hero's side arrows"] = ((saved, _) => saved.unlockedCharacters[2].sideArrowsLevel = -1,
            "\"unlockedCharacters.sideArrowsLevel\" holds -1, which the game cannot use, and is read as 0."),
        ["music"] = ((_, stored) => stored[PlayerPrefKey.MusicVolume] = 7f, $"\"{PlayerPrefKey.MusicVolume}\" holds 7, which the game cannot use, and is read as 1."),
        ["effects"] = ((_, stored) => stored[PlayerPrefKey.SfxVolume] = -3f, $"\"{PlayerPrefKey.SfxVolume}\" holds -3, which the game cannot use, and is read as 0."),
        ["sensitivity"] = ((_, stored) => stored[PlayerPrefKey.Sensitivity] = -50f,
            $"\"{PlayerPrefKey.Sensitivity}\" holds -50, which the game cannot use, and is read as 1."),
        ["sensitivity not a number"] = ((_, stored) => stored[PlayerPrefKey.Sensitivity] = float.NaN,
            $"\"{PlayerPrefKey.Sensitivity}\" holds a value that is not a number, and is read as 2.2."),
        ["language"] = ((_, stored) => stored[PlayerPrefKey.Language] = 9, $"\"{PlayerPrefKey.Language}\" holds 9, which the game cannot use, and is read as 1."),
        ["sound as a text"] = ((_, stored) => stored[PlayerPrefKey.SoundActive] = "on", $"\"{PlayerPrefKey.SoundActive}\" holds {Text}"),
        ["language as a text"] = ((_, stored) => stored[PlayerPrefKey.Language] = "en", $"\"{PlayerPrefKey.Language}\" holds {Text}"),
        ["music as a text"] = ((_, stored) => stored[PlayerPrefKey.MusicVolume] = "loud", $"\"{PlayerPrefKey.MusicVolume}\" holds {Number}"),
        ["effects as a text"] = ((_, stored) => stored[PlayerPrefKey.SfxVolume] = "loud", $"\"{PlayerPrefKey.SfxVolume}\" holds {Number}"),
        ["sensitivity as a text"] = ((_, stored) => stored[PlayerPrefKey.Sensitivity] = "high", $"\"{PlayerPrefKey.Sensitivity}\" holds {Number}"),
    };

    /// <summary>The key, what it holds, and what its warning says; none is expected where no warning is given.</summary>
    public static TheoryData<string, object, string?> MainGame()
    {
        // A number out of range goes to the nearer end, so the rows show the ranges: heroes 0 to
        // 6, unlockedHeroToCheckOut -1 to 6, calendar days 0 to 6, the wheel 0 to 1 and infinite
        // mode tries 0 to 2. NaN has no nearer end and becomes 0, and a list that repeats one
        // mission is replaced by a new draw.
        TheoryData<string, object, string?> rows = new()
        {
            { Progress.LevelKey, 0, "read as 1." },
            { Progress.LevelKey, -3, "read as 1." },
            { Progress.HeroKey, 7, "read as 6." },
            { Progress.HeroKey, -1, "read as 0." },
            { Progress.CoinsKey, -50, "read as 0." },
            { Progress.GemsKey, -50, "read as 0." },
            { Progress.EnergyKey, -50, "read as 0." },
            { "unlockedHeroToCheckOut", 9, "read as 6." },
            { "unlockedHeroToCheckOut", -5, "read as -1." },
            { MenuVariables.WheelKey, -2f, "read as 0." },
            { MenuVariables.WheelKey, 5f, "read as 1." },
            { MenuVariables.WheelKey, float.NaN, "not a number, and is read as 0." },
            { MenuVariables.WheelKey, "full", Number },
            { "currentCalendarDay", 9, "read as 6." },
            { "currentCalendarDay", -2, "read as 0." },
            { "dailyFreeCoinGiftsShop", 99, "read as 3." },
            { "dailyFreeEnergyGiftsShop", -3, "read as 0." },
            { "infiniteModeTriesLeft", 99, "read as 2." },
            { "infiniteModeTriesLeft", -3, "read as 0." },
            { "activeMissions", """["missionSkirmish","missionSkirmish","missionSkirmish"]""", "read as a new draw." },

            // A date ahead is a clock that was set back, and one long ago a player who was away: the game takes both as they are.
            { "lastEnergyRewardTime", "9999-12-31T23:59:59", null },
            { "lastCalendarRewardTime", "0001-01-01T00:00:00", null },
        };

        foreach (var key in Counts)
        {
            rows.Add(key, -3, "read as 0.");
        }

        // An upgrade level runs from 1 to 100, so 0 and 500 land on the two ends.
        foreach (var key in Heroes.Names.Select(Upgrades.KeyOf))
        {
            rows.Add(key, 0, "read as 1.");
            rows.Add(key, 500, "read as 100.");
            rows.Add(key, "max", Text);
        }

        foreach (var key in Numbers.Concat(Switches))
        {
            rows.Add(key, "seven", Text);
        }

        foreach (var key in Texts)
        {
            rows.Add(key, 7, WholeNumber);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(MainGame))]
    public void The_main_game_reads_a_damaged_value_as_the_nearest_usable_one(string key, object stored, string? warning)
    {
        // A veteran who has every hero, back after an hour, which refills some energy.
        var anHourAgo = TimeUtils.Format(new ManualClock().UtcNow.UtcDateTime.AddHours(-1));
        // The row's own entry is written last and by index: for the key lastEnergyRewardTime it
        // replaces the good time set just before it.
        var setup = new GameSetup { Preferences = { ["lastEnergyRewardTime"] = anHourAgo, [key] = stored } };

        using var game = TestGame.AtMenu(new Profile { Level = 70, HeroLevel = 60 }, setup);
        game.Play().Fight(Skill.Machine, seconds: 3);

        // The log is read after both the menu and the run, so a second warning about the key from
        // either of them fails the test.
        AssertWarned(game, key, warning);
    }

    /// <summary>
    /// Only the name goes into the test data; the test looks up the function itself, which keeps
    /// delegates out of the rows.
    /// </summary>
    public static TheoryData<string> StageMode() => [.. StageDamages.Keys];

    [Theory]
    [MemberData(nameof(StageMode))]
    public void The_stage_mode_reads_a_damaged_value_as_the_nearest_usable_one(string damaged)
    {
        // Hero 2 gets an entry and is selected before the damage, because several damages change
        // unlockedCharacters[2] in place and need it to exist.
        var (saved, preferences) = (StageGame.Veteran(level: 3, coins: 500), new Dictionary<string, object>());
        (saved.unlockedCharacters[2], saved.selectedSkinId) = (new CharacterData { powerLevel = 3, lifeLevel = 3 }, 2);
        var (damage, warning) = StageDamages[damaged];
        damage(saved, preferences);

        using var game = StageGame.AtHome(saved, new GameSetup { Preferences = preferences });
        game.StartStageRun().FightStage(seconds: 3);

        // The row "heroes' power" sets two heroes to 99, yet their levels share one name in the
        // log, so one warning is expected and not two.
        Assert.Single(game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(warning));
        // The save is still the only file, so the game has put no copy of the damaged one beside
        // it.
        Assert.Equal([SavedDatas.path], game.Files.Files.Keys);
    }

    private static void AssertWarned(TestGame game, string key, string? warning)
    {
        // The quotes around the key keep out warnings about longer keys that contain it.
        var named = game.Log.Entries.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"\"{key}\"")).ToList();
        // Null marks a strange but usable value: warnings about this key are ruled out, while
        // those about others are not looked at.
        if (warning is null)
        {
            Assert.Empty(named);
        }
        else
        {
            Assert.Contains(warning, Assert.Single(named).Message);
        }
    }
}
