/*
 * Takes named screenshots of the stage mode's menus, runs, waves and bosses. Each method starts
 * its own games, mostly from a Veteran save that skips the earlier play, brings the wanted moment
 * about by taps, bot play or direct changes to the state, and then calls Snap. Levels count from
 * 0, while the numbers in shot names count from 1.
 */
using BrindleDash.Content.StageMode;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Playtest;

internal sealed class StagesShots : ShotSet
{
    public void Menus()
    {
        // Started without AtHome, which would wait for Home and so miss the loading screen.
        using var first = TestGame.Start(GameMode.Stages);
        Snap(first, "loading");
        Snap(first.WaitFor("Home").Run(1), "home-new");
        using var game = StageGame.AtHome(StageGame.Veteran(level: 2, coins: 1340, diamonds: 2));
        Snap(game.Run(1), "home");
        Snap(game.Tap("Heroes").Run(1), "characters");
        Snap(game.Tap("Next").Run(1), "characters-locked");
        Snap(game.Back().Run(0.5).Tap("Upgrades").Run(1), "upgrades");
        using var later = StageGame.AtHome(StageGame.Veteran(level: 6));
        Snap(later.Run(1), "home-later");
        // Built without Veteran, so this save sets neither tutoDone nor any character levels.
        using var nudged = StageGame.AtHome(new SavedDatas { coins = 80 });
        Snap(nudged.Run(2), "characters-hint");
    }

    public void Run()
    {
        // Taps Play alone, where StartStageRun would also put a finger on the field before the
        // shot.
        using var game = StageGame.AtHome(StageGame.Veteran(level: 0, diamonds: 1)).Tap("Play").Run(1.5);
        Snap(game, "run-hint");
        var hero = game.Scene().player;
        game.FightStage(seconds: 22);
        Snap(game, "run");
        hero.GetPowerUp(PowerUp.Type.Magnet, 5);
        hero.GetPowerUp(PowerUp.Type.PowerDrink, 5);
        hero.GetPowerUp(PowerUp.Type.Invincibility, 2);
        hero.life = 0.7f;
        Snap(game.Run(0.3), "run-powered");
        // FightStage leaves the finger down, so it is lifted before Back opens the pause; the next
        // Back resumes the run so that the hero can fall in it.
        Snap(game.Release().Back().Run(0.5), "pause");
        game.Back();
        hero.GiveMoney(137);
        hero.life = 0;
        Snap(game.Run(4.6), "revive");
        Snap(game.Tap("Decline").Run(2), "double");
    }

    /// <summary>The pages that nothing in the shipped flow opens.</summary>
    public void Spares()
    {
        using var game = StageGame.AtHome(StageGame.Veteran(level: 1, coins: 25));
        var screens = game.Scene().UI;
        ApplicationManager.datas.UnlockSkin(1);
        screens.OpenPanel<ShopPanel>();
        Snap(game.Run(0.5), "shop");
        game.Back().Run(0.5);
        screens.OpenPopup<SkinPopup>();
        Snap(game.Run(0.5), "skin");
        screens.OpenPopup<ProcessingPopup>();
        Snap(game.Run(0.5), "processing");
        screens.CloseActivePopup(forceClose: true);
        screens.OpenPanel<EndGamePanel>().SetEarnedCoins(1284);
        Snap(game.Run(1.2), "results");
        screens.Node.GetChild("CheatMenu").SetActive(true);
        Snap(game.Step(), "cheats");
    }

    public void Waves()
    {
        for (var level = 0; level < StageList.Count; level++)
        {
            using var game = StageGame.AtHome(StageGame.Veteran(level)).StartStageRun();
            // FightStage stops when the hero dies, so an invincible hero keeps the bot playing
            // until the field fills.
            game.Scene().player.isInvincible = true;
            // Needs more than 25 seconds on the game clock and at least 12 children under the
            // enemies' parent. After 60 seconds of fighting the shot is taken regardless.
            game.FightStage(seconds: 60, until: () => game.World.Time.Now > 25 && EntitiesParents.singleton.enemiesParent.Children.Count > 11);
            Snap(game, $"waves-{level + 1}");
        }
    }

    /// <summary>The way from a boss's fall into the rain or snow of the next stage.</summary>
    public void Transitions()
    {
        foreach (var level in new[] { 0, 3 })
        {
            using var game = StageGame.AtHome(StageGame.Veteran(level)).StartStageRun();
            // A share of -1 deals more than the life that is left: at a HealthPercent of 1 it
            // comes to twice the boss's life.
            game.CallStageBoss().WoundTo(-1);
            Snap(game.Run(0.5), $"victory-{level + 1}");
            Snap(game.RunUntil(() => game.World.Find<SubObstacle>() is not null), $"transition-{level + 2}");
            // The next stage's waves are stopped first, so the weather is shot without them.
            Snap(game.WithoutWaves().FightStage(seconds: 36), $"weather-{level + 2}");
        }
    }

    public void Bosses()
    {
        for (var level = 0; level < StageList.Count; level++)
        {
            using var game = StageGame.AtHome(StageGame.Veteran(level)).StartStageRun();
            var boss = game.CallStageBoss();
            game.Scene().player.isInvincible = true;
            // With the hero's weapons doing no damage, the boss's life falls by WoundTo alone and
            // the phases come one at a time.
            game.Scene().player.weapons.ForEach(weapon => weapon.damageMultiplier = 0);
            foreach (var phase in boss.phases.Index())
            {
                // Aims one hundredth below the threshold: a lifePercentage of 50 leaves the boss
                // at 0.49.
                boss.WoundTo(phase.Item.lifePercentage / 100 - 0.01f);
                // Waits up to 10 seconds for the boss to enter the phase, then the next line lets
                // it act for 2.6 seconds before the shot.
                game.FightStage(seconds: 10, until: () => boss.m_currentPhase == phase.Index);
                game.FightStage(seconds: 2.6);
                Snap(game, $"boss-{level + 1}-phase-{phase.Index + 1}");
            }
        }
    }
}
