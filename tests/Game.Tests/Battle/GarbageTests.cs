using BrindleDash.Content.Battle;

namespace BrindleDash.Game.Tests.Battle;

public sealed class GarbageTests
{
    /// <summary>
    /// Every hit flashes, squeezes and freezes an enemy, sounds and leaves a spark, and every volley asks for the power-ups' bonuses. The hero's
    /// own weapon fires too, and its shots are given out again. The count is of this thread alone and exact, so once the pools are full a single
    /// new object fails it.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecyclingTests.AllHeroes), MemberType = typeof(RecyclingTests))]
    public void Steady_fire_into_standing_enemies_makes_no_garbage(int hero)
    {
        using var game = Battles.Open(level: 60, hero: hero, heroLevel: 6).StartQuietRun();
        game.Battle.mapManager.scrollingSpeedMul = 0;
        game.Catalog.PowerUps.Freeze.m_duration = float.MaxValue;
        game.Battle.powerUpManager.ActivatePowerup(game.Catalog.PowerUps.Freeze);
        foreach (var y in new[] { 0f, 2, 4 })
        {
            var enemy = game.Spawn(Enemies.Barbarian, 0, y);
            (enemy.moveWithMap, enemy.health, enemy.maxHealth) = (false, 1e9f, 1e9f);
        }

        game.Hero.SetStarted();
        game.Run(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
