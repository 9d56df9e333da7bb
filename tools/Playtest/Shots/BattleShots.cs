/*
 * Pictures the fighting: the heroes, the power-ups, groups of enemies and the ways a run or level
 * ends. Each scene is brought about by spawning, activating or completing things directly, then
 * run for a set time or until a condition holds, and caught by Snap. Because the moment matters, a
 * change to the timing of an attack or effect may call for new seconds here.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

internal sealed class BattleShots : ShotSet
{
    public void Loading()
    {
        using var game = TestGame.Start();
        Snap(game.Step(2), "loading");
    }

    public void EachHero()
    {
        for (var hero = 0; hero < Heroes.Names.Count; hero++)
        {
            // Hero level and seed rise with the index: hero 2 fights at level 3 with seed 3.
            using var game = Battles.Open(level: 9, hero, heroLevel: 1 + hero, seed: 1 + hero);
            game.StartRun().Fight(Skill.Machine, seconds: 7.2);
            Snap(game, $"hero-{Heroes.Names[hero].ToLowerInvariant()}");
        }
    }

    public void EveryPowerUp()
    {
        using var game = Battles.Open(level: 9, heroLevel: 1);
        game.StartRun().Fight(Skill.Machine, seconds: 4);
        // The hammer is held back for a picture of its own, taken below with the pointer pressed.
        foreach (var powerUp in game.Catalog.PowerUps.All.Where(powerUp => !powerUp.hammer))
        {
            game.Battle.powerUpManager.ActivatePowerup(powerUp);
        }

        game.Fight(Skill.Machine, seconds: 2);
        Snap(game, "power-ups");
        game.Battle.powerUpManager.ActivatePowerup(game.Catalog.PowerUps.Hammer);
        Snap(game.Press(Vector2.Zero).Run(0.6), "hammer");
    }

    public void Threats()
    {
        Stage("chargers", 1.35, (Enemies.Boar, -2, 10), (Enemies.Ram, 1, 10));
        Stage("casters", 1.9, (Enemies.Sorcerer, -2, 9), (Enemies.Shaman, 2, 10));
        Stage("shooters", 1.6, (Enemies.Dokkalfar, -2, 6), (Enemies.Draugr, 2.5f, 6));
        Stage("auras", 0.9, (Enemies.Jotunn, -1.6f, -0.2f), (Enemies.Skald, 1, 6), (Enemies.Harri, -1, 6.5f), (Enemies.Barbarian, 2.6f, 5.5f));
    }

    public void Ends()
    {
        using var game = Battles.Open().StartQuietRun();
        game.Spawn(Enemies.Wolf, 0, 0);
        Snap(game.RunUntil(() => game.Battle.player.isDead).Step(5), "death");
        Snap(game.Run(3), "fallen");

        // The biome of level 2 is changed before the level is completed, so that the ground that
        // scrolls in next belongs to another land. The picture waits until a transition tile has
        // come down below a height of 2.
        game.LeaveRun().StartRun().Catalog.Config.PlayedAt(2).biome = Content.Biomes.BiomeSet.Get(EBiome.Snow);
        game.Battle.CompleteLevel();
        Snap(game.RunUntil(() => game.World.FindAll<Background>().Exists(tile => tile is { isTransition: true, Node.Y: < 2 })), "new-biome");
    }

    /// <summary>
    /// Each cast gets a fresh game with a quiet run, so only the enemies named here, at their
    /// places on the field, are in the picture.
    /// </summary>
    private void Stage(string name, double seconds, params (Template<EnemyScript> Kind, float X, float Y)[] cast)
    {
        using var game = Battles.Open(level: 4).StartQuietRun();
        foreach (var (kind, x, y) in cast)
        {
            game.Spawn(kind, x, y);
        }

        Snap(game.Run(seconds), name);
    }
}
