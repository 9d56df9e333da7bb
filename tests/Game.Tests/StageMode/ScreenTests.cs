/*
 * Plays the stage game's screens through a TestGame, tapping nodes by name and letting game time
 * pass, then checks which screens show and what the saved data holds. Every test builds a game of
 * its own and disposes it at the end. Config and saved data are reached through the static
 * ApplicationManager, so tests read or change them only once their game is built. Where a button
 * might stop a press by itself, a test calls the panel's handler directly to check the rule behind
 * it.
 */
using BrindleDash.Game.StageMode;

namespace BrindleDash.Game.Tests.StageMode;

public sealed class ScreenTests
{
    /// <summary>
    /// Looked up at each use, so it follows whatever the running game has put there.
    /// </summary>
    private static GameDatas Datas => ApplicationManager.datas;

    [Fact]
    public void Back_takes_one_step_at_a_time_and_quits_from_home()
    {
        using var game = StageGame.AtHome(StageGame.Veteran(level: 1));
        // The second Back comes before any time has run, and still must not count as one from
        // home, which would ask to quit.
        Assert.True(game.Tap("Heroes").Back().Back().Run(1).Shows("Home"));

        game.Tap("Play").Scene().player.coins = 5;
        Assert.True(game.Back().Shows("PausePopup"));
        Assert.False(game.Back().Shows("PausePopup"));

        // With no life left, Back ends in the Endgame state while gamePlaying stays true. The next
        // Back leads home, and only the one after that asks to quit.
        game.Scene().player.life = 0;
        game.Back().Run(3);
        Assert.Equal((GamePanel.State.Endgame, true), (game.Get<GamePanel>().m_state, game.Scene().gamePlaying));

        Assert.False(game.Back().WaitFor("Home").World.Application.IsQuitRequested);
        Assert.True(game.Back().World.Application.IsQuitRequested);
    }

    [Theory]
    [InlineData("Quit", "confirm closed")]
    [InlineData("Resume", "decline closed")]
    [InlineData("Close", "decline closed")]
    [InlineData("another popup", "decline closed")]
    public void A_confirm_popup_gives_one_answer(string way, string heard)
    {
        using var game = StageGame.AtHome();
        var popup = game.Scene().UI.OpenPopup<PausePopup>();
        List<string> answers = [];
        popup.onConfirm += () => answers.Add("confirm");
        popup.onDecline += () => answers.Add("decline");
        popup.onClosed += () => answers.Add("closed");

        // Opening another popup must close this one as a decline. The cast to object only gives
        // both arms a common type.
        _ = way == "another popup" ? (object)game.Scene().UI.OpenPopup<SkinPopup>() : game.Run(0.5).Tap($"PausePopup/{way}");

        // The answers are joined in the order they came, so this also fails on a handler that ran
        // twice or a close that came first.
        Assert.Equal((heard, false), (string.Join(' ', answers), game.Shows("PausePopup")));
    }

    [Fact]
    public void A_hero_is_paid_for_once_and_only_an_owned_one_is_selected()
    {
        using var game = StageGame.AtHome(StageGame.Veteran(level: 1, coins: 2500)).Tap("Heroes").Run(0.5);
        // Browsing moves the panel to hero 1 but leaves hero 0 selected.
        Assert.Equal((1, 0), (game.Tap("Next").Run(1).Get<CharacterPanel>().m_currentCharacterID, Datas.selectedSkinId));

        // Hero 0 is owned already, so unlocking again through the handler must cost nothing.
        game.Tap("Previous").Get<CharacterPanel>().OnClickUnlockCharacter();
        Assert.Equal(2500, Datas.coins);

        // Hero 1 costs 1000 of the 2500 coins. Leaving while hero 2, who is not owned, is on view
        // must keep hero 1 selected.
        game.Run(1).Tap("Next").Run(1).Tap("Unlock").Tap("Next").Run(1).Back().WaitFor("Home");
        Assert.Equal((1500, 1, 2), (Datas.coins, Datas.selectedSkinId, Datas.unlockedSkinCount));
        Assert.True(game.Shows("Player/Astrid Swanwing"));
    }

    [Fact]
    public void Levels_stop_at_fifteen_and_healing_at_the_end_of_its_table()
    {
        var saved = StageGame.Veteran(level: 1, coins: 100_000);
        saved.unlockedCharacters[0].powerLevel = 14;
        // Only the first press has a level left to buy, at 14 times the base price. The second
        // press and the direct call must take no coins.
        using var game = StageGame.AtHome(saved).Tap("Heroes").Run(0.5).Tap("Power/Buy").Tap("Power/Buy");
        game.Get<CharacterPanel>().OnClickBuyPower();
        var coins = 100_000 - 14 * ApplicationManager.config.game.powerBasePrice;
        Assert.Equal(("15/15", coins), (game.TextOf("Power/Level"), Datas.coins));

        game.Back().TapWhenReady("Home/Upgrades").Run(0.5);
        for (var press = 0; press < 10; press++)
        {
            game.Tap("Healing/Buy");
        }

        // Six of the ten presses are paid for, 100 * 20 = 2000 coins in all, and the last four
        // must be free.
        Assert.Equal((coins - 100 * (1 + 1 + 2 + 3 + 5 + 8), "100%"), (Datas.coins, game.TextOf("Effect/Text")));
    }

    [Fact]
    public void The_gauge_follows_the_waves_then_the_boss_and_forgets_a_boss_that_was_left()
    {
        using var game = StageGame.AtHome().StartStageRun();
        var (gauge, boss) = (game.Get<UIGameProgressGauge>(), game.CallStageBoss());
        game.Release().Run(0.5);
        boss.WoundTo(0.5f);

        Assert.Equal(50, gauge.m_bossHealth.max, 0.1f);
        Assert.Equal([66, 33], game.World.FindAll<UIGaugeMarker>().Select(marker => marker.distance));
        // The eraser trails behind the health bar and should have caught up after a second, give
        // or take 3.
        Assert.Equal(gauge.m_bossHealth.max, game.Run(1).Get<UIGameProgressGauge>().m_bossHealthEraser.max, 3f);

        boss.rigidbody.Velocity = new Vector2(0, -0.01f);
        gauge.Boss_OnBegin(boss);
        // Progress reported after a boss has begun must bring the stage bar back. With 2 of 6
        // left, the bar is filled to 1 - 2/6 = 2/3.
        gauge.SetProgressBar(2, 6);
        game.Run(10);
        Assert.Equal((true, false), (game.Shows("Progress/Stage"), game.Shows("Progress/PhaseMark")));
        Assert.Equal(2 / 3f, gauge.m_stageProgression.rect.AnchorMax.X, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_monkey_finds_no_fault(int seed) => Monkey.Play(new StageHabitat(), seed);

    [Fact]
    public void A_count_that_is_given_a_new_target_goes_on_from_what_is_shown()
    {
        using var game = StageGame.AtHome();
        var counter = game.Scene().UI.OpenPanel<EndGamePanel>().m_earnedCoinsText;
        // Game time stands still here, so the count has to run on real time.
        game.World.Time.Scale = 0;

        counter.Count(0, 100);
        Assert.InRange(int.Parse(game.Run(0.5).TextOf("Earned")), 47, 51);
        // The new count starts from the 49 or so on show: halfway to 250 is then about 149,
        // whereas a start from 0 would show about 125.
        counter.Count(0, 250);
        Assert.InRange(int.Parse(game.Run(0.5).TextOf("Earned")), 144, 151);
        Assert.Equal("250", game.Run(0.6).TextOf("Earned"));
    }
}
