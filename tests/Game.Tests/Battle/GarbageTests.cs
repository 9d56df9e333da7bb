using BrindleDash.Content.Battle;
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;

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
        var counted = AllocationCount.Start();
        game.Run(10);

        Assert.Equal(0, counted.Bytes);
    }

    /// <summary>
    /// Every kind of enemy comes, is hit, and dies, again and again: each one that comes is one that died, given out again with its figure,
    /// life bar and auras, and the waves' callbacks on it. Each drops its coins, and the day's missions count the kills and store the count at
    /// every one. The counters that the coins fly into are the main scene's, and the next test holds them.
    /// </summary>
    [Fact]
    public void A_crowd_that_dies_and_comes_again_makes_no_garbage()
    {
        using var game = Battles.Open(level: 60).StartQuietRun();
        game.Battle.mapManager.scrollingSpeedMul = 0;
        game.Battle.player.deathAllowedFuncs.Add(_ => false);
        var crowd = new List<EnemyScript>(2 * Enemies.All.Count);
        for (var round = 0; round < 4; round++)
        {
            Come(game, crowd);
        }

        var counted = AllocationCount.Start();
        for (var round = 0; round < 3; round++)
        {
            Come(game, crowd);
        }

        Assert.Equal(0, counted.Bytes);
    }

    /// <summary>
    /// A spare that a run stocks is whole before its first life: its first hit flashes, squeezes and fades its life bar in with what it made
    /// as it was stocked, as every later hit runs again, a Harri's shield flashes so at the first blow that it turns, and its first frost
    /// and thaw fade as every later one. A crowd has died and come again first, so that only the stocked copies are new.
    /// </summary>
    [Fact]
    public void A_stocked_enemys_first_hit_makes_no_garbage()
    {
        using var game = Battles.Open(level: 60).StartQuietRun();
        game.Battle.mapManager.scrollingSpeedMul = 0;
        var crowd = new List<EnemyScript>(2 * Enemies.All.Count);
        Come(game, crowd);
        foreach (var kind in Enemies.All)
        {
            kind.Stock(2);
        }

        // Each stocked copy keeps room for its death's shake among the world's tweens, so the world first meets as many tweens at once as the
        // measured crowd brings, with the first stocked crowd: it is hit while the second stands by.
        var first = new List<EnemyScript>(Enemies.All.Count);
        for (var index = 0; index < Enemies.All.Count; index++)
        {
            var enemy = game.Spawn(Enemies.All[index], index % 5 * 1.5f - 3, 2 + index / 5 * 1.5f);
            (enemy.moveWithMap, enemy.canReceiveDamage) = (false, true);
            crowd.Add(enemy);
            first.Add(game.Spawn(Enemies.All[index], index % 5 * 1.5f - 3, -2 - index / 5 * 1.5f));
        }

        game.Run(1.5);
        foreach (var enemy in first)
        {
            (enemy.moveWithMap, enemy.canReceiveDamage) = (false, true);
            enemy.TakeDamage(1);
            enemy.SlowEnemy(0.1f);
        }

        game.Run(1);
        var counted = AllocationCount.Start();
        foreach (var enemy in crowd)
        {
            enemy.TakeDamage(1);
            enemy.SlowEnemy(0.1f);
        }

        game.Run(0.5);
        Assert.Equal(0, counted.Bytes);
    }

    /// <summary>
    /// A stocked spare spawns under its parent in the field, lives and passes on what it made as it was stocked, as a copy that has lived does:
    /// an enemy's last puff, and hazards whose warning fades as they strike and whose ground lies for a while. A round of copies built in
    /// play has lived first, so that the field has room for as many at once, and the stocked ones are given out before them.
    /// </summary>
    [Theory]
    [InlineData("BugPuff")]
    [InlineData("Rock")]
    [InlineData("Meteor")]
    [InlineData("Lightning")]
    public void A_stocked_spare_lives_its_first_life_making_no_garbage(string name)
    {
        const int Copies = 3;
        using var game = Battles.Open(level: 60).StartQuietRun();
        game.Battle.mapManager.scrollingSpeedMul = 0;
        var (kind, parent) = name switch
        {
            "BugPuff" => (PassingEffect.Passing(Puffs.Bug), Parents.singleton.movableEntities),
            "Rock" => (Hazards.Rock, Parents.singleton.enemyBullets),
            "Meteor" => (Hazards.Meteor, Parents.singleton.enemyBullets),
            _ => (Hazards.Lightning, Parents.singleton.enemyBullets),
        };
        var copies = new Node[Copies];
        Live(game, kind, parent, copies);
        kind.StockMore(Copies);

        var counted = AllocationCount.Start();
        Live(game, kind, parent, copies);
        var stocked = counted.Bytes;
        Live(game, kind, parent, copies);

        Assert.Equal((0L, 0L), (stocked, counted.Bytes - stocked));
    }

    /// <summary>
    /// The main scene has what the battlefield alone lacks: each coin that drops flies into the run's purse, whose counter shows the change; the
    /// day's missions count each kill and set their button again; the clock stores its record every second, and the store commits it, and it
    /// asks the services for the time once a minute.
    /// </summary>
    [Fact]
    public void Drops_kills_and_seconds_in_the_main_scene_make_no_garbage()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 60 }).Play();
        game.Battle.enemyManager.StopSpawn();
        game.Battle.mapEntityManager.StopSpawn();
        game.Battle.player.StopShooting();
        game.Battle.player.deathAllowedFuncs.Add(_ => false);
        game.Battle.mapManager.scrollingSpeedMul = 0;
        game.Settle().Press(Vector2.Zero);
        var rank = new EnemyScript[5];
        for (var round = 0; round < 4; round++)
        {
            Fall(game, rank);
        }

        var (counted, coins, seconds) = (AllocationCount.Start(), game.RunCoins, SDateManager.instance.data.playTime);
        for (var round = 0; round < 3; round++)
        {
            Fall(game, rank);
        }

        var made = counted.Bytes;
        Assert.Equal((0L, true, true), (made, game.RunCoins > coins, SDateManager.instance.data.playTime > seconds));
    }

    /// <summary>Any wave may be of one kind alone, so a run starts with a wave's worth of each of its level's kinds, and no more is built for it.</summary>
    [Fact]
    public void A_run_starts_with_a_wave_of_each_kind_of_its_level_on_hand()
    {
        using var game = Battles.Open(level: 104).StartQuietRun();
        var built = 0;
        var kind = new Template<EnemyScript>("Counted", node =>
        {
            built++;
            node.Add(new EnemyScript());
        })
        {
            Recycles = true,
        };
        var level = game.Catalog.Config.PlayedAt(104);
        level.enemies = [kind];
        game.Battle.enemyManager.ResetState();
        var (wave, stocked) = ((int)MathF.Ceiling(level.enemiesPerWave.Max), built);
        for (var index = 0; index < wave; index++)
        {
            game.Spawn(kind, 0, 20);
        }

        Assert.Equal((1 + wave, 1 + wave), (stocked, built));
    }

    /// <summary>A field's worth of pickups and the hammers that may fall at once were built as the battle loaded, so that taking them builds nothing.</summary>
    [Fact]
    public void A_fields_worth_of_pickups_and_hammers_were_built_as_the_battle_loaded()
    {
        using var game = Battles.Open().StartQuietRun();
        var powerUps = game.Battle.powerUpManager;
        var taken = new Node[PowerUpManager.PickupsStocked + PowerUpManager.MostHammersStocked];
        var counted = AllocationCount.Start();
        for (var index = 0; index < taken.Length; index++)
        {
            taken[index] = index < PowerUpManager.PickupsStocked ? powerUps.powerupPrefab.Build() : powerUps.bigHammerPrefab.Build();
        }

        Assert.Equal(0L, counted.Bytes);
    }

    /// <summary>A hero whom the run does not let die asks at every blow whether it may, and the asking makes nothing.</summary>
    [Fact]
    public void Blows_on_a_hero_who_may_not_die_make_no_garbage()
    {
        using var game = Battles.Open().StartQuietRun();
        var hero = game.Battle.player;
        hero.deathAllowedFuncs.Add(_ => false);
        hero.DieIfCan();
        game.Log.Entries.Clear();

        var counted = AllocationCount.Start();
        for (var blow = 0; blow < 3; blow++)
        {
            hero.DieIfCan();
        }

        Assert.Equal((0L, false), (counted.Bytes, hero.isDead));
    }

    /// <summary>Copies that spawn at once, and live until each has passed and been kept for the next.</summary>
    private static void Live(TestGame game, Template kind, Node parent, Node[] copies)
    {
        for (var index = 0; index < copies.Length; index++)
        {
            copies[index] = kind.SpawnNode(parent, new Vector2(index * 1.5f - 1.5f, 3));
        }

        game.Run(8);
        foreach (var copy in copies)
        {
            Assert.False(copy.IsAlive);
        }
    }

    /// <summary>A rank of enemies comes and falls, and lies until its copies are kept for the next.</summary>
    private static void Fall(TestGame game, EnemyScript[] rank)
    {
        for (var index = 0; index < rank.Length; index++)
        {
            rank[index] = game.Spawn(Enemies.Barbarian, index * 1.5f - 3, 3);
            rank[index].moveWithMap = false;
        }

        game.Run(0.5);
        foreach (var enemy in rank)
        {
            enemy.Kill();
        }

        game.Run(5);
    }

    private static void Come(TestGame game, List<EnemyScript> crowd)
    {
        for (var index = 0; index < Enemies.All.Count; index++)
        {
            var enemy = game.Spawn(Enemies.All[index], index % 5 * 1.5f - 3, 2 + index / 5 * 1.5f);
            (enemy.moveWithMap, enemy.canReceiveDamage) = (false, true);
            crowd.Add(enemy);
        }

        game.Run(1.5);
        foreach (var enemy in crowd)
        {
            enemy.TakeDamage(1);
            enemy.SlowEnemy(0.1f);
        }

        game.Run(0.5);
        foreach (var enemy in crowd)
        {
            enemy.Kill();
        }

        crowd.Clear();
        game.Run(5);
    }
}
