/*
 * Checks how waves, bosses and stages follow one another in a run, and what ramming and blasts do
 * to hero and enemies. Most tests start a run from home, force the moment they need, such as a
 * boss called early or an enemy moved onto the hero, and then let time pass. Settings that shape
 * the waves are changed after the game is built and before the run starts. The last test needs no
 * run and works on a stage table alone.
 */
using BrindleDash.Game.StageMode;
using EBiome = BrindleDash.Game.Battle.EBiome;

namespace BrindleDash.Game.Tests.StageMode;

public sealed class WaveTests
{
    [Fact]
    public void A_quick_restart_runs_one_set_of_waves()
    {
        using var game = StageGame.AtHome().StartStageRun().Run(0.2).Release();
        // The first run is left after a fraction of a second, while its waves are only starting,
        // so that any left over would mix with those of the second.
        Quit(game).StartStageRun();
        // The hero has to survive up to two minutes until the boss comes.
        game.Scene().player.isInvincible = true;
        List<float> wavesLeft = [];
        EnemyManager.OnProgress += (left, _) => wavesLeft.Add(left);

        game.RunUntil(() => game.World.Find<ABoss>() is not null, seconds: 120);

        // One set reports 4, 3, 2 and 1 twice each and then 0. A second set running beside it
        // would add numbers or break the order.
        Assert.Equal([4, 4, 3, 3, 2, 2, 1, 1, 0], wavesLeft);
    }

    [Fact]
    public void A_quit_just_after_a_boss_starts_no_waves_at_home()
    {
        using var game = StageGame.AtHome().StartStageRun();
        game.CallStageBoss().WoundTo(-1);

        // Half a minute gives a start of waves that was still pending when the boss fell time to
        // show itself.
        Quit(game.Release()).Run(30);

        Assert.Equal(1, ApplicationManager.datas.level);
        Assert.Empty(EntitiesParents.singleton.enemiesParent.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Waves_resume_after_a_boss_also_when_the_next_stage_is_the_same(bool isSame)
    {
        using var game = StageGame.AtHome().StartStageRun();
        var stages = game.Scene().m_stageTable.m_stages;
        // With the very same Stage object in both places the stage does not change after the boss,
        // so waves that waited for a change would not come back.
        stages[1] = isSame ? stages[0] : stages[1];

        game.CallStageBoss().WoundTo(-1);

        Assert.True(game.TryRunUntil(() => game.World.Find<Obstacle>() is not null || game.World.Find<SubObstacle>() is not null, seconds: 15));
    }

    [Fact]
    public void A_mix_of_slow_enemies_alone_fills_three_lanes_and_ramming_one_frees_its_lane()
    {
        using var game = StageGame.AtHome();
        // Tanks are the only enemies to choose from and obstacles have no chance, so the director
        // cannot fill up with anything else.
        ApplicationManager.config.game.waveSettings.enemiesDifficulties = [new(new EnemyDifficulty(1, AEnemy.Type.Tank))];
        ApplicationManager.config.game.waveSettings.obstacleChanceLevels = [0];
        var (director, hero) = (game.StartStageRun().Get<EnemyManager>(), game.Scene().player);
        // Without weapons the hero kills no tank, and the count changes only by ramming.
        hero.weapons.Clear();

        // The two extra seconds would let a fourth tank in if the limit of three did not hold.
        game.RunUntil(() => director.slowEnemiesCount == 3).Run(2);
        var tanks = game.World.FindAll<AEnemy>();
        // Lanes lie 1.4 apart, so x / 1.4 rounded gives the lane: 1.5 / 1.4 = 1.07 is lane 1.
        Assert.Equal(3, tanks.Select(tank => MathF.Round(tank.Node.X / 1.4f)).Distinct().Count());
        Assert.Equal(3, tanks.Count);

        tanks[0].Node.Position = hero.Node.Position;
        game.Step();
        Assert.Equal((false, 2), (tanks[0].IsAlive, director.slowEnemiesCount));
        Assert.True(hero.life < hero.maxLife);
    }

    [Fact]
    public void Ramming_a_boss_hurts_the_hero_and_leaves_the_boss()
    {
        using var game = StageGame.AtHome().StartStageRun();
        var (boss, hero) = (game.CallStageBoss(), game.Scene().player);
        // Widened to run from -9 to 9 both ways, so that the hero may stand where the boss is.
        hero.steeringArea = new Rect(-9, -9, 18, 18);

        hero.Node.Position = boss.Node.Position;
        game.Step(2);

        Assert.True(boss is { IsAlive: true, isDead: false } && hero.life < hero.maxLife);
    }

    [Fact]
    public void A_blast_kills_without_score_and_only_once()
    {
        using var game = StageGame.AtHome().StartStageRun().WithoutWaves();
        var enemy = ApplicationManager.assets.enemies[0].SpawnNode(position: new Vector2(3, 3)).Get<AEnemy>();
        var deaths = 0;

        // Put back among the living, so that it is the rule and not the layer that spares it.
        enemy.onDiedLocal += () => (deaths, enemy.Node.Layer) = (deaths + 1, Content.StageMode.Layers.Enemy);
        // The first blast kills the enemy and its death handler puts it back on the enemy layer,
        // so the second blast can find it again and must leave the count at 1.
        for (var blast = 0; blast < 2; blast++)
        {
            BombFX.Detonate(enemy.Node.Position, radius: 3);
            game.Run(0.3);
        }

        Assert.Equal((1, 0), (deaths, game.Scene().player.score));
    }

    [Fact]
    public void The_table_wraps_and_finds_every_biome_by_its_own_id()
    {
        using var game = StageGame.AtHome();
        var boss = game.Get<EnemyManager>().bossStage;
        Stage[] stages = [.. new[] { EBiome.Arctic, EBiome.SnowAlley, EBiome.Arctic }.Select(id => new Stage(Content.Biomes.BiomeSet.Get(id), boss))];
        var table = game.World.Resources.Adopt(new CurrentStageTable { m_stages = [.. stages], level = 4 });
        var changes = 0;
        table.onStageChanged += (_, _) => changes++;

        // Level 4 and level 7 both leave 1 when divided by the three stages, so the stage stays
        // stages[1] and no change is announced.
        table.level = 7;

        Assert.Equal((stages[1], 0), (table.currentStage, changes));
        Assert.Equal([EBiome.Arctic, EBiome.SnowAlley], table.GetBiomes().Select(biome => biome.biomeId));
        Assert.Same(stages[1].biome, table[EBiome.SnowAlley]);
        Assert.Null(table[EBiome.Forge]);
        // The stage before the first is Arctic again, yet SnowAlley is expected: the step back
        // goes through the biomes without repeats.
        Assert.Equal((EBiome.Arctic, EBiome.SnowAlley), (table.NextBiome().biomeId, table.PreviousBiome(stages[0].biome).biomeId));
    }

    /// <summary>
    /// Needs a run in progress, because Back from home would ask to quit instead of opening the
    /// pause popup.
    /// </summary>
    private static TestGame Quit(TestGame game) => game.Back().TapWhenReady("PausePopup/Quit").WaitFor("Home");
}
