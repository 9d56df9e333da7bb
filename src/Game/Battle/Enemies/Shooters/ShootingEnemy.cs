using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>Shoots at the hero when it is near and below.</summary>
public class ShootingEnemy : EnemyAddOn
{
    private const float LeastHeightAboveHero = 0.4f;

    public Template enemyBullet = null!;
    public float m_cadency = 1;
    public float attackDist = 1.4f;
    public float bulletSpeed = 3;
    public Node? shootingPosition;
    public Action<Node>? onShoot;
    public Action? onShootRequested;
    public float timer;

    /// <summary>For a boss, which keeps its own time.</summary>
    public bool shootManually;

    private Action? _shootPlayer;

    /// <summary>Lent to the search for the scripts of each shot.</summary>
    private readonly List<EnemyBulletScript> _bullets = [];

    public Node Muzzle => shootingPosition ?? Node;

    public virtual void ShootPlayer() => ShootTransform(Muzzle, player.Node);

    public void ShootPlayer(Vector2 from) => Shoot(from, player.Node.Position - from);

    public virtual void ShootTransform(Node from, Node to) => Shoot(from.Position, to.Position - from.Position);

    public virtual Node Shoot(Vector2 startPos, Vector2 direction)
    {
        SoundManager.Instance.PlaySound(SoundManager.SFXType.Fireballs);
        return ShootSilently(startPos, direction);
    }

    /// <summary>A shot is drawn flying down, and is turned to its heading.</summary>
    public Node ShootSilently(Vector2 startPos, Vector2 direction)
    {
        var shot = enemyBullet.SpawnNode(Parents.singleton.enemyBullets, startPos, Angle.Of(direction) + 90);
        shot.FindAllInChildren(_bullets);
        foreach (var bullet in _bullets)
        {
            bullet.velocity = direction.Normalized() * bulletSpeed;
        }

        _bullets.Clear();

        onShoot?.Invoke(shot);
        return shot;
    }

    public bool AttackIfShould()
    {
        if (WayToPlayer.Length() >= attackDist || WayToPlayer.Y > -LeastHeightAboveHero)
        {
            return false;
        }

        enemyScript.OnAttack();
        onShootRequested?.Invoke();
        return true;
    }

    public bool CantShoot() => enemyScript.isDead || player.isDead;

    /// <summary>Only for a shooter of this very kind; one derived from it rewinds its own settings too.</summary>
    protected override bool Rewind(Component fresh) => GetType() == typeof(ShootingEnemy) && RewindShooter((ShootingEnemy)fresh);

    /// <summary>What its template hangs on <see cref="onShoot"/> is its own and stays; what is asked for a shot is added in each life.</summary>
    protected bool RewindShooter(ShootingEnemy fresh)
    {
        (enemyBullet, m_cadency, attackDist, bulletSpeed, timer, shootManually) =
            (fresh.enemyBullet, fresh.m_cadency, fresh.attackDist, fresh.bulletSpeed, fresh.timer, fresh.shootManually);
        onShootRequested = null;
        return fresh.onShootRequested is null;
    }

    /// <summary>How many shots one attack fires.</summary>
    protected virtual int ShotsPerAttack => 1;

    // A spare has them made as it is stocked: its callback, room in the list for the scripts of a shot, which its first shot made, and the
    // shots that it can have in the air at once, with room for them among the field's shots. It attacks once a cadence at most, and a shot
    // flies until it leaves the field, which it crosses in no longer than it takes to fly the view's diagonal.
    protected override void OnStocked()
    {
        _shootPlayer = ShootPlayer;
        _bullets.EnsureCapacity(1);
        if (World.MainCamera is { } camera)
        {
            var flight = camera.View.Size.Length() / bulletSpeed;
            var inTheAir = ShotsPerAttack * (int)MathF.Ceiling(flight / m_cadency);
            enemyBullet.StockMore(inTheAir);
            Singleton<Parents>.Current?.enemyBullets.KeepRoomForMoreChildren(inTheAir);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        onShootRequested += _shootPlayer ??= ShootPlayer;
    }

    protected override void OnFrame()
    {
        if (!CantShoot() && !shootManually && (timer += Time.Delta) >= m_cadency && AttackIfShould())
        {
            timer = 0;
        }
    }
}
