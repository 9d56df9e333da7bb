using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>What enemies fire. A shot is drawn flying down, and its hit circle stays inside its bright core. Each is given out again once it has ended.</summary>
public static class EnemyShots
{
    public static Template Orb { get; } = new("Orb", node => node.AsEnemyShot(EnemyShotLooks.HexFlame, 0.14f, scrolls: true)) { Recycles = true };

    /// <summary>An aimed shot leaves the ground's scroll out, or it would always fall short.</summary>
    public static Template BoneArrow { get; } = new("BoneArrow", node => node.AsEnemyShot(EnemyShotLooks.BoneArrow, 0.12f, scrolls: false))
    {
        Recycles = true,
    };

    public static Node AsEnemyShot(this Node node, Template look, float radius, bool scrolls) => node
        .Tagged(Tags.EnemyBullet)
        .OnLayer(Layers.EnemyShot)
        .Add(new CircleTrigger(radius))
        .Child(look)
        .Add(new EnemyBulletScript { scrollWithMap = scrolls });
}
