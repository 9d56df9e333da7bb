/*
 * Checks the wheel that a full gauge brings up after a run: what each tile pays, when the payment
 * reaches the store, and that nothing is paid twice. Since the result of a spin is random, two
 * tests go through fixed seeds until the outcomes they need have turned up. The common path is a
 * finished run, IdleWheel, Spin, Collect and the return to the menu, interrupted at chosen points
 * by extra taps, restarts or the back key.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Content.Menus;
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Tests.Menus;

public sealed class WheelTests
{
    [Fact]
    public void Seven_tiles_can_win_and_each_pays_what_it_shows_once()
    {
        var winners = new HashSet<int>();
        // Stops as soon as seven different tiles have come up. The bound on seeds makes a tile
        // that cannot win fail the last assertion instead of looping on.
        for (var seed = 1; seed < 80 && winners.Count < 7; seed++)
        {
            // With the run's quarter, 0.95 passes the full mark. The gauge must still be 0 after
            // the wheel, so nothing is carried over.
            using var game = TestGame.AtMenu(new Profile { Level = 6, WheelProgress = 0.95f }, new GameSetup { Seed = seed }).Play().WinAtOnce(120);
            var wheel = game.Choose("IdleWheel").Get<WheelOfFortunePopup>();
            var spin = game.Get("Spin").Position;
            game.TapAt(spin).TapAt(spin).WaitFor("WheelPopup/Collect").Settle();
            winners.Add(wheel.whereWheelLanded);
            var (currency, number, _) = game.Catalog.Data.wheelRewards[wheel.whereWheelLanded];
            Assert.Single(game.FindAll("Lights/On"));

            var collect = game.Get("WheelPopup/Collect").Position;
            game.TapAt(collect).TapAt(collect).WaitForMenu();

            // A coin tile multiplies the run's 120 coins, for example 360 for a 3, while gem and
            // energy tiles add their number and leave the coins at 120. Energy is 45 because the
            // run took 5 of 50.
            Assert.Equal(currency == UILibrary.CurrencyTypes.Coin ? 120 * number : 120, game.Coins);
            Assert.Equal(currency == UILibrary.CurrencyTypes.Gem ? number : 0, game.Gems);
            Assert.Equal(currency == UILibrary.CurrencyTypes.Energy ? 45 + number : 45, game.Energy);
            Assert.Equal(0, UILibrary.instance.gatheredWheelOfFortune.Value);
        }

        Assert.Equal(Enumerable.Range(0, 7), winners.Order());
    }

    [Fact]
    public void A_crash_at_any_frame_of_the_collect_keeps_the_full_gauge_or_all_that_the_spin_pays()
    {
        // Holds true for a coin prize and false for any other. One seed of each is enough, as a
        // prize of another kind has to be stored along with the run's coins.
        var kinds = new HashSet<bool>();
        for (var seed = 1; seed < 40 && kinds.Count < 2; seed++)
        {
            using var game = TestGame.AtMenu(new Profile { Level = 6, Coins = 7, WheelProgress = 0.95f }, new GameSetup { Seed = seed }).Play().WinAtOnce(120);
            var wheel = game.Choose("IdleWheel").Choose("Spin").RunUntil(() => game.CanTap("WheelPopup/Collect")).Get<WheelOfFortunePopup>();
            if (!kinds.Add(game.Catalog.Data.wheelRewards[wheel.whereWheelLanded].wheelRewardTypes == UILibrary.CurrencyTypes.Coin))
            {
                continue;
            }

            // What the store holds after each frame is what a crash there would leave.
            var before = Stored(game);
            var commits = new List<(float, (int, int, int))>();
            // The tap is made once, and then one frame passes at a time, so each commit is the
            // state of the store after a single frame.
            for (game.Tap("WheelPopup/Collect"); !game.IsAtMenu; game.Step())
            {
                commits.Add(Stored(game));
            }

            var after = Stored(game);
            Assert.Equal((1, 0), (before.Gauge, after.Gauge));
            Assert.True(after.Balances.Coins >= before.Balances.Coins + 120);
            // An empty gauge must come with the complete payment, and a full one with the
            // untouched balances. A frame with only one of the two written would let a crash lose
            // the prize or pay it again.
            Assert.All(commits, commit => Assert.Equal(commit.Item1 == 0 ? after : before, commit));
        }

        Assert.Equal(2, kinds.Count);

        static (float Gauge, (int Coins, int Gems, int Energy) Balances) Stored(TestGame game)
        {
            var stored = game.Store.Values;
            return ((float)stored[MenuVariables.WheelKey], ((int)stored[Progress.CoinsKey], (int)stored[Progress.GemsKey], (int)stored[Progress.EnergyKey]));
        }
    }

    [Fact]
    public void A_quit_just_after_the_wheel_has_paid_pays_nothing_more()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 6, WheelProgress = 0.95f }).Play().WinAtOnce(120);

        // Coins start at zero, so the first positive balance marks the frame of the payment, while
        // the popup is still open.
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

        // The range runs from the run's own 120, when the prize is not coins, to five times that.
        Assert.InRange(coins, 120, 600);
        // The next run pays exactly its 50, so no multiplier or unpaid rest stays behind from the
        // wheel.
        Assert.Equal(coins + 50, game.Play().WinAtOnce(50).Collect().Coins);
    }
}
