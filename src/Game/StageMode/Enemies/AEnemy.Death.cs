namespace BrindleDash.Game.StageMode;

// How an enemy dies, and what it leaves.
public abstract partial class AEnemy
{
    /// <summary>The physics layer of the dead, which meets nothing.</summary>
    public const int DyingLayer = 18;

    protected const float CorpseSeconds = 2;
    protected const float LongCorpseSeconds = 4;

    private const float DeathEffectSeconds = 6;
    private const int BigCoinValue = 5;
    private const int BigCoinChance = 75;
    private const float CoinScatter = 0.5f;
    private const int RichLootChance = 50;

    protected static readonly Vector2 CorpseVelocity = new(0, -3);

    public int m_baseCoins = 1;
    public int m_powerUpLootChance;
    public bool m_shouldDropCoins = true;
    public bool deathEffect = true;

    /// <summary>Where the death effect hangs, if not on the enemy itself.</summary>
    public Node? bodytransform;

    private bool m_canDropPowerUp = true;
    private float m_waveMultiplier;

    public event Action? onDiedLocal;

    /// <summary>Raised for every enemy that dies or leaves the field.</summary>
    public static ref Action<AEnemy>? onDied => ref World.Current.State<Events>().Died;

    public int coinsToDrop { get; set; }

    /// <summary>The kill by an invincible hero's touch.</summary>
    public void Destroy(Player? damager)
    {
        if (!isDead && !isInvincible)
        {
            isDead = true;
            damager?.AddKill(m_score);
            OnDied(LongCorpseSeconds);
        }
    }

    /// <summary>Takes the enemy out of play without drops or score. The director hears of it, and frees its lane.</summary>
    public virtual void Vanish()
    {
        if (!isDead)
        {
            isDead = true;
            onDied?.Invoke(this);
        }

        Node.Destroy();
    }

    public void CallLocalOnDie() => onDiedLocal?.Invoke();

    public void DropCoinsFromAnimation() => DropCoins(coinsToDrop);

    public void DropCoins(int coinsLeft)
    {
        while (coinsLeft > 0)
        {
            var isBig = coinsLeft >= BigCoinValue && Random.Range(0, 100) < BigCoinChance;
            coinsLeft -= isBig ? BigCoinValue : 1;
            Drop(ApplicationManager.assets.coinsPrefabs[isBig ? 1 : 0], Random.Range(-CoinScatter, CoinScatter));
        }
    }

    /// <param name="time">Seconds until the body is removed.</param>
    protected virtual void OnDied(float time)
    {
        rigidbody.Velocity = CorpseVelocity;
        Collapse(bodytransform ?? Node, time);
        if (!m_canDropPowerUp || RollLoot())
        {
            DropOwnCoins();
        }

        m_canDamagePlayer = false;
    }

    protected virtual void OnChestDied(float time)
    {
        Collapse(Node, time);
        if (m_canDropPowerUp && Random.Range(0, 100) < m_powerUpLootChance)
        {
            Drop(ApplicationManager.assets.powerUpPrefab);
        }
        else
        {
            DropOwnCoins();
        }
    }

    protected void Drop(Template pickup, float sideways = 0) =>
        pickup.SpawnNode(EntitiesParents.singleton.moneyParent, Node.Position + new Vector2(sideways, 0));

    private void Collapse(Node effectParent, float time)
    {
        m_lifeBar?.SetActive(false);
        m_animator?.SetTrigger("Die");
        Node.Layer = DyingLayer;
        if (deathEffect)
        {
            ApplicationManager.assets.deathParticlePrefab.SpawnNode(effectParent, Node.Position).Destroy(DeathEffectSeconds);
        }

        onDied?.Invoke(this);
        CallLocalOnDie();
        Node.Destroy(time);
    }

    /// <summary>
    /// A hero whose weapons lag behind the stage is offered upgrades, and one who is ahead of it power-ups.
    /// Answers whether coins are due in place of either.
    /// </summary>
    private bool RollLoot()
    {
        var lag = Math.Max(m_waveMultiplier, 0.1f) - (float)(m_target?.weaponsLevel ?? 0) / AUpgradableWeapon.maxLevel;
        var odds = lag >= 0 ? (int)(100 - 200 * lag) : (int)(50 * m_waveMultiplier) + 100;
        if (Random.Range(0, Math.Max(odds, 1)) < m_powerUpLootChance)
        {
            Drop(lag >= 0 ? ApplicationManager.assets.canonUpgradePrefab : ApplicationManager.assets.powerUpPrefab);
            return false;
        }

        return lag >= 0 || m_powerUpLootChance >= RichLootChance;
    }

    private void DropOwnCoins()
    {
        if (m_shouldDropCoins)
        {
            DropCoins(coinsToDrop);
        }
    }

    private sealed class Events
    {
        public Action<AEnemy>? Died;
    }
}
