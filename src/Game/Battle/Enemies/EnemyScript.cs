using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>Anything that the hero shoots at: its health, its way down the field and its death.</summary>
public partial class EnemyScript : Component
{
    protected const float CorpseSeconds = 4;
    private const float DeathShakeSeconds = 0.1f;
    private const float DeathShake = 0.075f;

    /// <summary>How far inside the view an enemy must be before it can be hurt.</summary>
    private const float EntryDepth = 1.2f;
    private const float PushBackPerHit = 0.3f;
    private const float RecoveryPerFrame = 0.3f;
    private const float SlowedAnimationSpeed = 0.5f;
    private const float MostSteering = 0.2f;

    /// <summary>The most callbacks that one life adds to any one of an enemy's lists, beyond its template's.</summary>
    private const int CallbacksOfALife = 4;

    public float speed = 4;
    public float baseHealthRatio = 1;
    public bool canDropPowerup = true;
    public bool damageable = true;
    public bool destroyBulletsOnNonDamageable;
    public bool sendHitAnimTrigger;
    public bool turnToPlayer;
    public bool isChest;
    public float turnToPlayerArea = 5;
    public float turnToPlayerSpeed = 10;
    public bool canFreeze = true;
    public bool killOnPlayerTouch;
    public bool damageOnTouch = true;
    public bool damageEnemiesOnTouch;
    public int enemiesTouchDamage = 10;
    public bool dropsMoney = true;
    public EnemyFXScript? enemyFx;
    public Animator? m_animator;
    public Template? deathFx;
    public float deathFxScale = 1;
    public Handlers<EnemyScript> OnTakeDamageAction = new();
    public Handlers<EnemyScript> OnDamageDeniedAction = new();
    public Handlers<EnemyScript> OnHealAction = new();
    public Handlers<EnemyScript> OnDeathAction = new();
    public Handlers<EnemyScript> OnReachedEndAction = new();
    public Vector2 direction = new(0, -1);
    public float speedMul = 1;
    public Vector2 speedAdd;
    public PlayerScript plr = null!;
    public bool pushBackOnHit = true;
    public float maxHealth;
    public float damageTakenMul = 1;
    public bool canReceiveDamage;
    public float slowdownTimeLeft;

    /// <summary>False for an enemy that neither walks nor scrolls.</summary>
    public bool moveWithMap = true;

    private GameTuneData _tuning = null!;

    public float health { get; set; }

    public bool isDead { get; private set; }

    protected GameManager Game { get; private set; } = null!;

    /// <summary>The enemy that a trigger stands for; null for any other trigger.</summary>
    public static EnemyScript? Behind(Trigger trigger) => trigger.Tag == Tags.Enemy ? trigger.Node.FindInParents<EnemyScript>() : null;

    public float GetHealthProgress() => Interpolate.Inverse(0, maxHealth, health);

    public virtual Vector2 GetVelocity() => GetOwnVelocity() + GetGroundVelocity();

    public virtual bool TakeDamage(float damage) => TakeDamage(damage, force: false);

    /// <summary>Answers whether the hit counted. A forced one counts off screen too, and on what cannot be damaged.</summary>
    public virtual bool TakeDamage(float damage, bool force)
    {
        if (isDead || !(canReceiveDamage || force))
        {
            return false;
        }

        if (!(damageable || force))
        {
            OnDamageDeniedAction.Invoke(this);
            return false;
        }

        if (pushBackOnHit)
        {
            speedMul = Math.Max(0, speedMul - PushBackPerHit);
        }

        health -= damageTakenMul * damage;
        OnTakeDamage();
        if (health <= 0)
        {
            Die();
        }

        return true;
    }

    public virtual void Heal(float value)
    {
        if (!isDead && canReceiveDamage)
        {
            health = Math.Min(maxHealth, health + value);
            enemyFx?.PlayHealFx();
            OnHealAction.Invoke(this);
        }
    }

    public virtual void SlowEnemy(float time)
    {
        if (canFreeze)
        {
            slowdownTimeLeft = Math.Max(slowdownTimeLeft, time);
            OnSlowStart();
        }
    }

    public void Die()
    {
        if (!isDead)
        {
            isDead = true;
            OnDied();
        }
    }

    public void OnAttack() => m_animator?.SetTrigger("Attack");

    protected virtual void ApplyVelocity() => Node.Position += GetVelocity() * Time.Delta;

    protected Vector2 GetOwnVelocity() => direction * (speed * _tuning.enemySpeedMul.cachedValue * speedMul) + speedAdd;

    protected Vector2 GetGroundVelocity() => new(0, -Game.mapManager.GetScrollSpeed());

    protected virtual void OnTakeDamage()
    {
        if (sendHitAnimTrigger)
        {
            m_animator?.SetTrigger("Hit");
        }

        SoundManager.Instance.PlaySound(SoundManager.SFXType.EnemyHit);
        HitFlash(HitFlashIntensity);
        OnTakeDamageAction.Invoke(this);
        Squeeze(HitSqueeze, HitSqueeze);
    }

    protected virtual void OnDied() => Fall(isChest ? SoundManager.SFXType.ChestOpened : SoundManager.SFXType.EnemyDeath, shake: DeathShake);

    protected void Fall(SoundManager.SFXType sound, float shake)
    {
        m_animator?.SetTrigger("Die");
        SoundManager.Instance.PlaySound(sound);
        SpawnDeathFx();
        Node.Destroy(CorpseSeconds);
        if (!plr.isDead)
        {
            Game.camera.Shake(DeathShakeSeconds, shake);
        }

        OnDeathAction.Invoke(this);
    }

    /// <summary>Only for an enemy of this very kind; one derived from it has settings of its own, and rewinds them with <see cref="RewindEnemy"/>.</summary>
    protected override bool Rewind(Component fresh) => GetType() == typeof(EnemyScript) && RewindEnemy((EnemyScript)fresh);

    /// <summary>
    /// Takes a fresh enemy's settings. Its parts, its template's callbacks and the tweens of its looks are its own and stay; the tweens run
    /// again as new ones would.
    /// </summary>
    protected bool RewindEnemy(EnemyScript fresh)
    {
        (speed, baseHealthRatio, canDropPowerup, damageable, destroyBulletsOnNonDamageable) =
            (fresh.speed, fresh.baseHealthRatio, fresh.canDropPowerup, fresh.damageable, fresh.destroyBulletsOnNonDamageable);
        (sendHitAnimTrigger, turnToPlayer, isChest, turnToPlayerArea, turnToPlayerSpeed, canFreeze) =
            (fresh.sendHitAnimTrigger, fresh.turnToPlayer, fresh.isChest, fresh.turnToPlayerArea, fresh.turnToPlayerSpeed, fresh.canFreeze);
        (killOnPlayerTouch, damageOnTouch, damageEnemiesOnTouch, enemiesTouchDamage, dropsMoney, deathFx, deathFxScale) =
            (fresh.killOnPlayerTouch, fresh.damageOnTouch, fresh.damageEnemiesOnTouch, fresh.enemiesTouchDamage, fresh.dropsMoney, fresh.deathFx, fresh.deathFxScale);
        (direction, speedMul, speedAdd, plr, pushBackOnHit, maxHealth, damageTakenMul, canReceiveDamage, slowdownTimeLeft, moveWithMap) =
            (fresh.direction, fresh.speedMul, fresh.speedAdd, fresh.plr, fresh.pushBackOnHit, fresh.maxHealth, fresh.damageTakenMul, fresh.canReceiveDamage, fresh.slowdownTimeLeft, fresh.moveWithMap);
        (_tuning, health, isDead, Game) = (fresh._tuning, fresh.health, fresh.isDead, fresh.Game);
        OnTakeDamageAction.KeepFirst(fresh.OnTakeDamageAction.Count);
        OnDamageDeniedAction.KeepFirst(fresh.OnDamageDeniedAction.Count);
        OnHealAction.KeepFirst(fresh.OnHealAction.Count);
        OnDeathAction.KeepFirst(fresh.OnDeathAction.Count);
        OnReachedEndAction.KeepFirst(fresh.OnReachedEndAction.Count);
        RewindLooks(fresh);
        return true;
    }

    protected override void OnCreated()
    {
        (Game, _tuning) = (App.instance.game, App.instance.appData.gameTune);
        plr = Game.player;
        health = maxHealth = baseHealthRatio * App.instance.GetCurrentBaseHealth() * _tuning.enemyLifePointsMul.cachedValue;
        FindParts();
    }

    // A copy dies once in each life, and its death's effect has passed before its corpse is gone, so each copy needs one effect of its own; and
    // every copy may die at once with the others, each shaking the camera.
    protected override void OnStocked()
    {
        FindParts();
        PrepareLooks();
        MakeRoomForALifesCallbacks();
        if (deathFx is not null)
        {
            PassingEffect.Passing(deathFx).StockMore(1);
        }

        App.instance.game.camera.PutBy(DeathShakeSeconds, DeathShake);
    }

    // Each life adds its own callbacks to those of the template: its parts as they are created, the wave that spawned it, its life bar. The
    // lists keep their room from life to life, and a spare has it made as it is stocked.
    private void MakeRoomForALifesCallbacks()
    {
        OnTakeDamageAction.MakeRoom(CallbacksOfALife);
        OnDamageDeniedAction.MakeRoom(CallbacksOfALife);
        OnHealAction.MakeRoom(CallbacksOfALife);
        OnDeathAction.MakeRoom(CallbacksOfALife);
        OnReachedEndAction.MakeRoom(CallbacksOfALife);
    }

    // A recycled enemy has the same parts as in its last life.
    private void FindParts()
    {
        m_animator ??= Node.Find<Animator>();
        tintedSpriteRenderers ??= [.. (body?.FindAllInChildren<SpriteRenderer>() ?? []).Except(excludedSpritesFromTint)];
    }

    protected override void OnFirstFrame()
    {
        // The hammer can land between an enemy's arrival and its first frame.
        if (!isDead)
        {
            (speedMul, health, slowdownTimeLeft) = (1, maxHealth, 0);
        }
    }

    protected override void OnFrame()
    {
        lastTweenStartime += Time.Delta;
        RegainSpeed();
        canReceiveDamage |= Node.Y + EntryDepth < World.MainCamera!.View.Top;
        ApplyTint();
        if (moveWithMap)
        {
            ApplyVelocity();
            ApplyTurn();
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Tag == Tags.EnemyDestroyer)
        {
            OnReachedEndAction.Invoke(this);
        }
        else if (damageEnemiesOnTouch && other.Tag == Tags.Enemy)
        {
            other.Node.Find<EnemyScript>()?.TakeDamage(enemiesTouchDamage);
        }
    }

    // Frost pulls the speed to nothing on every frame, so a frozen enemy crawls at one frame's recovery.
    private void RegainSpeed()
    {
        var isSlowed = slowdownTimeLeft > 0;
        m_animator?.Speed = isSlowed ? SlowedAnimationSpeed : 1;
        if (isSlowed)
        {
            speedMul = 0;
            if ((slowdownTimeLeft -= Time.Delta) <= 0)
            {
                OnSlowEnd();
            }
        }

        if (speedMul < 1)
        {
            speedMul = Interpolate.Clamped(speedMul, 1, Time.Delta * GameTime.FramesPerSecond * RecoveryPerFrame);
        }
    }

    private void ApplyTurn()
    {
        if (turnToPlayer)
        {
            var way = plr.Node.Position - Node.Position;
            var nearness = Interpolate.Inverse(turnToPlayerArea, 0, way.Length());
            Node.X += nearness * Math.Clamp(way.X, -MostSteering, MostSteering) * turnToPlayerSpeed * Time.Delta;
        }
    }
}
