namespace BrindleDash.Game.Battle;

/// <summary>Calls hazards down anywhere on the upper field, wherever it stands itself.</summary>
public abstract class Summoner : EnemyAddOn
{
    private static readonly FloatRange Across = (-3, 3);
    private static readonly FloatRange Along = (0, 6);

    public required Template enemyBullet;
    public float m_cadency = 1;
    public Action<Node>? onShoot;
    public Action? onShootRequested;
    public float timer;
    public bool shootManually;

    private Action? _shoot;

    public bool AttackIfShould()
    {
        enemyScript.OnAttack();
        onShootRequested?.Invoke();
        return true;
    }

    public bool CantShoot() => enemyScript.isDead;

    public virtual void Shoot()
    {
        var hazard = enemyBullet.SpawnNode(Parents.singleton.enemyBullets, new Vector2(Random.Range(Across), Random.Range(Along)));
        onShoot?.Invoke(hazard);
    }

    /// <summary>What its template hangs on <see cref="onShoot"/> is its own and stays; what is asked for a shot is added in each life.</summary>
    protected override bool Rewind(Component fresh)
    {
        var summoner = (Summoner)fresh;
        (enemyBullet, m_cadency, timer, shootManually) = (summoner.enemyBullet, summoner.m_cadency, summoner.timer, summoner.shootManually);
        onShootRequested = null;
        return summoner.onShootRequested is null;
    }

    /// <summary>What it calls down, each by turns.</summary>
    protected virtual IReadOnlyList<Template> Spells => [enemyBullet];

    // A spare has its callback made as it is stocked, and the casts that it can have on the field at once: it casts once a cadence at most,
    // each of its spells by turns, and a cast lasts as long as its hazard says.
    protected override void OnStocked()
    {
        _shoot = Shoot;
        var spells = Spells;
        foreach (var spell in spells)
        {
            if (Hazard.SecondsOf(spell) is var seconds && float.IsFinite(seconds))
            {
                spell.StockMore((int)MathF.Ceiling(seconds / (m_cadency * spells.Count)));
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        onShootRequested += _shoot ??= Shoot;
    }

    protected override void OnFrame()
    {
        if (!CantShoot() && !shootManually && (timer += Time.Delta) >= m_cadency && AttackIfShould())
        {
            timer = 0;
        }
    }
}
