/*
 * Checks the daily missions from the locked menu button through counting and claiming to the set
 * that replaces them. The tests reach the live missions through the game's catalog, either raising
 * a mission's event directly or playing the actions that should count. Reopening the game by Crash
 * or Restart shows what was stored, and a restart one day on brings new progress.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Tests.Menus;

public sealed class MissionTests
{
    [Fact]
    public void The_button_stays_locked_before_its_level_even_after_a_popup_closes()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 4 }).Choose("Options").Choose("Close");

        // Level 4 is one short: the win below takes the player to level 5, where the same button
        // opens the popup.
        Assert.False(game.Choose("Missions").Shows("MissionsPopup"));
        Assert.True(game.Play().WinAtOnce().Collect().Choose("Missions").Shows("MissionsPopup"));
    }

    [Fact]
    public void A_finished_mission_is_marked_pays_once_and_gives_way_the_next_day()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 6 });
        var mission = Active(game)[0];
        Assert.False(game.Choose("Missions").CanTap("Mission1/Claim"));
        game.Back().Settle();

        // Raising the event twice more than required shows that progress stops at the requirement,
        // for example 3 / 3 after five events.
        for (var count = 0; count < mission.counterRequired + 2; count++)
        {
            mission.countedEvent.Raise();
        }

        Assert.True(game.Step().Crash().WaitForMenu().Shows("Missions/Mark"));
        // The place is kept because later taps must land there even when the claim button is no
        // longer offered. The two taps in a row and the one after the crash must together pay a
        // single reward, so the balance is compared with exactly one.
        var claim = game.Choose("Missions").Get("Mission1/Claim").Position;
        Assert.Equal($"{mission.counterRequired} / {mission.counterRequired}", game.TextOf("Mission1/Progress"));
        game.TapAt(claim).TapAt(claim).Crash().WaitForMenu().Choose("Missions").TapAt(claim);

        Assert.True(game.Shows("Mission1/Claimed"));
        Assert.Equal(mission.reward.GetAmount(game.Catalog.Config.balance.GetCoinValue()), UILibrary.instance.BalanceOf(mission.reward.currencyType).Value);
        Assert.StartsWith("0 / ", game.Restart(TimeSpan.FromDays(1)).WaitForMenu().Choose("Missions").TextOf("Mission1/Progress"));
    }

    [Fact]
    public void Upgrades_trades_and_the_wheel_each_count_once()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 6, Coins = 1000, Gems = 50, WheelProgress = 1 });
        var missions = game.Catalog.Data.dailyMissionData;
        // The day's own set is replaced by the whole third pool, so that each of its missions is
        // listening while the actions below are played.
        missions.Clear();
        missions.missionsPool3.ForEach(mission => mission.Activate());

        game.Upgrade(atMost: 1);
        // The gauge is already full, so winning this run brings up the wheel and Collect goes
        // through it.
        game.Choose("CoinsPlus").Choose("CoinFor5").Scroll(Vector2.Zero, -40).Run(1).Choose("ExchangeEnergy").Choose("Exchange").Play().WinAtOnce().Collect();

        Assert.All(missions.missionsPool3, mission => Assert.Equal(1, mission.counterVariable.Value));
    }

    /// <summary>
    /// The inputs fail at different depths: text that is no JSON, a list with a single name, and a
    /// list of the right length whose names do not make a permitted set.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[\"missionGone\"]")]
    [InlineData("[\"missionSkirmish\",\"missionBattle\",\"missionTraining\"]")]
    public void An_unreadable_or_impossible_set_gives_way_to_one_from_each_pool(string stored)
    {
        using var game = TestGame.AtMenu(new Profile { Level = 6 });
        // The damaged text goes straight into the store, and the crash makes the game open on what
        // the store holds.
        game.Store.Values["activeMissions"] = stored;

        var missions = game.Crash().WaitForMenu().Catalog.Data.dailyMissionData;

        // Assert.Collection also fixes the count at three and the order of the pools.
        Assert.Collection(
            Active(game),
            first => Assert.Contains(first, missions.missionsPool1),
            second => Assert.Contains(second, missions.missionsPool2),
            third => Assert.Contains(third, missions.missionsPool3));
    }

    private static List<DailyMission> Active(TestGame game) => game.Catalog.Data.dailyMissionData.activeMissions;
}
