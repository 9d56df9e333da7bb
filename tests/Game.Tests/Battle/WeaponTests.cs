/*
 * Checks guns, heroes' special weapons and power-ups by firing at enemies that stand still, mostly
 * in a quiet run where nothing else interferes. Shots are fired by calling Shoot or spawned
 * straight from the bullet template, time is run until they have landed, and the damage is read as
 * health lost. Several tests also guard the pools: effects and bullets must be returned once,
 * reused, and cost no memory once they exist.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

public sealed class WeaponTests
{
    /// <summary>
    /// The time between shots is not allowed under 0.1 seconds; lines are added to make up for it.
    /// At 0.03, three lines would give 0.09, so there are 4 and 0.12. At 0 no number is enough and
    /// the lines stop at 20.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, 0.25f)]
    [InlineData(0.03f, 4, 0.12f)]
    [InlineData(0, 20, 0.1f)]
    public void A_faster_gun_grows_wider_and_a_power_up_adds_its_lines(float cadence, int lines, float period)
    {
        using var game = Battles.Open().StartQuietRun();
        var gun = game.Hero.mainWeaponScript;
        // The multiplier is chosen so that its product with the gun's base value is the wanted
        // cadence.
        gun.cadenceMul = cadence / gun.cadencyUpgradeData.value;
        game.Battle.powerUpManager.ActivatePowerup(game.Catalog.PowerUps.Lines);

        gun.Shoot();

        Assert.Equal(period, gun.GetTimeToShoot(), 0.001);
        var lanes = game.Run(0.5).All<MainBulletScript>().ConvertAll(shot => shot.Node.X);
        Assert.Equal(lines + game.Catalog.PowerUps.Lines.shootingLinesBonus, lanes.Count);
        // Lanes lie 0.3 apart and centred, so five of them reach from -0.6 to 0.6, and their
        // positions add up to 0.
        Assert.Equal(0.3f * (lanes.Count - 1) / 2, lanes.Max(), 0.01);
        Assert.Equal(0, lanes.Sum(), 0.01);
    }

    [Fact]
    public void An_arrow_that_meets_two_enemies_at_once_hurts_one_and_is_pooled_once()
    {
        using var game = Battles.Open().StartQuietRun();
        EnemyScript[] pair = [game.Spawn(Staging.Dummy(), -0.1f, 0), game.Spawn(Staging.Dummy(), 0.1f, 0)];
        var gun = game.Hero.mainWeaponScript;
        gun.Shoot();
        game.Run(1);
        Assert.Single(pair, enemy => enemy.Wounds() > 0);

        // Had the first arrow gone back to the pool twice, both of these shots would be given the
        // same bullet and one would be found instead of two.
        gun.Shoot();
        gun.Shoot();
        Assert.Equal(2, game.All<MainBulletScript>().Count);
    }

    [Fact]
    public void Hits_beyond_the_sparks_on_show_take_the_oldest_and_every_spark_goes_back_to_its_pool()
    {
        using var game = Battles.Open().StartQuietRun();
        var arrow = game.Hero.mainWeaponScript.bullet.Spawn(game.Hero.bulletParent, Vector2.Zero);
        // The loop makes one hit more than may be shown. Each is 0.01 further on, so a spark at
        // the arrow's last position proves that the newest hit was shown and an older spark gave
        // way.
        for (var hit = 0; hit <= BulletFxScript.MostShown; hit++)
        {
            arrow.Node.Position = new Vector2(hit * 0.01f, 0);
            arrow.SpawnFx();
        }

        // The hero's own weapon has a pool of sparks of its own.
        var sparks = ArrowSparks();
        Assert.Equal(BulletFxScript.MostShown, sparks.Count(spark => spark.Node.IsActive));
        Assert.Equal(BulletFxScript.MostShown, sparks.Count);
        Assert.Contains(sparks, spark => spark.Node.Position == arrow.Node.Position);

        game.Run(1);
        Assert.DoesNotContain(sparks, spark => spark.Node.IsActive);
        arrow.SpawnFx();
        // Hitting again after the sparks have gone must reuse one of them, so the number built
        // stays the same.
        Assert.Equal(BulletFxScript.MostShown, ArrowSparks().Count);

        // Resting sparks are inactive and have to be included, or the pool's size could not be
        // seen.
        List<BulletFxScript> ArrowSparks() => [.. game.World.FindAll<BulletFxScript>(includeInactive: true).Where(spark => spark.Node.Name == arrow.fxPrefab!.Name)];
    }

    /// <summary>
    /// A hero comes into the battle with the sparks of its gun's and of its own weapon's hits built, as many of each as may be on show. A
    /// fireball leaves a burst instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecyclingTests.AllHeroes), MemberType = typeof(RecyclingTests))]
    public void A_heros_hit_effects_are_built_as_it_comes_into_the_battle(int hero)
    {
        using var game = Battles.Open(hero: hero).StartQuietRun();
        var sparks = game.World.FindAll<BulletFxScript>(includeInactive: true).CountBy(spark => spark.Node.Name).ToDictionary();
        var own = game.Get<VikingWeaponScript>().bullet.Build();
        // A shot is built from each template just to read its effect; one without an effect is
        // left out.
        var shots = new[] { game.Hero.mainWeaponScript.bullet.Build(), own }.Select(shot => shot.Get<BulletScript>()).Where(shot => shot.fxPrefab is not null).ToList();
        foreach (var shot in shots)
        {
            // A missing name counts as 0, so sparks that were not built fail the comparison
            // instead of throwing.
            Assert.Equal(BulletFxScript.MostShown, sparks.GetValueOrDefault(shot.fxPrefab!.Name));
        }

        // Each spark's emitters have room for its particles, so its first hit makes nothing. A spear's hit leaves a passing effect instead.
        var pooled = shots.Where(shot => shot is not AutoAimBullet).ToArray();
        // Counting starts after the array is made, so that the test's own garbage stays out of it.
        var counted = AllocationCount.Start();
        foreach (var shot in pooled)
        {
            shot.SpawnFx();
        }

        game.Step(2);
        Assert.Equal(0, counted.Bytes);
    }

    /// <summary>
    /// Spears share the list that they search the field with, so a crowd larger than any before costs the first spear that searches it room
    /// in the list, and the next spear nothing. Both have flown before, and the crowd stands out of their way.
    /// </summary>
    [Fact]
    public void A_spear_searches_a_crowd_that_another_has_searched_without_garbage()
    {
        using var game = Battles.Open(hero: HeroNamed("Astrid")).StartQuietRun();
        var spears = game.Get<VikingWeaponScript>().bullet;
        Crowd(rows: 5);
        // Two spears in the air at once force two to be built. Destroying them below returns them
        // to the pool for the second half of the test.
        BulletScript[] pair = [Spear(), Spear()];
        game.Step();
        Array.ForEach(pair, spear => spear.Node.Destroy());
        game.Step();
        // These 80 join the 40 from before, more than the list has held so far. The half second
        // after it lets the newcomers get through their first frames before anything is counted.
        Crowd(rows: 10);
        game.Run(0.5);
        // This spear pays for the list's growth, so it must search before the counting starts.
        Spear();
        game.Step();

        var second = Spear();
        var counted = AllocationCount.Start();
        game.Step();
        Assert.Equal(0, counted.Bytes);
        // Confirms that the measured spear was a reused one; a new one would not test the claim.
        Assert.Contains(second, pair);

        BulletScript Spear() => spears.Spawn(game.Hero.bulletParent, new Vector2(0, -8));

        void Crowd(int rows)
        {
            for (var index = 0; index < 8 * rows; index++)
            {
                // Rows of eight run from -3.5 to 3.5, and whole-number division moves up 0.5 after
                // every eighth.
                game.Spawn(Staging.Dummy(), index % 8 - 3.5f, 4 + index / 8 * 0.5f);
            }
        }
    }

    [Fact]
    public void A_spear_that_meets_two_enemies_at_once_is_spent_on_the_first()
    {
        using var game = Battles.Open(hero: HeroNamed("Astrid")).StartQuietRun();
        // Both stand on the same spot, so the spear touches them in the same frame.
        EnemyScript[] pair = [game.Spawn(Staging.Dummy(), 0, 0), game.Spawn(Staging.Dummy(), 0, 0)];

        game.Get<VikingWeaponScript>().Shoot();
        game.Run(1);

        Assert.Single(pair, enemy => enemy.Wounds() > 0);
    }

    [Fact]
    public void Power_ups_stack_on_an_arrow_and_wear_off()
    {
        using var game = Battles.Open().StartQuietRun();
        EnemyScript[] rank = [game.Spawn(Staging.Dummy(), 0, 0), game.Spawn(Staging.Dummy(), 0, 2), game.Spawn(Staging.Dummy(), 0, 7.5f)];
        var (gun, powerUps) = (game.Hero.mainWeaponScript, game.Catalog.PowerUps);
        // Read before the power-ups are active, so that it is the plain damage of one arrow.
        var damage = 1 + gun.GetAdditionalDamage();
        Array.ForEach([powerUps.Pierce, powerUps.Freeze, powerUps.Damage], game.Battle.powerUpManager.ActivatePowerup);
        gun.Shoot();
        game.Run(1);

        // The third is not yet far enough on screen.
        Assert.Equal([(2 * damage, true), (2 * damage, true), (0, false)], rank.Select(enemy => (enemy.Wounds(), enemy.slowdownTimeLeft > 0)));

        // After 30 seconds the power-ups have worn off: the arrow adds a single damage to the
        // first enemy, 2 + 1 = 3, and no longer passes through to the second.
        game.Run(30);
        gun.Shoot();
        game.Run(1);
        Assert.Equal([3 * damage, 2 * damage, 0], rank.Select(enemy => enemy.Wounds()));
    }

    [Fact]
    public void The_magnet_brings_in_a_hammer_that_fells_the_wave_and_is_then_gone()
    {
        using var game = Battles.Open().StartQuietRun();
        var enemy = game.Spawn(Staging.Dummy(), 0, 10);
        game.Battle.powerUpManager.ActivatePowerup(game.Catalog.PowerUps.Magnet);
        game.Battle.powerUpManager.SpawnPowerup(game.Catalog.PowerUps.Hammer, new Vector2(3, 0));

        // The hammer lies 3 to the side and the hero does not move, so it must be drawn in before
        // it can fell the enemy. The further 4 seconds give it time to leave.
        game.RunUntil(() => enemy.isDead, seconds: 4).Run(4);

        Assert.Empty(game.All<BigHammerScript>());
    }

    [Fact]
    public void Thunder_strikes_again_and_again_but_only_nearby()
    {
        using var game = Battles.Open().StartQuietRun();
        // One enemy is 2 away on the hero's own row; the other is far up the field and must stay
        // unhurt.
        var (near, far) = (game.Spawn(Staging.Dummy(), 2, game.Hero.Node.Y), game.Spawn(Staging.Dummy(), 0, 3));
        var strikes = 0;
        near.OnTakeDamageAction += _ => strikes++;

        game.Battle.powerUpManager.ActivatePowerup(game.Catalog.PowerUps.Thunder);
        game.Run(1);

        Assert.True(strikes >= 4);
        Assert.Equal(0, far.Wounds());
    }

    [Fact]
    public void Orbiting_shields_are_limited_stop_shots_and_leave_with_their_hero()
    {
        using var game = Battles.Open(hero: HeroNamed("Sigrun")).StartQuietRun();
        game.Hero.SetStarted();
        // In 15 seconds the weapon has time to fill the ring, whose size must then stop at its
        // limit.
        var ring = game.Run(15).All<CircularBullet>();
        Assert.Equal(game.Get<ATTAWeaponScript>().maxBullets, ring.Count);

        var shot = EnemyShots.Orb.SpawnNode(Parents.singleton.enemyBullets, ring[0].Node.Position);
        game.Step();
        Assert.False(shot.IsAlive);

        // Changing the hero must take away both the old weapon and the shields it left circling.
        game.Catalog.Events.onCharacterChangeRequest.Raise(0);
        Assert.Empty(game.Run(5).All<CircularBullet>());
        Assert.Single(game.All<VikingWeaponScript>());
    }

    [Theory]
    [InlineData("Astrid", 3.5f, true)]
    [InlineData("Brokk", 0, true)]
    [InlineData("Yrsa", 0, true)]
    [InlineData("Ulf", 0.5f, true)]
    [InlineData("Ulf", 3.5f, false)]
    [InlineData("Bjorn", 0, true)]
    public void A_special_shot_finds_what_it_should_and_leaves_nothing_behind(string hero, float x, bool hits)
    {
        using var game = Battles.Open(hero: HeroNamed(hero)).StartQuietRun();
        // Enemies well to the side are placed higher up, at 5, and those near the middle at -1.5.
        // Astrid's spear has to turn to reach the far one, while Ulf's axe must miss it.
        var enemy = game.Spawn(Staging.Dummy(), x, x > 1 ? 5 : -1.5f);

        game.Step().Get<VikingWeaponScript>().Shoot();
        game.Run(5);

        Assert.Equal(hits, enemy.Wounds() > 0);
        Assert.DoesNotContain(game.Hero.bulletParent.Children, left => left.IsActive);
    }

    /// <summary>Even one that nobody takes away when it ends.</summary>
    [Fact]
    public void A_thrown_axe_ends_and_bursts_once()
    {
        using var game = Battles.Open(hero: HeroNamed("Ulf")).StartQuietRun();
        // Spawned without its weapon, so the axe has to end by its own timer.
        var axe = (StoppingBullet)game.Get<VikingWeaponScript>().bullet.Spawn(game.Hero.bulletParent, Vector2.Zero);
        var ends = 0;
        axe.OnDestroy += _ => ends++;

        game.Run(axe.timeToExplode + 0.1);

        var whirlwinds = game.Hero.bulletParent.Children.Count(child => child.Name == "Whirlwind");
        Assert.Equal((1, 1, 1), (ends, whirlwinds, game.All<BulletFxScript>().Count(effect => effect.Node.IsActive)));
    }

    [Fact]
    public void A_fireball_bursts_even_when_it_hits_in_the_frame_in_which_it_is_fired()
    {
        using var game = Battles.Open(hero: HeroNamed("Brokk")).StartQuietRun();
        var muzzle = game.Hero.mainWeaponScript.shootingPos.Position;
        // The first enemy stands right on the muzzle and is hit as the shot appears. The other is
        // 1.2 to the side, where the burst can reach it but not the fireball itself.
        var (struck, bystander) = (game.Spawn(Staging.Dummy(), muzzle.X, muzzle.Y), game.Spawn(Staging.Dummy(), muzzle.X + 1.2f, muzzle.Y));
        // A large multiplier makes a long pause between shots, so the bystander's wound cannot
        // come from a later one.
        game.Hero.mainWeaponScript.cadenceMul = 100;

        game.Step(2).Hero.SetStarted();
        game.RunUntil(() => struck.Wounds() > 0).Step(3);

        Assert.True(bystander.Wounds() > 0);
    }

    /// <summary>
    /// The hero's number is its place in the list; an unknown name gives -1.
    /// </summary>
    private static int HeroNamed(string name) => Heroes.Names.ToList().IndexOf(name);
}
