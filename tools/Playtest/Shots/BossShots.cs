using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

internal sealed class BossShots : ShotSet
{
    /// <summary>Each boss under fire at its post, just after the snap of its second kind of attack; then the same with what hurts.</summary>
    public void Attacks()
    {
        foreach (var template in Bosses.All)
        {
            using var game = Open(template, out var boss);
            var hasAttacked = false;
            boss.Attacked += step => hasAttacked |= step == 2;
            game.RunUntil(() => hasAttacked, 30).Run(0.9);
            Snap(game, template.Name.ToLowerInvariant());
            Snap(game.ShowHitCircles(), $"reach-{template.Name.ToLowerInvariant()}");
        }
    }

    public void Clips()
    {
        foreach (var (index, figure) in FigureSheets.ListedIn(typeof(BossFigures)).Index())
        {
            using var game = FigureSheets.FilmStrip(figure);
            Snap(game, $"clips-{index}-{figure.Rig.Name.ToLowerInvariant()}");
        }
    }

    public void Death()
    {
        using var game = Open(Bosses.Yeti, out var boss);
        boss.TakeDamage(boss.maxHealth);
        for (var picture = 1; picture <= 6; picture++)
        {
            Snap(game.Run(0.08 * picture), $"death-{picture}");
        }
    }

    /// <summary>The boss in its own land and under the run's display, once it has arrived.</summary>
    private static TestGame Open(Template<EnemyScript> template, out AnimatedBoss boss)
    {
        var game = TestGame.AtMenu(new Profile { Level = LevelOf(template) }).Play();
        game.Battle.player.deathAllowedFuncs.Add(_ => false);
        game.Run(0.5).Press(Vector2.Zero).Run(5.5);
        boss = game.World.Find<AnimatedBoss>()!;
        return game;
    }

    private static int LevelOf(Template<EnemyScript> boss)
    {
        using var game = Battles.Open();
        return Math.Max(0, game.Catalog.Config.levelConfig.levelDefinitions.FindIndex(level => level.enemies.Contains(boss))) + 1;
    }
}
