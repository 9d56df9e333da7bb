using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Tests.Menus;

public sealed class WheelTests
{
    [Fact]
    public void Seven_tiles_can_win_and_each_pays_what_it_shows_once()
    {
        var winners = new HashSet<int>();
        for (var seed = 1; seed < 80 && winners.Count < 7; seed++)
        {
            using var game = TestGame.AtMenu(new Profile { Level = 6, WheelProgress = 0.95f }, new GameSetup { Seed = seed }).Play().WinAtOnce(120);
            var wheel = game.Choose("IdleWheel").Get<WheelOfFortunePopup>();
            var spin = game.Get("Spin").Position;
            game.TapAt(spin).TapAt(spin).WaitFor("WheelPopup/Collect").Settle();
            winners.Add(wheel.whereWheelLanded);
            var (currency, number, _) = game.Catalog.Data.wheelRewards[wheel.whereWheelLanded];
            Assert.Single(game.FindAll("Lights/On"));

            var collect = game.Get("WheelPopup/Collect").Position;
            game.TapAt(collect).TapAt(collect).WaitForMenu();

            Assert.Equal(currency == UILibrary.CurrencyTypes.Coin ? 120 * number : 120, game.Coins);
            Assert.Equal(currency == UILibrary.CurrencyTypes.Gem ? number : 0, game.Gems);
            Assert.Equal(currency == UILibrary.CurrencyTypes.Energy ? 45 + number : 45, game.Energy);
            Assert.Equal(0, UILibrary.instance.gatheredWheelOfFortune.Value);
        }

        Assert.Equal(Enumerable.Range(0, 7), winners.Order());
    }

    [Fact]
    public void A_quit_just_after_the_wheel_has_paid_pays_nothing_more()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 6, WheelProgress = 0.95f }).Play().WinAtOnce(120);

        game.Choose("IdleWheel").Choose("Spin").WaitFor("WheelPopup/Collect").Choose("WheelPopup/Collect").RunUntil(() => game.Coins > 0);
        var coins = game.Coins;

        Assert.True(game.Shows("WheelPopup"));
        Assert.Equal(coins, game.Restart().WaitForMenu().Coins);
    }

    [Fact]
    public void After_a_loss_the_back_key_neither_closes_the_wheel_nor_stops_the_clock_and_the_next_reward_is_whole()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 6, WheelProgress = 1 }).Play().LoseAtOnce();

        game.Choose("IdleWheel").Back().Choose("Spin").Back().Choose("WheelPopup/Collect").WaitForMenu();
        var coins = game.Coins;

        Assert.InRange(coins, 120, 600);
        Assert.Equal(coins + 50, game.Play().WinAtOnce(50).Collect().Coins);
    }
}
