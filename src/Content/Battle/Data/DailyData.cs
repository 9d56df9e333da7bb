/*
 * Builds the GameData that Catalog holds, with the calendar, missions, gifts, endless tries and
 * win counts. Most fields are stored variables that load their saved value under a text key, or
 * start from the value given here. Rewards and missions come from their own makers, and Loaded
 * runs the load hook once everything is set.
 */
using BrindleDash.Content.Menus;
using BrindleDash.Game.Battle;
using static BrindleDash.Content.Battle.Variables;

namespace BrindleDash.Content.Battle;

/// <summary>The results of the runs, and everything that renews with the day.</summary>
internal static class DailyData
{
    /// <summary>
    /// Both the starting value and the upper bound, so a saved 5 loads as 2.
    /// </summary>
    private const int EndlessTriesADay = 2;
    /// <summary>
    /// Coins and energy count apart, so a day holds up to three gifts of each.
    /// </summary>
    private const int FreeGiftsADay = 3;

    /// <summary>The calendar moves on before it gives its first reward, so it starts on its last day.</summary>
    private const int LastCalendarDay = 6;

    /// <summary>
    /// Catalog calls this from its constructor, when game.Data is not yet set; only Events and
    /// Progress are read. The keys name saved values, so renaming one loses what players have under
    /// it.
    /// </summary>
    public static GameData Create(Catalog game) => new GameData
    {
        calendarData = new GameData.CalendarData
        {
            calRewardAvailable = Stored("calRewardAvailable", false),
            calDayAlreadyRaised = Stored("calDayAlreadyRaised", false),
            currentCalendarDay = Stored("currentCalendarDay", LastCalendarDay, min: 0, max: LastCalendarDay),
            lastCalendarRewardTime = StoredDate("lastCalendarRewardTime"),
            calendarRewards = MenuRewards.Calendar(),
        },
        dailyMissionData = new GameData.DailyMissionData
        {
            lastDailyMissionResetTime = StoredDate("lastDailyMissionResetTime"),
            missionsPool1 = MissionPools.Fighting(game.Events),
            missionsPool2 = MissionPools.Voyaging(game.Events),
            missionsPool3 = MissionPools.Village(game.Events),
        },
        wheelRewards = MenuRewards.Wheel(),
        shopData = new GameData.ShopData(StoredDate("lastDailyFreeGiftsResetTime")),
        energyConfig = new GameData.EnergyConfig(StoredDate("lastEnergyRewardTime")),
        dailyFreeCoinGiftsShop = Stored("dailyFreeCoinGiftsShop", FreeGiftsADay, min: 0, max: FreeGiftsADay),
        dailyFreeEnergyGiftsShop = Stored("dailyFreeEnergyGiftsShop", FreeGiftsADay, min: 0, max: FreeGiftsADay),
        shouldSpawnFreeMagnetOfferToday = Stored("shouldSpawnFreeMagnetOfferToday", false),
        lastFreeMagnetTime = StoredDate("lastFreeMagnetTime"),
        infiniteModeLastResetTime = StoredDate("infiniteModeLastResetTime"),
        infiniteModeTriesLeft = Stored("infiniteModeTriesLeft", EndlessTriesADay, min: 0, max: EndlessTriesADay),
        dailyMissionsUnlocked = Stored("dailyMissionsUnlocked", false),
        currentLevel = game.Progress.Level,
        winCount = Stored("winCount", 0, min: 0),
        loseCount = Stored("loseCount", 0, min: 0),
        winStreak = Stored("winStreak", 0, min: 0),
        loseStreak = Stored("loseStreak", 0, min: 0),
    }.Loaded();
}
