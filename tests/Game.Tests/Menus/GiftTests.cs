/*
 * Checks the rewards that depend on the wall clock, namely earnings, energy, the calendar and the
 * free magnet, and an energy offer that pays once. A test opens the menu with a profile, moves the
 * clock through Restart or JumpClock, collects by taps and compares balances. Crash after a
 * payment shows that it was saved without waiting for a quit, and a repeated tap shows that it is
 * not paid twice.
 */
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Tests.Menus;

/// <summary>What the wall clock brings.</summary>
public sealed class GiftTests
{
    private static int MostEarnings => UILibrary.instance.dailyEarningsMax.Value;

    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    [InlineData(24 * 365 * 90, true)]
    public void Earnings_fill_in_a_day_and_are_paid_once(int hoursAway, bool opensPopup)
    {
        using var game = TestGame.AtMenu(new Profile { Level = 30, HeroLevel = 30 }).Restart(TimeSpan.FromHours(hoursAway)).WaitForMenu();
        // Earnings grow evenly over 24 hours and then stop: 3 hours give an eighth, 12 give half
        // and 90 years give no more than one day.
        var expected = MostEarnings * Math.Min(1, hoursAway / 24.0);

        Assert.Equal(opensPopup, game.Choose("Earnings").Shows("EarningsPopup"));
        if (opensPopup)
        {
            // The place is kept because the second tap must land where the button was, even if the
            // popup is already closing. Without a popup, the tap on Earnings itself has paid.
            var collect = game.Get("EarningsPopup/Collect").Position;
            game.TapAt(collect).TapAt(collect).WaitForMenu();
        }

        game.Choose("Earnings").Crash().WaitForMenu().Choose("Earnings");
        Assert.InRange(game.Coins, expected - 1, expected + 3);
    }

    [Fact]
    public void A_clock_set_back_earns_nothing_and_holds_up_energy_for_one_interval_at_most_and_earnings_not_at_all()
    {
        using var game = TestGame.AtMenu(new Profile { Energy = 10 }).Restart(TimeSpan.FromDays(-400)).WaitForMenu();

        Assert.Equal("0", game.TextOf("Earnings/Amount"));
        Assert.Equal(0, game.Choose("Earnings").Coins);
        // A point takes 120 seconds. With the clock 400 days back, counting starts again from the
        // new time, so one interval is enough for 11.
        Assert.Equal(11, game.JumpClock(TimeSpan.FromSeconds(120)).Energy);
        var coins = game.Restart(TimeSpan.FromHours(12)).WaitForMenu().Choose("Earnings").Choose("EarningsPopup/Collect").WaitForMenu().Coins;
        Assert.InRange(coins, MostEarnings / 2 - 1, MostEarnings / 2 + 3);
    }

    /// <summary>
    /// After 100 of 120 seconds about 20 are left, shown as 00:1 and a digit once 0.4 has run.
    /// After 250 seconds two points are back and the timer begins a full interval. The limit of 50
    /// stops the gain from 49, but 80 is not cut down to it.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 10, "00:1")]
    [InlineData(10, 250, 12, "1:59")]
    [InlineData(49, 600, 50, null)]
    [InlineData(80, 600, 80, null)]
    public void Energy_comes_back_up_to_its_limit_while_the_game_is_closed(int energy, int secondsAway, int expected, string? timer)
    {
        using var game = TestGame.AtMenu(new Profile { Energy = energy }).Restart(TimeSpan.FromSeconds(secondsAway)).WaitForMenu().Run(0.4);

        Assert.Equal($"{expected}", game.TextOf("Counters/Energy"));
        Assert.StartsWith(timer ?? "hidden", game.Shows("Energy/Timer") ? game.TextOf("Energy/Timer") : "hidden");
        Assert.Equal(expected, game.Crash().WaitForMenu().Energy);
    }

    [Fact]
    public void The_calendar_pays_each_day_once_skips_none_and_starts_over()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 15, HeroLevel = 20, Energy = 100 });
        var coinValue = game.Catalog.Upgrades.CoinValue.valueAccumulative;
        // Eight rounds go once through the seven rewards and back to the first. The clock jumps by
        // a year, then by 1 to 7 days, yet the next reward is the next in line, so missed days
        // lose nothing.
        for (var day = 0; day < 8; day++)
        {
            var (currency, number, _) = game.Catalog.Data.calendarData.calendarRewards[day % 7];
            var before = UILibrary.instance.BalanceOf(currency).Value;
            Assert.True(game.Restart().WaitForMenu().Shows("Calendar/Mark"));
            var collect = game.Choose("Calendar").Get("CalendarPopup/Collect").Position;
            Assert.Equal(day % 7, game.FindAll("CalendarPopup/Done").Count());

            // Two quick taps, then one more at the same place after a crash, must together pay
            // once.
            game.TapAt(collect).TapAt(collect).WaitForMenu().Crash().WaitForMenu().Choose("Calendar").TapAt(collect).Back().Settle();

            Assert.False(game.Shows("Calendar/Mark"));
            // Coin rewards are multiplied by the coin value upgrade, other currencies are paid as
            // listed.
            Assert.Equal(before + number * (currency == UILibrary.CurrencyTypes.Coin ? coinValue : 1), UILibrary.instance.BalanceOf(currency).Value);
            // The same date a year on is another day too.
            game.JumpClock(TimeSpan.FromDays(day == 0 ? 365 : day));
        }
    }

    [Fact]
    public void The_magnet_is_free_once_a_day_and_shows_its_timer()
    {
        using var game = TestGame.AtMenu().Play().Settle();
        Assert.True(game.Shows("MagnetOffer/Free"));

        game.Tap("MagnetOffer").Settle();
        Assert.Contains(game.Catalog.PowerUps.Magnet, game.Battle.powerUpManager.activePowerups);
        Assert.Equal((false, true), (game.Shows("MagnetOffer"), game.Shows("PowerUpTimer")));

        // A second run on the same day offers Take in place of Free.
        Assert.True(game.WinAtOnce().Collect().Play().Settle().Shows("MagnetOffer/Take"));
        Assert.True(game.Restart(TimeSpan.FromDays(1)).WaitForMenu().Play().Settle().Shows("MagnetOffer/Free"));
    }

    [Fact]
    public void A_free_offer_pays_once_and_goes()
    {
        using var game = TestGame.AtMenu();

        game.Get<GameIManager>().SpawnFreeEnergyOffer(6);
        game.Choose("FreeEnergy").Choose("FreeEnergyPopup/Collect").WaitForMenu();

        // 50 + 6 is 56, so an offer may go beyond the limit at which energy stops coming back.
        Assert.Equal((56, false), (game.Energy, game.Shows("FreeEnergy")));
    }
}
