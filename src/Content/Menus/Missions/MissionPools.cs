/*
 * Defines the missions on offer and ties each to the game event that advances it. The three public
 * methods each build a fresh list through Mission, which joins event, target, stored counter and
 * reward into one DailyMission and loads it. A title repeats its target in words, so the two must
 * be changed together.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;
using static BrindleDash.Game.Menus.UILibrary.CurrencyTypes;

namespace BrindleDash.Content.Menus;

/// <summary>Each day brings one mission from each pool. They are stored under their names, which therefore must not change.</summary>
internal static class MissionPools
{
    public static List<DailyMission> Fighting(Events events) =>
    [
        Mission("Skirmish", "Defeat 60 enemies", events.enemyKilled, 60, Coin, 200),
        Mission("Battle", "Defeat 120 enemies", events.enemyKilled, 120, Coin, 400),
        Mission("War", "Defeat 200 enemies", events.enemyKilled, 200, Gem, 10),
    ];

    public static List<DailyMission> Voyaging(Events events) =>
    [
        Mission("ShortVoyage", "Win 2 levels", events.levelFinished, 2, Energy, 10),
        Mission("LongVoyage", "Win 5 levels", events.levelFinished, 5, Gem, 10),
        Mission("GiantSlayer", "Defeat a boss", events.bossKilled, 1, Gem, 8),
    ];

    /// <summary>
    /// The two trading missions pay in the currency that the trade did not buy: coins bought earn
    /// energy, and energy bought earns coins.
    /// </summary>
    public static List<DailyMission> Village(Events events) =>
    [
        Mission("Training", "Upgrade a hero 3 times", events.heroUpgraded, 3, Gem, 5),
        Mission("Fortune", "Spin the wheel of fortune", events.wheelOfFortuneUsed, 1, Energy, 15),
        Mission("Merchant", "Trade gems for coins", events.shopCoinOfferUsed, 1, Energy, 10),
        Mission("Provisions", "Trade gems for energy", events.shopEnergyOfferUsed, 1, Coin, 300),
    ];

    /// <summary>
    /// The name yields both keys: "Skirmish" becomes missionSkirmish, with its count under
    /// missionSkirmishCounter. Names must therefore be unique across the pools, not just within
    /// one. Loaded comes last because it works on the filled-in mission.
    /// </summary>
    private static DailyMission Mission(string name, string title, GameEvent counted, int times, UILibrary.CurrencyTypes pays, int amount) => new DailyMission
    {
        Name = $"mission{name}",
        title = title,
        countedEvent = counted,
        counterRequired = times,
        counterVariable = Variables.Stored($"mission{name}Counter", 0, min: 0),
        reward = new Reward { currencyType = pays, amount = amount },
    }.Loaded();
}
