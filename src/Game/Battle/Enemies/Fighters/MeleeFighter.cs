namespace BrindleDash.Game.Battle;

/// <summary>Strikes once in its life, when the hero comes near. The strike is only a show: it is the touch that kills.</summary>
public abstract class MeleeFighter : EnemyAddOn
{
    public float attackDist = 1.4f;

    private bool m_alreadyAttacked;

    /// <summary>For the kinds that rewind, with their own settings.</summary>
    protected void RewindFighter(MeleeFighter fresh) => (attackDist, m_alreadyAttacked) = (fresh.attackDist, fresh.m_alreadyAttacked);

    public void AttackIfNear()
    {
        if (!m_alreadyAttacked && WayToPlayer.Length() < attackDist)
        {
            m_alreadyAttacked = true;
            enemyScript.OnAttack();
        }
    }

    /// <summary>Runs on every frame of the enemy's life.</summary>
    protected virtual void Fight() => AttackIfNear();

    protected override void OnFrame()
    {
        if (!enemyScript.isDead)
        {
            Fight();
        }
    }
}
