/*
 * Checks the hero's weapons, power-ups, healing and health widgets, and the object pool. Most
 * tests run on an empty field, so that nothing but the test changes the hero's life. Weapon
 * strength is not read from settings but measured by DamageInThreeSeconds, which sets up a target
 * and returns the life it loses. The measurement takes game time, which the power-up test relies
 * on for its timing.
 */
using BrindleDash.Game.StageMode;
using static BrindleDash.Game.StageMode.APlayerWeapon.EWeaponID;

namespace BrindleDash.Game.Tests.StageMode;

public sealed class HeroTests
{
    /// <summary>
    /// S moves Green and Q moves Blue, up with Alt and down with Shift. Green stays in hand at
    /// level 0, while Blue is dropped there. In the last case the first five presses give Green 2
    /// and Blue 3; the total is then 5, so the remaining +S and +Q change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "", "Green 0, Blue 1", 1)]
    [InlineData(1, "", "Green 0", 0)]
    [InlineData(1, "-S -Q", "Green 0", 0)]
    [InlineData(0, "+S -Q", "Green 1", 1)]
    [InlineData(1, "+Q +Q +S +S +Q +S +Q", "Green 2, Blue 3", 5)]
    public void The_weapon_keys_move_levels_within_their_bounds(int stage, string presses, string held, int total)
    {
        using var game = StageGame.OnEmptyField(stage);
        var hero = game.Scene().player;

        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.PressKey(press[0] == '+' ? Key.Alt : Key.Shift, Enum.Parse<Key>(press[1..]));
        }

        Assert.Equal((held, total), (string.Join(", ", hero.weapons.Select(weapon => $"{weapon.id} {weapon.level}")), hero.weaponsLevel));
        Assert.Equal(total, game.Get<UIGameWeaponLevel>().icons.Count(pip => pip.IsEnabled));
    }

    [Fact]
    public void Every_level_of_either_weapon_hits_harder_and_bullets_are_reused()
    {
        using var game = StageGame.OnEmptyField(level: 1);
        var hero = game.Scene().player;
        foreach (var id in new[] { Green, Blue })
        {
            // Starts again at 0 for each weapon, so level 1 only has to deal some damage and each
            // later level more than the one before.
            var dealt = 0f;
            for (var level = 1; level <= AUpgradableWeapon.maxLevel; level++)
            {
                hero.UpgradeWeapon(id);
                var before = dealt;
                dealt = DamageInThreeSeconds(game);
                Assert.True(dealt > before, $"{id} {level} deals {dealt} after {before}.");
            }

            hero.ResetWeaponLevel();
        }

        // Counts inactive bullets as well, since those are the spent ones waiting for reuse.
        // Twenty more seconds of shooting must not add a single one.
        var bullets = game.Run(5).World.FindAll<Bullet>(includeInactive: true).Count;
        Assert.InRange(bullets, 1, 12);
        Assert.Equal(bullets, game.Run(20).World.FindAll<Bullet>(includeInactive: true).Count);
    }

    [Fact]
    public void Power_ups_act_for_their_time_and_a_second_grant_restarts_it()
    {
        using var game = StageGame.OnEmptyField(level: 1);
        var hero = game.Scene().player;
        var plain = DamageInThreeSeconds(game);
        hero.GetPowerUp(PowerUp.Type.PowerDrink, 5);
        hero.GetPowerUp(PowerUp.Type.Invincibility, 5);
        hero.GetPowerUp(PowerUp.Type.Magnet, 5);

        // The measurement uses up about three of the five seconds that were granted. The magnet is
        // then granted again, so two seconds later the other two effects are over while the magnet
        // has about three left.
        Assert.InRange(DamageInThreeSeconds(game) / plain, 2.6, 3.4);
        hero.GetPowerUp(PowerUp.Type.Magnet, 5);
        game.Run(2);
        Assert.Equal((1, false, false, true), (hero.damageMultiplier, hero.isInvincible, hero.m_shield.active, hero.m_magnet.active));

        ApplicationManager.assets.coinsPrefabs[1].SpawnNode(position: new Vector2(3, 0));
        // The tuple is evaluated from left to right, so the magnet is looked at after the three
        // seconds. By then it has drawn in the coin, which is worth 5, and has run out.
        Assert.Equal((5, false), (game.Run(3).Scene().player.coins, hero.m_magnet.active));
    }

    [Fact]
    public void Healing_beyond_the_end_of_its_table_heals_as_the_last_row_does()
    {
        using var game = StageGame.OnEmptyField(level: 1);
        var hero = game.Scene().player;
        ApplicationManager.config.game.healPerLevel = [10, 50];
        // Five levels go past a table of two rows. The last row holds 50, that is half of the
        // maximum life, which is added to the 1 that is left.
        Enumerable.Repeat(PowerUp.Type.LifePotion, 5).ToList().ForEach(ApplicationManager.datas.IncreasePowerUpLevel);
        hero.life = 1;

        hero.Heal();

        Assert.Equal(1 + hero.maxLife / 2, hero.life);
    }

    [Fact]
    public void The_health_widgets_follow_damage_low_health_and_recovery()
    {
        using var game = StageGame.OnEmptyField(level: 0);
        var (hero, bar, tint) = (game.Scene().player, game.Get<UIPlayerHealth>(), game.Get<UIFeedbackScreen>());

        hero.life = hero.maxLife / 2;
        Assert.Equal(0.425f, tint.color.A, 0.001f);
        // The run inside the tuple comes before both reads, which gives the bar time to reach its
        // new fill and colour.
        Assert.Equal((0.5f, bar.m_states[1].color), (game.Run(0.3).Get<UIPlayerHealth>().m_fillImage.Fill, bar.m_fillImage.Color));

        hero.life = hero.maxLife / 10;
        Assert.True(game.Run(3).Shows("Tint"));

        hero.life = hero.maxLife;
        Assert.Equal((false, bar.m_states[0].color), (game.Run(3).Shows("Tint"), bar.m_fillImage.Color));
    }

    [Fact]
    public void Low_health_is_a_share_of_the_life_bought_since_the_last_run()
    {
        using var game = StageGame.AtHome(StageGame.Veteran(level: 0, coins: 100_000)).StartStageRun().WithoutWaves().Run(0.3);
        Assert.Equal(4, game.Scene().player.maxLife);
        game.Release().Back().TapWhenReady("PausePopup/Quit").WaitFor("Home").TapWhenReady("Home/Heroes").Run(0.5);
        for (var level = 0; level < 10; level++)
        {
            game.Tap("Life/Buy");
        }

        game.Tap("Characters/Back").StartStageRun().WithoutWaves().Run(0.3);
        var hero = game.Scene().player;
        Assert.Equal((14, 14), (hero.life, hero.maxLife));

        // A seventh is under the share of either: the tint's is a quarter and the bar's 15 %.
        hero.TakeDamages(12);
        // Two of 14 are left. Measured against the maximum of 4 from the earlier run that would be
        // a half, and neither widget would report low health.
        Assert.Equal((true, true), (IsLow<UIFeedbackScreen>(game), IsLow<UIPlayerHealth>(game)));

        hero.life = hero.maxLife;
        Assert.Equal((false, false), (IsLow<UIFeedbackScreen>(game), IsLow<UIPlayerHealth>(game)));

        static bool IsLow<T>(TestGame game)
            where T : PlayerHealthFeedback => game.Get<T>().Node.Get<Animator>().GetBool("Low");
    }

    [Fact]
    public void A_hail_of_hits_leaves_the_camera_where_it_was()
    {
        using var game = StageGame.OnEmptyField(level: 8);
        var camera = game.World.MainCamera!.Node;
        var height = camera.Y;

        // The hits come three frames apart, so a movement of the camera that one hit starts can
        // still be under way at the next. The height is compared without tolerance, and a small
        // drift would fail.
        for (var hit = 0; hit < 20; hit++)
        {
            game.Step(3).Scene().player.TakeDamages(0.5f);
        }

        game.Run(1);
        Assert.Equal(height, camera.Y);
    }

    /// <summary>
    /// The pool makes one copy of each of the two templates, so the third Get finds it spent.
    /// Growing takes precedence over recycling and gives a third node; recycling hands back the
    /// copy that has been out longest; with both off the result is null.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 2)]
    public void A_spent_pool_grows_or_recycles_or_gives_nothing(bool grows, bool recycles, int copies)
    {
        var world = new World();
        var pool = new ObjectPool([new Template("A", _ => { }), new Template("B", _ => { })], size: 1, grows) { recycle = recycles };
        var (oldest, _) = (pool.Get(), pool.Get());

        var third = pool.Get();

        Assert.Equal((copies, !grows && recycles, !grows && !recycles), (world.Census.Nodes, third == oldest, third is null));
        pool.autoDestroy = true;
        pool.DismissAll();
        // The dismissed copies leave the census only once the world has stepped.
        world.Step();
        Assert.Equal(0, world.Census.Nodes);
    }

    private static float DamageInThreeSeconds(TestGame game)
    {
        // Stands still, cannot hurt the hero and has life enough to outlast any weapon here, so
        // the life lost is the damage dealt.
        var dummy = new BasicEnemy { m_baseLife = 10_000, speed = 0, m_canDamagePlayer = false };
        Node.Create("Dummy").At(0, -3).Tagged(Tags.Enemy).OnLayer(Content.StageMode.Layers.Enemy).Add(new Body()).Add(new BoxTrigger(6, 1)).Add(dummy);
        // Lets the enemy set up its life before it is read, since the level may scale the base
        // value.
        game.Step(2);
        var before = dummy.life;
        game.Run(3);
        // Removes the target at once, so that it cannot take bullets meant for the next one.
        dummy.Node.DestroyNow();
        return before - dummy.life;
    }
}
