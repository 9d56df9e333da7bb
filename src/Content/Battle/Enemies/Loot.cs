/*
 * Furnishes the barrel and the chest as recycled targets, both through AsTarget with their own
 * EnemyScript settings. The barrel also carries a spawner for Blast, an unseen area built like the
 * heroes' own, so that its end strikes the enemies around it. The chest has no such spawner.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Battle;

/// <summary>What stands by the road to be shot open. Each comes back as new from its end, as the waves' enemies do.</summary>
public static class Loot
{
    /// <summary>
    /// Sizes both the blast's hit circle and the barrel's death effect, so that what is seen
    /// matches what hurts.
    /// </summary>
    private const float BlastRadius = 2.6f;

    /// <summary>
    /// Instant gives the blast its 0.1 seconds, and With then sets the damage on that same bullet.
    /// </summary>
    private static readonly Template Blast = new("BarrelBlast", node => node
        .AsBlast(BlastRadius, HeroShots.Instant())
        .Add(new PlaySoundOnStart { m_soundType = SoundManager.SFXType.BarrelExplosion })
        .With<BulletScript>(blast => (blast.baseHealthBasedDamage, blast.baseHealthDamageMul, blast.OnDestroy) = (true, 4, BulletScript.Discard)))
    {
        Recycles = true,
    };

    /// <summary>
    /// The deathFx given here is kept, because AsTarget puts in a small puff only where it is null.
    /// </summary>
    public static Template<EnemyScript> Barrel { get; } = new("Barrel", node => node
        .AsTarget(EnemyFigures.Barrel, 0.4f, new EnemyScript
        {
            speed = 0,
            baseHealthRatio = 0.8f,
            canFreeze = false,
            killOnPlayerTouch = true,
            deathFx = Blasts.Barrel(BlastRadius),
        })
        .Add(new EnemyOnDestroySpawn { spawnedObject = Blast }))
    {
        Recycles = true,
    };

    public static Template<EnemyScript> Chest { get; } = new("Chest", node => node
        .AsTarget(EnemyFigures.Chest, 0.5f, new EnemyScript
        {
            speed = 0,
            baseHealthRatio = 2.5f,
            isChest = true,
            canFreeze = false,
            damageOnTouch = false,
            deathFx = Blasts.Chest,
        }))
    {
        Recycles = true,
    };
}
