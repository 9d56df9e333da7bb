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

    protected override void OnCreated()
    {
        base.OnCreated();
        onShootRequested += Shoot;
    }

    protected override void OnFrame()
    {
        if (!CantShoot() && !shootManually && (timer += Time.Delta) >= m_cadency && AttackIfShould())
        {
            timer = 0;
        }
    }
}
