/*
 * Keeps the canon off until the spawn animation and the dive are over, then ticks it by hand in
 * OnFrame, so that each shot can set the animation's pace anew. Die switches it off again and
 * destroys the node after DeathSeconds.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Appears, dives into place, and fires its canon in step with its animation.</summary>
public sealed class ValkyrieDrone : BossObject
{
    private const float AttackHeight = -1;
    private const float DiveSeconds = 0.6f;

    private bool m_isDying;

    public EnemyBasicsCanon canon => (EnemyBasicsCanon)shooter!;

    public override void Animation_OnSpawnEnd() => Node.TweenY(AttackHeight, DiveSeconds).OnComplete(StartAttack);

    public void StartAttack()
    {
        animator?.SetBool("Attack", true);
        // The dive can end after Die has run, and must not switch the canon back on.
        canon.IsEnabled = !m_isDying;
    }

    public override void Die()
    {
        if (!m_isDying)
        {
            m_isDying = true;
            animator?.SetTrigger("die");
            canon.IsEnabled = false;
            Node.Destroy(DeathSeconds);
        }
    }

    protected override void OnFirstFrame()
    {
        canon.IsEnabled = false;
        canon.autoTick = false;
        canon.autoShoot = true;
        // A negative delay moves the canon's clocks forward: with a cadency of 2 and no earlier
        // delay, by 1 second.
        canon.SetDelay(-0.5f * canon.cadency);
        PaceAnimation();
    }

    protected override void OnFrame()
    {
        if (canon.Tick())
        {
            PaceAnimation();
        }
    }

    /// <summary>
    /// A shot every 0.5 seconds gives a speed of 2.
    /// </summary>
    private void PaceAnimation() => animator?.SetFloat("Cadency", canon.cadency > 0 ? 1 / canon.cadency : 0);
}
