/*
 * Lets a randomised playtest drive the stage mode: it starts games from varied saves, reports the
 * balances, finds the way to the menu and hands runs to a bot. TakeOver and CutRunShort both go
 * through RunOf, so they do nothing unless a run is being played.
 */
using BrindleDash.Content.StageMode;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Playtest;

public sealed class StageHabitat : IHabitat
{
    public TestGame Start(int seed, RandomSource random)
    {
        // Drawn even when the next line discards it for a fresh save, so both cases use up the
        // same random draws.
        var veteran = StageGame.Veteran(random.Range(0, 2 * StageList.Count), coins: random.Pick([0, 90, 1100, 50_000]), diamonds: random.Pick([0, 1, 30]));
        return StageGame.AtHome(random.Value < 0.25f ? null : veteran, new GameSetup { Seed = seed });
    }

    public IEnumerable<(string Name, long Amount)> Balances(TestGame game) =>
        ApplicationManager.isInitialized ? [("coins", ApplicationManager.datas.coins), ("diamonds", ApplicationManager.datas.diamonds)] : [];

    // At home time runs, and nothing is left on the field.
    public bool IsAtMenu(TestGame game) =>
        game.CanTap("Home/Play") && game.World.Time.Scale == 1 && EntitiesParents.singleton.enemiesParent.Children.Count == 0;

    public bool TryHeadForMenu(TestGame game)
    {
        // Takes at most one step towards Home, so true does not mean the menu is reached; IsAtMenu
        // tells that.
        _ = game.CanTap("PausePopup/Quit") ? game.Tap("PausePopup/Quit") : game.Shows("Home") ? game : game.Back();
        return true;
    }

    public IDisposable? TakeOver(TestGame game) => RunOf(game) is { } scene ? new Bot(game, Skill.Person, new StageArena(scene)) : null;

    /// <summary>Kills the hero; or brings the boss on; or, if it is there, wounds or kills it.</summary>
    public void CutRunShort(TestGame game, RandomSource random)
    {
        if (RunOf(game) is not { player: { isDead: false, isPaused: false } hero })
        {
            return;
        }

        if (random.Value < 0.35f)
        {
            hero.life = 0;
        }
        else if (game.World.Find<ABoss>() is { } boss)
        {
            // One time in three the boss loses half its remaining life, otherwise all of it.
            boss.TakeDamages(boss.life * random.Pick([0.5f, 1, 1]), hero.Node);
        }
        else if (game.World.Time.Scale > 0)
        {
            game.Press(StageGame.GripPoint).SummonStageBoss();
            game.Run(3).Release();
        }
    }

    private static MainSceneManager? RunOf(TestGame game) => game.World.Find<MainSceneManager>() is { gamePlaying: true } scene ? scene : null;
}
