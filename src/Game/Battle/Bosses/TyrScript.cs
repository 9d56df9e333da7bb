/*
 * Alternates a long hiding with a short duck, both through Hide, which sets the animator and
 * currentPhaseAttack together. The animation's event then fires the fan that belongs to that
 * number, and only attack 1 also shuts out damage. Phase one keeps its own countdown in
 * invincibleLeft, and nextPhaseDelay carries the rest after a duck over to the next attack.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Hides behind his shield, where nothing hurts him, with a small fan; then ducks briefly for a wide one.</summary>
public sealed class TyrScript : ShootingBoss
{
    private const float DuckSeconds = 1;
    private const float RestAfterDuck = 4;

    public float invicibleCooldown = 3;
    public float invicibleTime = 5;
    public float p2Cadency = 10;
    public required EnemyShieldFX shield;

    private float invincibleLeft;
    private int currentPhaseAttack;
    /// <summary>
    /// After a duck, phase one waits 3 + 4 = 7 seconds by default, and then sets this back to 0.
    /// </summary>
    private float nextPhaseDelay;

    protected override string DeathParameter => "Die";

    public void AttackByAnimationEvent()
    {
        if (currentPhaseAttack == 1)
        {
            HideByAnimation();
            ShootValley(new Valley(Muzzle.Position, Count: 3, Cone: 45));
        }
        else
        {
            ShootValley(new Valley(Muzzle.Position, Count: 9, Cone: 270));
        }
    }

    public void HideByAnimation() => damageable = false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnDamageDeniedAction += OnShielded;
    }

    protected override void BindEvents() => Bind(0, AttackByAnimationEvent);

    protected override bool Phase1Update(float timer)
    {
        if (invincibleLeft > 0)
        {
            // The countdown starts when hiding is asked for, but damage is refused only from the
            // animation's event on, so he is shielded for somewhat less than invicibleTime.
            invincibleLeft -= Time.Delta;
            if (invincibleLeft <= 0)
            {
                damageable = true;
                animator.SetBool("Hide", false);
                // The one place where this step reports true: when hiding is over and he can be
                // hurt again.
                return true;
            }
        }
        else if (timer >= invicibleCooldown + nextPhaseDelay)
        {
            (invincibleLeft, nextPhaseDelay) = (invicibleTime, 0);
            Hide(attack: 1);
        }

        return false;
    }

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency + nextPhaseDelay, () =>
    {
        nextPhaseDelay = RestAfterDuck;
        StartRoutine(P2Attack());
    });

    private IEnumerator<Wait> P2Attack()
    {
        Hide(attack: 2);
        yield return Wait.Seconds(DuckSeconds);
        animator.SetBool("Hide", false);
    }

    private void Hide(int attack)
    {
        animator.SetInt(MoveParameter, currentPhaseAttack = attack);
        animator.SetBool("Hide", true);
    }

    private void OnShielded(EnemyScript enemy) => shield.Flash();
}
