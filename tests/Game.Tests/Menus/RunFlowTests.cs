/*
 * Plays whole runs from the menu and checks what they cost, pay and leave behind. A test starts a
 * run with Play, ends it by fighting or by a forced win or loss, and goes back through the closing
 * screens with Collect or single taps. Energy, coins, endless tries and the wheel gauge are then
 * compared with worked amounts, often after a restart to see what was stored. Repeated taps and
 * direct calls to GameIManager check that the rules hold below the buttons too.
 */
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Tests.Menus;

/// <summary>From the play button through a run, and back to the menu.</summary>
public sealed class RunFlowTests
{
    [Fact]
    public void A_new_player_wins_upgrades_meets_a_new_hero_and_finds_it_all_after_a_restart()
    {
        using var game = TestGame.AtMenu();
        // A run costs 5 energy, so the second condition ends the loop when no further run could
        // start. Too many losses then fail the assertion below rather than leave the test waiting.
        while (game.Level < 5 && game.Energy >= 5)
        {
            var coins = game.Coins;
            game.Play().Fight(Skill.Machine);
            var earned = game.RunCoins;
            // The upper bound leaves room for the wheel, which can multiply a run's coins. Each
            // run fills a quarter of the gauge, so the wheel can come up within this loop.
            Assert.InRange(game.Collect().Coins - coins, earned, 5 * earned);
            game.Upgrade();
        }

        Assert.True(game.Shows("NewHeroTip"));
        Assert.False(game.ChooseHero(1).Shows("NewHeroTip"));
        var before = Snapshot(game);

        Assert.Equal(before, Snapshot(game.Restart().WaitForMenu()));
        Assert.Equal("Astrid Swanwing", game.TextOf("HeroPanel/Name"));
        // Hero 1 is still the chosen one after the restart, so the first hero is selected again to
        // see that the upgrades bought in the loop were kept.
        Assert.NotEqual("LVL 1", game.ChooseHero(0).TextOf("HeroPanel/Level"));

        static (int, int, int, string) Snapshot(TestGame game) => (game.Level, game.Coins, game.Gems, game.TextOf("Counters/Coins"));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_second_request_during_the_start_costs_nothing(bool endless, int triesLeft)
    {
        using var game = TestGame.AtMenu(new Profile { Level = 50, Energy = 10 });
        var button = game.Get(endless ? "Endless" : "Play").Position;

        // The second tap and the direct call both arrive while the first start is under way.
        // Energy must go from 10 to 5 and no lower, and an endless start must use one of the two
        // tries.
        game.TapAt(button).TapAt(button).Get<GameIManager>().BeforePlayBtnClicked(endless);

        Assert.Equal(5, game.Step().Restart().Energy);
        Assert.Equal(triesLeft, game.Catalog.Data.infiniteModeTriesLeft.Value);
    }

    [Fact]
    public void A_locked_hero_starts_neither_kind_of_run()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 60 }).ChooseHero(6);

        // The direct call goes round the buttons, so the refusal must also hold in the manager
        // itself.
        game.Tap("Play").Tap("Endless").Get<GameIManager>().BeforePlayBtnClicked(infiniteMode: true);

        Assert.False(game.Battle.isGameStarted);
        // The player is at level 60 and the lock still reads 60, so reaching the number shown is
        // not enough to open this hero.
        Assert.Equal("60", game.TextOf("Locked/Well/Number"));
    }

    [Fact]
    public void The_endless_mode_has_two_tries_a_day_and_counts_the_time_alive()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 50, HeroLevel = 80 });
        game.Play(endless: true).Run(3.1).Press(Vector2.Zero).Run(0.5).LoseAtOnce().Release();
        var survived = game.TextOf("Survived");
        // The run lasts about 3.6 seconds from Play to the loss, while the pattern takes 1 to 3,
        // so the test does not depend on the exact moment the count begins.
        Assert.Matches("^00 : 0[1-3]$", survived);
        // Four more seconds pass on the closing screens, and the time in the top bar must not move
        // on with them.
        game.Run(4);
        Assert.Equal(survived, game.Get<GameIManager>().topIndicator_infiniteProgressText.Text);
        game.Collect().Play(endless: true).LoseAtOnce().Collect();

        Assert.True(game.Choose("Endless").ShowsText("Only 2 times per day. Come back tomorrow!"));
        // A default profile has 50 energy, and 50 - 2 * 5 = 40, so the refused third try cost
        // nothing.
        Assert.Equal(40, game.Energy);
        Assert.False(game.Restart().WaitForMenu().Choose("Endless").Battle.isGameStarted);
        Assert.True(game.JumpClock(TimeSpan.FromDays(1)).Choose("Endless").Battle.isGameStarted);
        // The new day restores two tries and the run just started has used one.
        Assert.Equal(1, game.Catalog.Data.infiniteModeTriesLeft.Value);
    }

    [Fact]
    public void The_banners_show_the_boss_again_after_an_endless_run()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 50 });

        game.Play(endless: true).LoseAtOnce().Collect();

        Assert.True(game.Get<GameIManager>().bannerBossIcons[1].IsActive);
    }

    /// <summary>
    /// Five is the loop's own cap, so the first row means that no limit was met at level 4. At
    /// level 5 a single revive is granted.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 1)]
    public void Revives_run_out_only_once_the_first_levels_are_past(int level, int expected)
    {
        using var game = TestGame.AtMenu(new Profile { Level = level }).Play();
        var revives = 0;

        // The operands run from left to right: the cap is checked before another loss is forced,
        // and the revive is tried only once its button has become tappable within four seconds.
        while (revives < 5 && game.LoseAtOnce().TryRunUntil(() => game.CanTap("Revive"), 4) && game.TryRevive())
        {
            revives++;
            // The defeat screen must be gone before the next forced loss, or the loop could find
            // the old one still showing.
            game.RunUntil(() => !game.Shows("Defeat"));
        }

        Assert.Equal(expected, revives);
    }

    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, 120)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    public void Every_ending_pays_once_and_leaves_a_clean_menu(bool isWon, int coins)
    {
        using var game = TestGame.AtMenu(new Profile { Level = 6, Coins = 7 });
        // Counted before the run, so that a node left behind in the menus afterwards shows up as a
        // difference.
        var nodes = game.Get("Menus").Subtree().Count();
        _ = isWon ? game.Play().WinAtOnce(coins) : game.Play().LoseAtOnce(coins);

        // A loss without coins has nothing to collect and returns to the menu by itself, so
        // waiting for the button would not end.
        if (isWon || coins > 0)
        {
            var button = game.RunUntil(() => game.CanTap("Reward/Collect")).Settle().Get("Reward/Collect").Position;
            game.TapAt(button).TapAt(button);
        }

        game.WaitForMenu().Run(2);
        Assert.Equal(7 + coins, game.Coins);
        Assert.Equal($"{7 + coins}", game.TextOf("Counters/Coins"));
        // One run adds a quarter to the gauge, whether it was won or lost and with or without
        // coins.
        Assert.Equal(0.25f, UILibrary.instance.gatheredWheelOfFortune.Value);
        Assert.DoesNotContain(["Loot", "WheelMeter", "Defeat", "Splash", "MagnetOffer"], game.Shows);
        // Neither a second look in each slot of the carousel nor an unclaimed magnet is left behind.
        Assert.Equal(nodes, game.Get("Menus").Subtree().Count());
    }

    /// <summary>
    /// The amounts are the 7 coins owned plus the run's 120. A revived run is still being played,
    /// so its 120 are not yet the player's and 7 remain.
    /// </summary>
    [Theory]
    [InlineData("revive offer", 127)]
    [InlineData("defeat", 127)]
    [InlineData("reward", 127)]
    [InlineData("wheel", 127)]
    [InlineData("collected", 127)]
    [InlineData("revived", 7)]
    public void Coins_left_on_the_last_screens_of_a_run_are_the_players_once_the_game_quits(string screen, int coins)
    {
        // The wheel appears on a full gauge, and 0.75 plus the quarter from this run fills it.
        using var game = TestGame.AtMenu(new Profile { Level = 6, Coins = 7, WheelProgress = screen == "wheel" ? 0.75f : 0 }).Play();
        // Level 6 allows one revive. Using it up here makes the next loss show the defeat screen
        // without the offer, while the revived case simply plays on.
        if (screen is "defeat" or "revived")
        {
            Assert.True(game.LoseAtOnce().TryRevive());
            game.RunUntil(() => !game.Shows("Defeat"));
        }

        _ = screen switch
        {
            "revive offer" => game.LoseAtOnce().RunUntil(() => game.CanTap("Revive")),
            "defeat" => game.LoseAtOnce().Run(1),
            "reward" => game.WinAtOnce().RunUntil(() => game.CanTap("Reward/Collect")),
            "wheel" => game.WinAtOnce().Choose("IdleWheel"),
            "collected" => game.WinAtOnce().Choose("Reward/Collect"),
            _ => game.Settle(),
        };
        Assert.Equal(screen == "defeat", game.Shows("Defeat") && !game.Shows("Revive"));
        Assert.Equal(120, game.RunCoins);

        // The host's quit, and then the driver's own.
        game.World.Application.NotifyQuit();
        Assert.Equal(coins, game.Restart().WaitForMenu().Coins);
        // A second restart shows that the coins credited at the quit are not credited again.
        Assert.Equal(coins, game.Restart().WaitForMenu().Coins);
    }

    [Fact]
    public void The_back_key_stops_a_run_until_the_player_stays_or_leaves()
    {
        using var game = TestGame.AtMenu().Play().Settle();

        Assert.Equal(0, game.Back().World.Time.Scale);
        Assert.False(game.Choose("Stay").Shows("ExitBox"));
        Assert.True(game.World.Time.Scale > 0);
        Assert.True(game.Back().Choose("Exit").World.Application.IsQuitRequested);
    }

    [Fact]
    public void The_back_key_does_not_send_the_new_hero_away()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 4 }).Play().WinAtOnce().WaitFor("NewHeroPopup");

        Assert.True(game.Back().Settle().CanTap("Accept"));
        Assert.Equal(120, game.Collect().Coins);
    }

    [Fact]
    public void The_rating_prompt_follows_a_tenth_level_until_it_is_answered()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 9 });
        WinAndCollect().Choose("Star4").Choose("Submit");

        // Setting the stored level back to 9 before the menu opens lets the same win reach level
        // 10 once more, so that only the answer already given can hold the prompt back.
        game.Restart().Catalog.Progress.Level.SetValue(9);
        game.WaitForMenu();

        Assert.False(WinAndCollect().Run(3).Shows("RatingPopup"));

        TestGame WinAndCollect() => game.Play().WinAtOnce().Choose("Reward/Collect");
    }
}
