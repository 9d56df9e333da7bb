/*
 * Follows runs from the first touch to the return home and checks money, time scale and leftovers.
 * RunWithPlunder starts a run in which the hero already carries coins and a diamond, and Fall
 * brings him down. What he carries belongs to the run and reaches the saved Datas when the run is
 * over. The tests therefore compare the save with the player, and one restarts after a crash to
 * read only what was written.
 */
using BrindleDash.Game.StageMode;

namespace BrindleDash.Game.Tests.StageMode;

/// <summary>How a run starts, pauses and ends, and what it pays.</summary>
public sealed class RunTests
{
    private const int Earned = 37;

    /// <summary>
    /// Looked up at each use, so that after a crash the tests see the data that was loaded again.
    /// </summary>
    private static GameDatas Datas => ApplicationManager.datas;

    /// <summary>
    /// The save starts with 3 diamonds and the run adds 1, which makes 4; a revive costs one and
    /// leaves 3. Coins are 37, or 74 when doubled.
    /// </summary>
    [Theory]
    [InlineData("pause and quit", Earned, 4)]
    [InlineData("revive, then pause and quit", Earned, 3)]
    [InlineData("keep", Earned, 4)]
    [InlineData("double", 2 * Earned, 4)]
    [InlineData("back, again and again", Earned, 4)]
    [InlineData("back, then every button", Earned, 4)]
    [InlineData("double, then every button", 2 * Earned, 4)]
    public void Every_way_out_of_a_run_pays_exactly_once(string way, int paid, int diamonds)
    {
        using var game = RunWithPlunder(diamonds: 3);
        if (way.EndsWith("pause and quit"))
        {
            _ = way.StartsWith("revive") ? Fall(game).Tap("Offers/Revive").Run(3) : game;
            game.Back().TapWhenReady("PausePopup/Quit");
        }
        else
        {
            Fall(game).Back().Run(2);
            // Fetched before the choice is made, because its buttons are pressed again afterwards.
            var panel = game.Get<GamePanel>();
            _ = way.StartsWith("back") ? game.Back().Back().Back() : game.Tap(way == "keep" ? "Offers/Quit" : "Offers/Double");
            if (way.EndsWith("every button"))
            {
                // Invokes the handlers directly, whether or not the buttons can still be tapped. A
                // handler that paid a second time would raise the totals below.
                Array.ForEach([panel.m_quitButton, panel.m_doubleCoinsVideoButton, panel.m_reviveWithGemButton], button => button.InvokeOnClick());
            }
        }

        game.WaitFor("Home").Run(2);

        Assert.Equal((1, false), (game.World.Time.Scale, game.Scene().gamePlaying));
        // The crash throws away what is only in memory, so the totals prove that the payment was
        // written, and written once.
        game.Crash().WaitFor("Home");
        Assert.Equal((paid, diamonds), (Datas.coins, Datas.diamonds));
    }

    [Fact]
    public void A_run_offers_one_revive_for_one_diamond()
    {
        using var game = RunWithPlunder(diamonds: 3);
        var panel = game.Get<GamePanel>();

        Fall(game).Tap("Offers/Revive");
        // Calls the handler again although the revive has been bought. Two of the three saved
        // diamonds must be left; the one found in the run is not yet among them.
        panel.OnReviveWithGemButtonPressed();
        // Twelve seconds are longer than the countdown of the offers, which would end the run if
        // it were still going.
        game.Press(StageGame.GripPoint).Run(12).Release();

        Assert.Equal((2, GamePanel.State.Playing, false), (Datas.diamonds, panel.m_state, game.Shows("Offers")));
        Assert.Equal(game.Scene().player.maxLife, game.Scene().player.life);
        Fall(game);
        Assert.Equal((GamePanel.State.Endgame, false), (panel.m_state, game.Shows("Offers/Revive")));
        Assert.Equal($"{Earned}", game.TextOf("Offers/Earned"));
    }

    [Theory]
    [InlineData(0, "Home")]
    [InlineData(Earned, "Offers/Double")]
    public void When_the_countdown_runs_out_only_coins_are_worth_another_offer(int coins, string shown)
    {
        using var game = RunWithPlunder();
        // Replaces the plunder. With 0 coins there is nothing to double and the game goes straight
        // home.
        game.Scene().player.coins = coins;

        Fall(game).Run(6);
        Assert.False(game.CanTap("Offers/Revive") || game.CanTap(shown));

        Assert.True(game.Run(2).Shows(shown));
    }

    [Fact]
    public void A_pause_just_after_a_revive_holds_time_until_it_is_closed()
    {
        using var game = RunWithPlunder(diamonds: 1);

        // The pause comes right after the revive, and the three seconds give the revive time to
        // set the clock going again, which it must not do while the popup is open.
        Fall(game).Tap("Offers/Revive").Back().Run(3);
        Assert.Equal(0, game.World.Time.Scale);

        game.Tap("PausePopup/Resume").Press(StageGame.GripPoint).Run(0.5);
        Assert.Equal((1, false), (game.World.Time.Scale, game.Shows("PausePopup")));
    }

    [Fact]
    public void The_drag_that_starts_a_run_goes_on_to_steer_it_and_lifting_the_finger_slows_time()
    {
        using var game = StageGame.AtHome();
        // Home has only just appeared, and a drag this early does not start a run. After 1.2
        // seconds the same gesture does.
        Assert.False(game.Drag(Vector2.Zero, new(100, 0)).Scene().gamePlaying);

        game.Run(1.2).Press(Vector2.Zero).Glide(new(2000, 0));
        Assert.True(game.Scene().gamePlaying);
        Assert.Equal(3.3f, game.Scene().player.Node.X, 0.001f);
        // A unit of the field is 1920 / 14 pixels. The finger went far past the edge at 3.3, yet
        // one unit back moves the hero one unit, to 2.3, so the overshoot is not stored up.
        Assert.Equal(2.3f, game.Glide(new(2000 - 1920 / 14f, 0)).Scene().player.Node.X, 0.01f);

        Assert.Equal(0.05f, game.Release().Run(0.5).World.Time.Scale);
        Assert.Equal(1, game.Press(Vector2.Zero).Run(0.25).World.Time.Scale);
    }

    [Fact]
    public void Levels_bought_at_home_count_in_the_very_next_run()
    {
        using var game = StageGame.AtHome(new SavedDatas { coins = 100 }).WaitFor("Characters").Run(0.5);

        game.Tap("Power/Buy").Tap("Life/Buy").Back().StartStageRun();

        var hero = game.Scene().player;
        Assert.Equal((5, 5), (hero.life, hero.maxLife));
        Assert.Equal([2, 2], hero.weapons.Select(weapon => weapon.damageMultiplier));
        Assert.Equal([true, false, false, false, false], game.Get<UIGameWeaponLevel>().icons.Select(pip => pip.IsEnabled));
    }

    [Fact]
    public void Nothing_of_a_run_outlives_it()
    {
        using var game = StageGame.AtHome(StageGame.Veteran(level: 7));
        // Taken at home before the run. The list must match afterwards in content and order, so
        // both a leftover and a lost fixture would fail.
        var fixtures = game.World.Scenes.Active.Root.Children.ToList();
        game.StartStageRun();
        var boss = game.CallStageBoss();
        game.Scene().player.isInvincible = true;
        boss.WoundTo(0.5f);
        // Waits for the helpers of the boss, so that the run is left at its most crowded.
        game.RunUntil(() => game.Shows("Drone") && game.Shows("Valkyrie"), seconds: 60);

        game.Release().Back().TapWhenReady("PausePopup/Quit").Run(20);

        Assert.Equal(fixtures, game.World.Scenes.Active.Root.Children);
        Assert.All(EntitiesParents.singleton.Node.Children.Where(holder => holder.Name != "Player"), holder => Assert.Empty(holder.Children));
    }

    private static TestGame RunWithPlunder(int diamonds = 0)
    {
        // Without waves nothing else can hurt the hero or drop coins, so the plunder stays at the
        // known amounts.
        var game = StageGame.AtHome(StageGame.Veteran(level: 1, diamonds: diamonds)).Tap("Play").WithoutWaves().Run(0.5);
        game.Scene().player.GiveMoney(Earned);
        game.Scene().player.GiveDiamond(1);
        return game;
    }

    private static TestGame Fall(TestGame game)
    {
        game.Scene().player.life = 0;
        return game.Run(1);
    }
}
