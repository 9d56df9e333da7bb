using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

internal sealed class BossShots : ShotSet
{
    /// <summary>Each boss at its post, just after the snap of its second kind of attack.</summary>
    public void Attacks()
    {
        foreach (var template in Bosses.All)
        {
            using var game = Battles.Open(level: LevelOf(template));
            var boss = game.Watch(template);
            var hasAttacked = false;
            game.Run(3).Battle.player.SetStarted();
            boss.Attacked += step => hasAttacked |= step == 2;
            game.RunUntil(() => hasAttacked, 30).Run(0.9);
            Snap(game, template.Name.ToLowerInvariant());
        }
    }

    private static int LevelOf(Template<EnemyScript> boss)
    {
        using var game = Battles.Open();
        return Math.Max(0, game.Catalog.Config.levelConfig.levelDefinitions.FindIndex(level => level.enemies.Contains(boss))) + 1;
    }
}
