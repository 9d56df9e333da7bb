using System.Runtime.CompilerServices;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>A shot of the hero's. It only says when it has ended; whoever fired it pools or destroys it.</summary>
public class BulletScript : Component
{
    private const float FrostSeconds = 2;
    private const string _defaultFxPoolName = "default";
    private const int MostJoined = 4;

    public bool baseHealthBasedDamage;
    public float defaultDamage = 1;
    public float baseHealthDamageMul = 1;

    /// <summary>False for a bullet that pierces.</summary>
    public bool destroyOnEnemyDamage = true;
    public bool slowEnemyOnHit;
    public SoundManager.SFXType playSfxOnStart;
    public SoundManager.SFXType playSfxOnHit;
    public Template<BulletFxScript>? fxPrefab;
    public float bulletSpeedMul = 1;
    public float weaponDamage;
    public float damageMul = 1;
    public Vector2 bulletVel;
    public Action<BulletScript>? OnDestroy;

    private EnemyScript? lastDamagedEnemy;

    /// <summary>
    /// What <see cref="AddOnDestroy"/> has put together, by the callbacks that were there before, the latest first. They are bound to the shot's
    /// own parts, or to none, and are let go with them.
    /// </summary>
    private static readonly ConditionalWeakTable<Action<BulletScript>, Joined> JoinedAfter = [];

    protected bool HasEnded { get; private set; }

    /// <summary>The end of a bullet that is not pooled.</summary>
    public static void Discard(BulletScript ended) => ended.Node.Destroy();

    /// <summary>
    /// Adds a callback to <see cref="OnDestroy"/>. Two callbacks together make a new delegate, so the pair is kept: a recycled shot is given the
    /// same callbacks in the same order in every life, and takes the pair it made before.
    /// </summary>
    public void AddOnDestroy(Action<BulletScript> callback)
    {
        if (OnDestroy is not { } before)
        {
            OnDestroy = callback;
            return;
        }

        JoinedAfter.TryGetValue(before, out var first);
        var (joined, kept) = (first, 0);
        for (; joined is not null && !ReferenceEquals(joined.Added, callback); kept++)
        {
            joined = joined.Next;
        }

        // A shot is given a few callbacks at most; more than that come of weapons that are gone, which are let go.
        if (joined is null)
        {
            JoinedAfter.AddOrUpdate(before, joined = new Joined(callback, before + callback, kept < MostJoined ? first : null));
        }

        OnDestroy = joined.Both;
    }

    public float GetDamage() =>
        baseHealthBasedDamage ? baseHealthDamageMul * App.instance.GetCurrentBaseHealth() : (defaultDamage + weaponDamage) * damageMul;

    public virtual void SpawnFx()
    {
        if (fxPrefab is null)
        {
            return;
        }

        var effect = FxPool().Pop()!.Node;
        if (effect.Parent != Node.Parent)
        {
            effect.SetParent(Node.Parent);
        }

        effect.Position = Node.Position;
    }

    /// <summary>Has the pool of the shot's hit effect hold as many as may be on show at once, waiting under the node that its shots fly in.</summary>
    public void StockFx(Node parent)
    {
        if (fxPrefab is not null)
        {
            HitEffectPools.Stock(FxPool(), parent);
        }
    }

    /// <summary>Has what so many shots of its kind leave where they end built ahead, each of them one of each.</summary>
    public virtual void StockEnds(int count)
    {
        Node.Find<BulletOnDestroySpawn>()?.Stock(count);
        Node.Find<BulletOnDestroySpawnBullet>()?.Stock(count);
    }

    public void InitFxPool(string name) => HitEffectPools.Prepare(SimplePoolHelper.GetPool<BulletFxScript>(name), fxPrefab!);

    private SimplePool<BulletFxScript> FxPool()
    {
        var poolName = World.State<HitEffectPools>().NameOf(fxPrefab!) ?? _defaultFxPoolName;
        if (!SimplePoolHelper.HasPool<BulletFxScript>(poolName))
        {
            InitFxPool(poolName);
        }

        return SimplePoolHelper.GetPool<BulletFxScript>(poolName);
    }

    protected virtual void UpdateMovement() => Node.Position += bulletVel * (Time.Delta * bulletSpeedMul);

    protected void PlayStartSound() => SoundManager.Instance.PlaySound(playSfxOnStart, Node.Position);

    protected override bool Rewind(Component fresh)
    {
        var bullet = (BulletScript)fresh;
        (baseHealthBasedDamage, defaultDamage, baseHealthDamageMul) = (bullet.baseHealthBasedDamage, bullet.defaultDamage, bullet.baseHealthDamageMul);
        (destroyOnEnemyDamage, slowEnemyOnHit, playSfxOnStart, playSfxOnHit) = (bullet.destroyOnEnemyDamage, bullet.slowEnemyOnHit, bullet.playSfxOnStart, bullet.playSfxOnHit);
        (fxPrefab, bulletSpeedMul, weaponDamage, damageMul, bulletVel) = (bullet.fxPrefab, bullet.bulletSpeedMul, bullet.weaponDamage, bullet.damageMul, bullet.bulletVel);
        (OnDestroy, lastDamagedEnemy, HasEnded) = (bullet.OnDestroy, bullet.lastDamagedEnemy, bullet.HasEnded);
        return true;
    }

    private sealed record Joined(Action<BulletScript> Added, Action<BulletScript> Both, Joined? Next);

    protected void End()
    {
        HasEnded = true;
        OnDestroy?.Invoke(this);
    }

    protected override void OnEnabled()
    {
        lastDamagedEnemy = null;
        HasEnded = false;
    }

    protected override void OnFirstFrame() => PlayStartSound();

    protected override void OnFrame() => UpdateMovement();

    protected override void OnContactEnter(Trigger other)
    {
        if (HasEnded)
        {
            return;
        }

        if (other.Tag is Tags.BulletDestroyer or Tags.PlayerKiller)
        {
            End();
        }
        else if (EnemyScript.Behind(other) is { isDead: false } enemy && enemy != lastDamagedEnemy)
        {
            Strike(enemy);
        }
    }

    private void Strike(EnemyScript enemy)
    {
        if (enemy.TakeDamage(GetDamage()))
        {
            if (slowEnemyOnHit)
            {
                enemy.SlowEnemy(FrostSeconds);
            }

            lastDamagedEnemy = enemy;
        }

        if (enemy is { damageable: false, destroyBulletsOnNonDamageable: false })
        {
            return;
        }

        SpawnFx();
        SoundManager.Instance.PlaySound(playSfxOnHit, Node.Position);
        if (destroyOnEnemyDamage)
        {
            End();
        }
    }
}
