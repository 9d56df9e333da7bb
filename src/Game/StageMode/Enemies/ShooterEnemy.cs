/*
 * Adds up frame time against m_cadency and, when a turn comes with the hero low enough, triggers
 * the attack animation. Shoot spawns nothing itself: CreateBulletFront sends one bullet straight
 * down, and CreateBulletAutoAim runs m_cannon through the Burst routine. The cannon is set up in
 * OnFirstFrame only if there is a target by then, so SetTarget has to come earlier.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Plays its attack at a steady pace while the hero is below it. The clip's event fires the shot.</summary>
public class ShooterEnemy : AEnemy
{
    private const float AttackMargin = 0.1f;
    private const float BurstSeconds = 1.49f;
    private const float BurstMargin = 0.4f;

    public float m_shootVelocity;
    public float m_cadency;
    public float m_shootDeltatime;
    public float m_bulletOffset;
    public ACannon? m_cannon;

    public virtual void Shoot()
    {
        if (m_shootDeltatime > m_cadency)
        {
            // Reset before the hero is looked at, so a turn with no hero below is lost and the
            // next comes a full cadency later.
            m_shootDeltatime = 0;
            // A null target compares as false, so no attack starts without a hero.
            if (target?.Y < Node.Y + AttackMargin)
            {
                PlayAttackAnimation();
            }
        }

        m_shootDeltatime += Time.Delta;
    }

    public virtual void ConfigureCannon(Node hero) => m_cannon?.Setup(Node, hero);

    /// <summary>
    /// Level counts twice here: at level 2 the default fields give m_damages 1 + 2 * 1 = 3, and
    /// ScaledByLevel makes that 9.
    /// </summary>
    public virtual void CreateBulletFront() => ApplicationManager.assets.enemyBulletPrefab
        .Spawn(EntitiesParents.singleton.bulletsParent, Node.Position - Vector2.UnitY * m_bulletOffset)
        .Configure(m_shootVelocity, EnemyBullet.ScaledByLevel(m_damages), -Vector2.UnitY, hero: null);

    public virtual void CreateBulletAutoAim() => StartRoutine(Burst());

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (target is { } hero)
        {
            ConfigureCannon(hero);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isDead)
        {
            Shoot();
        }
    }

    /// <summary>Runs the cannon for a while; its own cadency decides how many bullets that makes.</summary>
    private IEnumerator<Wait> Burst()
    {
        // isDead is read again on each pass, so a shooter killed during the burst stops firing.
        for (var elapsed = 0f; elapsed < BurstSeconds && !isDead; elapsed += Time.Delta)
        {
            if (target is not { } hero || hero.Y > Node.Y - BurstMargin)
            {
                yield return Wait.NextFrame;
            }

            m_cannon?.Tick();
            yield return Wait.EndOfFrame;
        }
    }
}
