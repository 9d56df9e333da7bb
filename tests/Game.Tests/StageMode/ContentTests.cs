/*
 * Plays the stages through a TestGame and checks that bosses, obstacles, weather and bullets
 * behave in real runs. Most tests start from Unarmed, which takes the hero out of the fight, so
 * that the test alone decides how far a boss is wounded. They then run the game until a state is
 * reached or a limit of seconds passes. The campaign test instead plays the stages in order from a
 * new save.
 */
using BrindleDash.Game.StageMode;

namespace BrindleDash.Game.Tests.StageMode;

/// <summary>The shipped stages, played.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// One case for each entry of the stage list, so a stage that is added there is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Content.StageMode.StageList.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_boss_keeps_fighting_through_every_pattern_and_falls_silent_when_it_dies(int level)
    {
        using var game = Unarmed(level);
        var boss = game.CallStageBoss();
        foreach (var (index, phase) in boss.phases.Index())
        {
            // Goes a hundredth of the full life below the threshold of the phase, so that rounding
            // cannot leave the boss just above it.
            boss.WoundTo(phase.lifePercentage / 100 - 0.01f);
            game.RunUntil(() => boss.m_currentPhase == index, seconds: 8);
            // The appended 0 asks for the first pattern again, which proves that the phase goes
            // round. A random phase may take long to hit on a given pattern, hence 90 seconds
            // instead of 10.
            foreach (var pattern in Enumerable.Range(0, phase.patterns.Length).Append(0))
            {
                game.RunUntil(() => phase.m_currentPatternIndex == pattern, seconds: phase.randomPhase ? 90 : 10);
            }

            game.RunUntil(() => game.World.Find<EnemyBullet>() is not null, seconds: 8);
        }

        boss.WoundTo(-1);
        game.Run(3.5);

        Assert.Empty(game.World.FindAll<AShooter>());
        Assert.Empty(EntitiesParents.singleton.bulletsParent.Children);
        Assert.Equal((level + 1, 1), (ApplicationManager.datas.level, game.Scene().player.diamonds));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_boss_fires_as_its_figure_strikes(int level)
    {
        using var game = Unarmed(level);
        var dispatcher = game.CallStageBoss().Node.FindInChildren<Game.Presentation.AnimatorEventDispatcher>()!;
        // Each of these keeps its first value, because ??= assigns only while it is null. Sounds
        // other than the fireball yield null and so leave firedAt open.
        double? struckAt = null, firedAt = null;
        dispatcher.Bind(0, () => struckAt ??= game.World.Time.Now);
        dispatcher.Bind(1, () => struckAt ??= game.World.Time.Now);
        game.Audio.Played += (sound, _) => firedAt ??= sound == Content.Sounds.ShootFireball ? game.World.Time.Now : null;

        game.Run(1.5);

        // If either event is missing, the difference is null and the fallback value falls outside
        // the range, so silence fails the test too.
        Assert.InRange((firedAt - struckAt) ?? double.MaxValue, -0.12, 0.12);
    }

    [Fact]
    public void A_new_player_gets_round_the_table()
    {
        using var game = StageGame.AtHome();
        var campaign = new StageCampaign(game);

        for (var stage = 0; stage < StageCampaign.Length; stage++)
        {
            Assert.InRange(campaign.PlayStage().BossSeconds, 8, 90);
            campaign.GoHome();
        }

        Assert.True(ApplicationManager.datas.GetSelectedCharacterDatas().powerLevel > 5);
    }

    [Fact]
    public void The_stages_use_every_obstacle_and_every_kind_of_light_and_weather()
    {
        using var game = StageGame.AtHome();
        var biomes = game.Scene().m_stageTable.GetBiomes();
        var obstacles = ApplicationManager.config.game.waveSettings.obstaclesDifficulties.SelectMany(row => row.obstacles).Select(entry => entry.obstacle);

        // The values of the enum come in ascending order, so the sorted list equals them only if
        // no obstacle type is missing.
        Assert.Equal(Enum.GetValues<Obstacle.Type>(), obstacles.Distinct().Order());
        Assert.True(biomes.Any(biome => biome.useGlow) && biomes.Any(biome => biome.useGodRay));
        Assert.True(biomes.Any(biome => biome.useRain) && biomes.Any(biome => biome.useSnow));
    }

    [Fact]
    public void A_ring_is_fired_once_also_when_the_game_is_paused_on_its_very_frame()
    {
        using var game = Unarmed(level: 0);
        game.CallStageBoss().WoundTo(0.5f);
        game.RunUntil(() => game.World.Find<ParticleCannon>()?.m_particleSystem.Particles.Length > 0);
        var ring = game.Get<ParticleCannon>().m_particleSystem.Particles.Length;

        // RunUntil stops on the frame in which the particles first appear, so the pause falls
        // exactly between firing the ring and turning it into orbs. Lost or doubled orbs would
        // change the count.
        game.Scene().Pause();
        game.Run(1).Back().Run(0.2);

        Assert.Equal(ring, game.FindAll("Bullets/Orb").Count());
    }

    [Theory]
    [InlineData(0.5f, 4, 4)]
    [InlineData(0, 2, 20)]
    public void A_trail_is_laid_at_its_spacing_and_cannot_hang_the_game(float spacing, int fewest, int most)
    {
        using var game = Unarmed(level: 0).WithoutWaves();
        var piece = ApplicationManager.assets.enemyBulletPrefab;
        var trailer = new EnemyTrailerBullet { m_trailPrefab = piece, m_distanceBetweenTrail = spacing };
        // The body covers 1.6 units a frame, more than three times the spacing of 0.5, so several
        // pieces fall due at once. A spacing of 0 could be filled without end, and there the upper
        // bound of 20 is what counts.
        Node.Create("Trailer").Add(new Body { Velocity = new Vector2(0, -1.6f * GameTime.FramesPerSecond) }).Add(trailer);

        game.Step(2);

        Assert.InRange(trailer.trailLength, fewest, most);
    }

    /// <summary>A run whose hero neither shoots nor can be hurt.</summary>
    private static TestGame Unarmed(int level)
    {
        var game = StageGame.AtHome(StageGame.Veteran(level)).StartStageRun();
        game.Scene().player.weapons.ForEach(weapon => weapon.cadencyMultiplier = 0);
        game.Scene().player.isInvincible = true;
        return game;
    }
}
