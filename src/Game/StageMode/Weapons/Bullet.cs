/*
 * Carries one shot from the pool to a hit and back again. The pool admits it, Setup then gives it
 * damage, an owner and a look, and Shoot sets its course. Contact with a destroyer or a living
 * enemy marks it spent through destroyed and leads to Dismiss, at once or after the impact has
 * played. Dismiss only raises AskToDismiss: the pool reacts by calling OnDismiss, which
 * deactivates the node until its next use.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The hero's pooled shot. It has no lifetime: only an enemy or a wall takes it out of play.</summary>
public class Bullet : Component, IPooledObject
{
    private const int ImpactParticles = 10;

    public float damages = 1;
    public Sprite? m_defaultSprite;
    public Sprite? m_alternateSprite;
    public ParticleEmitter? m_defaultImpact;
    public ParticleEmitter? m_alternateImpact;

    private Player? m_player;
    private ParticleEmitter? m_impact;

    /// <summary>
    /// ObjectPool subscribes in Get and unsubscribes on taking the bullet back, so the pool hears
    /// one request for each time in use.
    /// </summary>
    public event PoolEvent? AskToDismiss;

    public Node gameObject => Node;

    public Body rigidbody => field ??= Node.Get<Body>();

    public Trigger collider => field ??= Node.Get<Trigger>();

    public SpriteRenderer renderer => field ??= Node.Get<SpriteRenderer>();

    public Node? owner { get; private set; }

    /// <summary>Settles the look only. The multiplier itself is read on impact.</summary>
    public bool poweredUp { get; private set; }

    /// <summary>Spent: invisible, still and harmless, though its impact may be playing.</summary>
    public bool destroyed
    {
        get;
        set
        {
            field = value;
            renderer.Color = value ? Color.Clear : Color.White;
            collider.IsEnabled = !value;
            if (value)
            {
                rigidbody.Velocity = Vector2.Zero;
            }
        }
    }

    public virtual void Setup(float damages, Node? owner)
    {
        (this.damages, this.owner, destroyed) = (damages, owner, false);
        // Found once and kept across reuse, so later shots skip the search.
        m_player ??= owner?.Find<Player>();
        // Without a player the comparison is false, which selects the default look.
        poweredUp = m_player?.damageMultiplier > 1;
        renderer.Sprite = poweredUp ? m_alternateSprite : m_defaultSprite;
        m_impact = poweredUp ? m_alternateImpact : m_defaultImpact;
    }

    public virtual void Shoot(Vector2 velocity)
    {
        Node.Up = velocity;
        rigidbody.Velocity = velocity;
    }

    public virtual void Shoot(Vector2 direction, float velocity) => Shoot(direction * velocity);

    public virtual void OnAdmit(float objectIndex, float objectsCount)
    {
        destroyed = false;
        Node.SetActive(true);
    }

    public virtual void OnDismiss()
    {
        destroyed = true;
        Node.SetActive(false);
    }

    public void Dismiss() => AskToDismiss?.Invoke(this);

    public IEnumerator<Wait> Dismiss(float timeToDismiss)
    {
        yield return Wait.Seconds(timeToDismiss);
        Dismiss();
    }

    /// <summary>Answers whether there is an impact to play.</summary>
    public bool PlayImpactFX(bool thenDismiss)
    {
        // A missing default impact switches the effect off, even for a powered-up shot that has
        // its own.
        if (m_defaultImpact is null || m_impact is not { } impact)
        {
            return false;
        }

        if (impact.Style.Burst != ImpactParticles)
        {
            impact.Style = impact.Style with { Burst = ImpactParticles };
        }

        impact.Play();
        if (thenDismiss)
        {
            // Waiting for the longest particle life keeps the pool from deactivating or reusing
            // the bullet while its impact shows.
            StartRoutine(Dismiss(impact.Style.Lifetime.Max));
        }

        return true;
    }

    protected override void OnCreated() => m_defaultSprite ??= renderer.Sprite;

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Tag is Tags.BulletDestroyer or Tags.PlayerKiller)
        {
            destroyed = true;
            Dismiss();
        }
        else if (other.Tag == Tags.Enemy && !destroyed && other.Body?.Node.Find<AEnemy>() is { isDead: false } enemy)
        {
            // Marked spent before the damage is dealt, so another enemy contact fails the test
            // above and one shot hurts one enemy.
            destroyed = true;
            // With damages of 2 and a player multiplier of 1.5 the enemy takes 3; without a player
            // it takes 2.
            enemy.TakeDamages(damages * (m_player?.damageMultiplier ?? 1), owner);
            if (!PlayImpactFX(thenDismiss: true))
            {
                Dismiss();
            }
        }
    }
}
