/*
 * Spawns enemies, hazards and a barrel by hand into a quiet run and checks how they behave towards
 * the hero and each other. A test places them, steps the clock for a set time or until something
 * happens, and looks at health, positions or what is left in the scene. Where `moveWithMap` is
 * switched off, the enemy stays at the height the test needs; otherwise the moving map would spoil
 * the distance.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

public sealed class EnemyTests
{
    [Fact]
    public void A_shooter_holds_fire_until_it_is_near_and_above_and_then_hits_a_hero_who_stands_still()
    {
        using var game = Battles.Open().StartQuietRun();
        // First barely above the hero, then too far up, and at last between the two, where the
        // shot must come in the very next frame.
        var archer = game.Spawn(Enemies.Draugr, 3, game.Hero.Node.Y + 0.3f);
        archer.moveWithMap = false;
        Assert.Empty(game.Run(3).All<EnemyBulletScript>());
        archer.Node.Y = 7.5f;
        Assert.Empty(game.Run(3).All<EnemyBulletScript>());

        archer.Node.Y = 1;
        Assert.Single(game.Step().All<EnemyBulletScript>());
        game.RunUntil(() => game.Hero.isDead, seconds: 2);
    }

    [Fact]
    public void The_dokkalfar_fans_its_shots_around_straight_down()
    {
        using var game = Battles.Open().StartQuietRun();
        var caster = game.Spawn(Enemies.Dokkalfar, 3, 3).Node.Get<DokkalfarScript>();
        caster.bulletCount = 6;

        caster.ShootPlayer();

        var headings = game.All<EnemyBulletScript>().Select(shot => Math.Round(Angle.Of(shot.velocity), 2));
        // Straight down is 270 degrees. Six shots 7.5 apart lie evenly around it, three on each
        // side, and the nearest are 3.75 away.
        Assert.Equal([251.25, 258.75, 266.25, 273.75, 281.25, 288.75], headings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_charger_warns_shrugs_off_shots_runs_the_hero_down_and_is_gone(bool isSideways)
    {
        using var game = Battles.Open().StartQuietRun();

        // A sideways charger's height follows from where on the spawn line it appears.
        var charger = isSideways ? game.Spawn(Enemies.Ram, game.Hero.Node.Y * 9 / 16, 10) : game.Spawn(Enemies.Boar, 0, 10);
        game.Run(1);
        // Even the greatest damage is refused while it warns, and the hero is not hurt yet. It is
        // also missing from the living enemies below, so it is not counted among them.
        Assert.Equal((false, false), (charger.TakeDamage(float.MaxValue), game.Hero.isDead));
        Assert.Empty(game.Battle.enemyManager.aliveEnemies);

        game.RunUntil(() => game.Hero.isDead, seconds: 2).RunUntil(() => !charger.IsAlive, seconds: 6);
    }

    [Fact]
    public void A_harri_takes_a_quarter_behind_its_shield_and_a_wounded_barbarian_speeds_up()
    {
        using var game = Battles.Open().StartQuietRun();
        var (harri, barbarian) = (game.Spawn(Enemies.Harri, 3, 6), game.Spawn(Enemies.Barbarian, -3, 6));
        // Noted before the barbarian is wounded, for comparison with its speed a second after
        // losing half its health.
        var calm = game.Run(0.5).Get<BarbarianScript>().enemyScript.speed;
        harri.TakeDamage(4);
        barbarian.TakeDamage(barbarian.maxHealth / 2);
        game.Run(1);
        harri.TakeDamage(4);

        // One hit of 4 counts in full and the other as a quarter: 4 + 1 = 5.
        Assert.Equal(5, harri.Wounds(), 0.001);
        Assert.True(barbarian.speed > calm);
    }

    [Fact]
    public void An_enemy_swells_at_most_once_in_0_15_s_however_often_it_is_hit()
    {
        using var game = Battles.Open().StartQuietRun();
        var enemy = game.Spawn(Enemies.Dvergar, 0, 3);
        enemy.moveWithMap = false;
        game.Run(0.5);
        var swollen = new List<bool>();

        // A hit in each of the first six frames, and one more in the nineteenth; each look comes as a swell would peak.
        for (var frame = 0; frame <= 20; frame++)
        {
            if (frame < 6 || frame == 18)
            {
                // Tiny, so that the hits trigger the swelling without wearing the enemy down.
                enemy.TakeDamage(0.001f);
            }

            game.Step();
            if (frame is 2 or 7 or 20)
            {
                swollen.Add(enemy.body!.LocalScale.X > 1 + 0.1f * enemy.squeezeStrengthMul);
            }
        }

        // The first hit swells it. By the second look that swell is over and the hits that
        // followed have started no other, while the hit in the nineteenth frame comes late enough
        // to count again.
        Assert.Equal([true, false, true], swollen);
    }

    [Fact]
    public void An_enemy_that_the_hammer_kills_before_its_first_frame_keeps_no_health()
    {
        using var game = Battles.Open().StartQuietRun();
        // No step lies between the spawn and the hammer, so the first frame comes after the death
        // and must not fill the health again.
        var enemy = game.Spawn(Enemies.Dvergar, 0, 3);

        game.Battle.enemyManager.HammerHitAllEnemies();
        game.Step();

        Assert.Equal((true, 0), (enemy.isDead, enemy.GetHealthProgress()));
    }

    [Fact]
    public void A_bug_mother_leaves_a_brood_that_the_level_waits_for_and_that_dies_by_itself()
    {
        using var game = Battles.Open().StartQuietRun();
        var alive = game.Battle.enemyManager.aliveEnemies;
        // Vetoes the hero's death, so the run goes on until the bugs are gone, whatever they do to
        // him.
        game.Hero.deathAllowedFuncs.Add(_ => false);

        game.Spawn(Enemies.BugMother, 3, 5).Kill();
        Assert.NotEmpty(alive);
        Assert.All(alive, bug => Assert.NotNull(bug.Node.Find<BugScript>()));

        game.RunUntil(() => alive.Count == 0, seconds: 8);
    }

    [Fact]
    public void Each_song_heals_once_passes_over_the_dead_and_a_dead_skald_lets_go_of_the_run()
    {
        using var game = Battles.Open().StartQuietRun();
        // Noted before the skald spawns, as it adds to this list while it lives and must take its
        // own entries out when it dies.
        var revivalCallbacks = game.Battle.onPlayerRevived.Count;
        var (skald, patient, corpse) = (game.Spawn(Enemies.Skald, 0, 3), game.Spawn(Staging.Dummy(), 1.5f, 3), game.Spawn(Staging.Dummy(), -1.5f, 3));
        // The song may still be switched off at this point, so the search has to include inactive
        // nodes.
        var song = skald.Node.FindInChildren<SkaldBuffScript>(includeInactive: true)!;
        skald.moveWithMap = false;
        game.Step();
        patient.health = 0.1f * patient.maxHealth;
        corpse.Kill();

        game.Run(0.5);
        Assert.Contains(song.healLines, line => line.target == patient.Node);
        Assert.DoesNotContain(song.healLines, line => line.target == corpse.Node);
        game.Run(skald.Node.Get<SkaldScript>().timePerBuff);
        // Two songs have been sung by now, each healing its share once: with a share of 0.2, the
        // patient would stand at 0.1 + 2 * 0.2 = 0.5.
        Assert.Equal(0.1f + 2 * song.healPercentOfHealth, patient.GetHealthProgress(), 0.001);

        skald.Kill();
        Assert.Equal(revivalCallbacks, game.Run(5).Battle.onPlayerRevived.Count);
    }

    [Fact]
    public void A_jotunn_holds_the_hero_back_until_it_dies()
    {
        using var game = Battles.Open().StartQuietRun();
        var jotunn = game.Spawn(Enemies.Jotunn, 0, game.Hero.Node.Y + 2);
        jotunn.moveWithMap = false;

        game.Step(2).MoveTo(new Vector2(240, 0)).Step(10);
        // The same drag takes the hero to 2 once the jotunn is dead, so being still short of 1
        // after ten frames shows the pull, and being past 0.1 shows that he can move at all.
        Assert.InRange(game.Hero.Node.X, 0.1, 1);

        jotunn.Kill();
        Assert.Equal(2, game.Run(1).Hero.Node.X, 0.05);
    }

    [Fact]
    public void A_barrel_blows_up_its_neighbours_and_spares_the_hero()
    {
        using var game = Battles.Open().StartQuietRun();
        // One dummy stands 1.5 from the barrel and the other 7 away, on either side of the reach
        // of the blast.
        var (near, far) = (game.Spawn(Staging.Dummy(1), 1.5f, -3), game.Spawn(Staging.Dummy(1), 0, 4));
        var barrel = game.Battle.mapEntityManager.SpawnBarrel(new Vector2(0, -3));
        game.Step();

        barrel.Kill();
        // Leaves time for the explosion to fade, as the barrel and its effects must be gone from
        // the scene too.
        game.Run(5);

        Assert.Equal((true, false, false), (near.isDead, far.isDead, game.Hero.isDead));
        Assert.Empty(game.Battle.mapEntityManager.barrelSpawnParent.Children);
        Assert.Empty(game.All<PassingEffect>());
    }

    [Theory]
    [InlineData("Meteor", 0.3)]
    [InlineData("Lightning", 0.2)]
    [InlineData("Rock", 6)]
    public void A_hazard_warns_first_hurts_for_a_while_and_clears_away(string name, double mostDeadlySeconds)
    {
        using var game = Battles.Open().StartQuietRun();
        var hazard = new[] { Hazards.Meteor, Hazards.Lightning, Hazards.Rock }.Single(kind => kind.Name == name)
            .SpawnNode(Parents.singleton.enemyBullets, new Vector2(3, 6));
        var area = hazard.Get<Hazard>().areaDmg;

        // The warning: the area that hurts must stay off for the first 0.45 s. It then has 1.5 s
        // to come on, the time of the row to go off, and another 1.5 s until the hazard is gone.
        Assert.False(game.TryRunUntil(() => area.IsActive, seconds: 0.45));
        game.RunUntil(() => area.IsActive, seconds: 1.5).RunUntil(() => !area.IsActive, mostDeadlySeconds).RunUntil(() => !hazard.IsAlive, seconds: 1.5);
    }

    [Fact]
    public void Enemies_step_apart_and_back_on_to_the_road()
    {
        using var game = Battles.Open().StartQuietRun();
        var (left, right, stray) = (game.Spawn(Enemies.Dvergar, -0.1f, 8), game.Spawn(Enemies.Dvergar, 0.1f, 8), game.Spawn(Enemies.Dvergar, -4.5f, 8));

        game.Run(1);

        Assert.True(right.Node.X - left.Node.X > 1);
        // The pair starts 0.2 apart around the middle, and each gives way equally, so their places
        // stay mirrored.
        Assert.Equal(-right.Node.X, left.Node.X, 0.001);
        // The stray starts a whole unit outside and is brought back to the edge at -3.5, not to
        // the middle.
        Assert.Equal(-3.5f, stray.Node.X, 0.01);
    }
}
