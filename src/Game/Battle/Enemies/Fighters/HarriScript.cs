namespace BrindleDash.Game.Battle;

/// <summary>Raises and lowers its shield by turns.</summary>
public sealed class HarriScript : MeleeFighter
{
    /// <summary>The share of a blow that a raised shield lets through.</summary>
    public const float ShieldedDamageMul = 0.25f;
    private const float GuardSqueeze = 0.3f;
    private const float GuardSqueezeTime = 2;

    public float normalTime = 1;
    public float shieldedTime = 1;
    public required EnemyShieldFX shield;

    private Action<EnemyScript>? _onShielded;
    private Routine? _guard;

    public void OnShielded(EnemyScript enemy) => shield.Flash();

    protected override bool Rewind(Component fresh)
    {
        var harri = (HarriScript)fresh;
        RewindFighter(harri);
        (normalTime, shieldedTime) = (harri.normalTime, harri.shieldedTime);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        enemyScript.OnDamageDeniedAction += _onShielded ??= OnShielded;
    }

    // The guard of every life is the same routine, run again; a spare has it made as it is stocked, with the squeeze of its turns and its
    // callback on a blow that its shield turns.
    protected override void OnStocked()
    {
        (_guard, _onShielded) = (KeepRoutine(new Steps(Guard)), OnShielded);
        Node.FindInParents<EnemyScript>()?.PrepareSqueeze(GuardSqueeze, GuardSqueezeTime);
    }

    protected override void OnFirstFrame()
    {
        _guard = _guard?.Restart() ?? StartRoutine(new Steps(Guard));
    }

    /// <summary>Lowers and raises the shield by turns, starting lowered.</summary>
    private Wait? Guard(int step)
    {
        var isShielded = step % 2 == 1;
        enemyScript.damageTakenMul = isShielded ? ShieldedDamageMul : 1;
        enemyScript.Squeeze(GuardSqueeze, GuardSqueezeTime);
        enemyScript.m_animator?.SetBool("Protect", isShielded);
        return Wait.Seconds(isShielded ? shieldedTime : normalTime);
    }
}
