using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Battle;

/// <summary>The words that bosses are written in.</summary>
internal static class BossBuilding
{
    /// <summary>Far enough to reach the hero anywhere on the field.</summary>
    private const float Range = 30;

    /// <summary>How far above its post a boss may reach before the health bar hides its head.</summary>
    private const float Headroom = 1.6f;

    /// <summary>The hit circle's radius, as a share of the figure's smaller side.</summary>
    private const float HitShare = 0.33f;

    /// <summary>Under steady fire its flash never fades, so it is only a blush.</summary>
    private const float TintDepth = 0.2f;

    /// <summary>A boss's health in base healths. A hero who suits the level needs about half a minute for it.</summary>
    private const float Health = 115;

    /// <param name="toughness">A factor on the health: less for a boss that is hard to get at.</param>
    /// <param name="script">Makes the boss's script over its puppet's animator.</param>
    public static Node AsBoss(this Node node, Figure figure, float toughness, Func<Animator, AnimatedBoss> script)
    {
        var bounds = figure.Rig.Bounds;
        var boss = script(figure.Build().Add(new AnimatorEventDispatcher()).Get<Animator>());
        boss.speed = 0;
        boss.baseHealthRatio = Health * toughness;
        boss.bossHealth = Catalog.Current.Progress.BossHealth;
        boss.walkToPosOffset = Math.Min(0, Headroom - (bounds.Top - figure.ChestHeight()));
        boss.squeezeStrengthMul = 0.12f;
        boss.tintDepth = TintDepth;
        boss.canDropPowerup = false;
        boss.deathFx = Puffs.Boss;
        boss.m_animator = boss.animator;
        return node.AsTarget(figure, Math.Min(bounds.Width, bounds.Height) * HitShare, boss);
    }

    public static Node Shooting(this Node node, Template shot, float speed) =>
        node.WithShooter(new ShootingEnemy { enemyBullet = shot, bulletSpeed = speed, attackDist = Range });

    public static Node Marker(this Animator puppet, string name) => puppet.Node.GetDescendant(name);
}
