/*
 * Checks life, loot, shooting and steering of enemies on a field without other enemies. Place puts
 * an enemy into the world and configures it, cannons and bullets are built by hand, and the game
 * is then stepped before results are read. The expected numbers depend on the level that
 * OnEmptyField is given, since life, damage and score grow with it.
 */
using BrindleDash.Game.StageMode;

namespace BrindleDash.Game.Tests.StageMode;

public sealed class EnemyTests
{
    private static Template<EnemyBullet> Bullet => ApplicationManager.assets.enemyBulletPrefab;

    /// <summary>
    /// Damage is the level plus one: 1 on level 0 and 6 on level 5. With ignoreLevelScale set,
    /// level 5 gives 1 again and life no longer varies.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2, 2, 1)]
    [InlineData(1, false, 2.8f, 3.5f, 2)]
    [InlineData(5, false, 21, 27, 6)]
    [InlineData(5, true, 9, 9, 1)]
    public void Life_and_damage_follow_the_level_at_the_end_of_a_stage(int level, bool isVanilla, float leastLife, float mostLife, float damage)
    {
        using var game = StageGame.OnEmptyField(level);
        ApplicationManager.config.game.enemySettings.ignoreLevelScale = isVanilla;
        // Life differs between enemies of one level, so forty are placed to let both ends of the
        // range turn up.
        var enemies = Enumerable.Range(0, 40).Select(_ => Place(new BasicEnemy(), progress: 1)).ToList();

        game.Step();

        Assert.Equal(leastLife, enemies.Min(enemy => enemy.life), 0.001f);
        Assert.Equal(mostLife, enemies.Max(enemy => enemy.life), 0.001f);
        Assert.Equal(damage, enemies[0].damages);
    }

    [Theory]
    [InlineData(0, 0.6f, 1, "WeaponUpgrade")]
    [InlineData(0, 0.3f, 0, "Coin")]
    [InlineData(5, 0.5f, 125, "PowerUp")]
    [InlineData(5, 0.5f, 0, "")]
    public void Loot_depends_on_whether_the_weapons_lag_behind_the_stage(int weapons, float progress, int chance, string dropped)
    {
        using var game = StageGame.OnEmptyField(level: 1);
        var hero = game.Scene().player;
        Enumerable.Repeat(APlayerWeapon.EWeaponID.Green, weapons).ToList().ForEach(hero.UpgradeWeapon);
        var enemy = Place(new BasicEnemy { m_powerUpLootChance = chance, m_score = 10 }, progress);
        enemy.SetTarget(hero);

        game.Step(2);
        enemy.TakeDamages(100, hero.Node);

        // Pickups of one kind collapse into one name, and two kinds would join into a text that
        // matches no case. No loot gives the empty text.
        Assert.Equal(dropped, string.Concat(EntitiesParents.singleton.moneyParent.Children.Select(pickup => pickup.Name).Distinct()));
        Assert.Equal(20, hero.score);
    }

    [Fact]
    public void A_delayed_canon_waits_and_then_keeps_its_cadency_with_the_damage_of_the_level()
    {
        using var game = StageGame.OnEmptyField(level: 2);
        // A bullet velocity of 0 keeps the shots where they were fired, so that counting bullets
        // counts shots.
        var canon = new EnemyBasicsCanon { m_bulletPrefab = Bullet, m_shootVelocityCurve = 0, m_cadencyCurve = 0.5f, m_delay = 1 };
        (canon.autoShoot, canon.autoTick) = (true, true);
        Node.Create("Canon").Add(canon);

        Assert.Empty(game.Run(0.95).World.FindAll<EnemyBullet>());
        Assert.Single(game.Run(0.15).World.FindAll<EnemyBullet>());

        // The first shot is paid for afterwards, so the second comes after two waits.
        Assert.Equal([3, 3, 3, 3], game.Run(2).World.FindAll<EnemyBullet>().Select(bullet => bullet.damages));
    }

    [Fact]
    public void An_aimed_cannon_below_the_hero_still_shoots_downwards()
    {
        using var game = StageGame.OnEmptyField(level: 0);
        Node.Create("Cannon").At(3, -7).Add(new AutoAimCannon { m_bulletPrefab = Bullet, m_shootVelocityCurve = 4, m_cadencyCurve = 1 }, out var cannon);
        cannon.Setup(cannon.Node, game.Scene().player.Node);

        cannon.Shoot();

        // The hero is up and to the left, yet Y must stay negative. Of a speed of 4 more than 3.9
        // goes sideways, so the shot is almost level.
        Assert.True(game.Get<EnemyBullet>().rigidbody.Velocity is { X: < -3.9f, Y: < 0 });
    }

    [Fact]
    public void A_redirect_bullet_stops_and_then_heads_for_where_the_hero_was()
    {
        using var game = StageGame.OnEmptyField(level: 0);
        var hero = game.Scene().player.Node;
        var bullet = new EnemyRedirectBullet { m_velocityToStop = 1, m_velocityToMaxSpeed = 1, m_redirectToPlayer = true, m_stopCoeficient = 2 };
        Node.Create("Bullet").Add(new Body()).Add(bullet);
        bullet.Configure(velocity: 9, damages: 1, Vector2.UnitX, hero);

        game.Run(3.9);
        Assert.Equal(3.2f, bullet.Node.X, 0.06f);
        // Taken while the bullet rests and before the hero glides away. The vector has length 1,
        // so the comparison below checks the speed as well as the direction.
        var aim = (hero.Position - bullet.Node.Position).Normalized();

        game.Run(0.3).Glide(new Vector2(400, 0)).Run(1);
        Assert.Equal(0, Vector2.Distance(aim, bullet.rigidbody.Velocity), 0.001f);
    }

    private static AEnemy Place(AEnemy enemy, float progress)
    {
        Node.Create("Enemy").At(3, 3).Add(new Body()).Add(enemy);
        enemy.Configure(speedMultiplier: 1, progress, canDropPowerUp: true);
        return enemy;
    }
}
