namespace BrindleDash.Game.Battle;

/// <summary>Raises and lowers its shield by turns.</summary>
public sealed class HarriScript : MeleeFighter
{
    private const float ShieldedDamageMul = 0.25f;

    public float normalTime = 1;
    public float shieldedTime = 1;
    public required EnemyShieldFX shield;

    public void OnShielded(EnemyScript enemy) => shield.Flash();

    protected override void OnCreated()
    {
        base.OnCreated();
        enemyScript.OnDamageDeniedAction += OnShielded;
    }

    protected override void OnFirstFrame() => StartRoutine(Guard());

    private IEnumerator<Wait> Guard()
    {
        for (var isShielded = false; ; isShielded = !isShielded)
        {
            enemyScript.damageTakenMul = isShielded ? ShieldedDamageMul : 1;
            enemyScript.Squeeze(0.3f, 2);
            enemyScript.m_animator?.SetBool("Protect", isShielded);
            yield return Wait.Seconds(isShielded ? shieldedTime : normalTime);
        }
    }
}
