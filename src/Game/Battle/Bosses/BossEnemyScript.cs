using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>
/// Walks to its post and attacks in a cycle: the first step twice, then the second. A boss sets both steps when it is created;
/// each is asked every frame with the seconds since the last attack, and answers true once it has fired.
/// </summary>
public class BossEnemyScript : EnemyScript
{
    private const float WalkSpeed = 1.5f;
    private const float AtPostTolerance = 0.01f;
    private const float TwoThirds = 0.66f;
    private const float OneThird = 0.33f;
    private const float FlashStrength = 0.5f;

    public FloatVariable? bossHealth;

    /// <summary>Only its height counts.</summary>
    public Vector2 walkToPos;
    public float walkToPosOffset;
    public Action? OneThirdHealthAction;
    public Action? TwoThirdHealthAction;

    protected Func<float, bool>? phase1;
    protected Func<float, bool>? phase2;
    protected List<Func<float, bool>?> phaseOrder = [];
    protected int currentPhaseIndex;
    protected float phaseTimer;

    private float previousHealth;

    public bool CantShoot() => isDead || plr.isDead;

    public bool IsMoving() => speedAdd.Length() > AtPostTolerance;

    // The ground is left out while it lives: at full scroll it would outrun the boss's pull towards its post.
    public override Vector2 GetVelocity() => isDead ? GetGroundVelocity() : GetOwnVelocity();

    public override void SlowEnemy(float time)
    {
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        pushBackOnHit = false;
        canReceiveDamage = true;
        OnTakeDamageAction += OnBossTakeDamage;
        previousHealth = GetHealthProgress();
        UpdateBossHealth();
        phaseOrder = [phase1, phase1, phase2];
    }

    protected override void OnFrame()
    {
        speedAdd = new Vector2(0, Math.Clamp(walkToPos.Y - Node.Y, -WalkSpeed, WalkSpeed));
        base.OnFrame();
        HandlePhases();
    }

    protected override void HitFlash(float intensity)
    {
        base.HitFlash(FlashStrength);
        m_animator?.SetTrigger("Hit");
    }

    protected override void OnDied() => Fall(SoundManager.SFXType.BossDeath, shake: 0.1f);

    protected void UpdateBossHealth()
    {
        var progress = GetHealthProgress();
        if (HasCrossed(TwoThirds))
        {
            TwoThirdHealthAction?.Invoke();
        }

        if (HasCrossed(OneThird))
        {
            OneThirdHealthAction?.Invoke();
        }

        previousHealth = progress;
        bossHealth?.SetValue(progress);

        bool HasCrossed(float threshold) => progress <= threshold && previousHealth > threshold;
    }

    private void OnBossTakeDamage(EnemyScript enemy) => UpdateBossHealth();

    private void HandlePhases()
    {
        if (CantShoot())
        {
            return;
        }

        phaseTimer += Time.Delta;
        if (phaseOrder[currentPhaseIndex]?.Invoke(phaseTimer) == true)
        {
            phaseTimer = 0;
            currentPhaseIndex = (currentPhaseIndex + 1) % phaseOrder.Count;
        }
    }
}
