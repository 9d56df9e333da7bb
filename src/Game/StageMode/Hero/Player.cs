/*
 * Drives the hero from frame to frame and holds the run's score, money and state. OnFirstFrame
 * sets up life and the first weapons, Setup puts on the skin, and BeginRun fills life and lets
 * play start. OnFrame then ticks the power-ups, moves the hero by the finger's movement, adjusts
 * the time scale and fires. The setters raise static events, which are kept in the current world's
 * state.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The hero. It fires and time runs while the field is touched; when the finger lifts, the whole scene slows down.</summary>
public sealed partial class Player : Component
{
    private const float SlowestTime = 0.05f;
    private const float SpeedUpRate = 4;
    private const float SlowDownRate = 2;

    /// <summary>Fires and keeps time running whatever the state of the run, for looking at weapons.</summary>
    public bool forceShooting;
    public required Node m_skinParent;

    /// <summary>World units that the hero moves for one unit of <see cref="InputManager.moveDelta"/>.</summary>
    public float steering = 1;
    public Rect steeringArea;

    private Animator? m_archerAnimator;
    private Animator? m_animator;
    /// <summary>
    /// Found when a colour is first set, and dropped by Setup.
    /// </summary>
    private List<SpriteRenderer>? m_sprites;
    /// <summary>
    /// Starts true, so an untouched field raises onMovingStateChange on the first frame of play.
    /// </summary>
    private bool m_bMoving = true;

    public static ref Action<int>? onScoreChange => ref Shared.ScoreChange;

    public static ref Action<int>? onCoinsChange => ref Shared.CoinsChange;

    public static ref Action<bool>? onMovingStateChange => ref Shared.MovingStateChange;

    public Body rigidbody => field ??= Node.Get<Body>();

    /// <summary>
    /// Set by BeginRun and Resurect and cleared by Die. While it is false, OnFrame stops after the
    /// weapon keys unless forceShooting is on.
    /// </summary>
    public bool isPlaying { get; set; }

    /// <summary>True while the pause popup holds time still.</summary>
    public bool isPaused { get; set; }

    public bool isBossIncomming { get; set; }

    public int m_killCount { get; private set; }

    public int diamonds { get; set; }

    public int score
    {
        get;
        set
        {
            field = value;
            onScoreChange?.Invoke(value);
        }
    }

    public int coins
    {
        get;
        set
        {
            field = value;
            onCoinsChange?.Invoke(value);
        }
    }

    public Color skinColor
    {
        get;
        set
        {
            field = value;
            m_sprites ??= m_skinParent.FindAllInChildren<SpriteRenderer>();
            m_sprites.ForEach(sprite => sprite.Color = value);
        }
    } = Color.White;

    private static Events Shared => World.Current.State<Events>();

    public void Setup(int skinID)
    {
        m_skinParent.DestroyChildren();
        m_archerAnimator = ApplicationManager.assets.skinsPrefab[skinID].SpawnNode(m_skinParent).FindInChildren<Animator>();
        // The list points at sprites of the skin just destroyed. The next colour set looks up the
        // new ones.
        m_sprites = null;
    }

    /// <summary>The hero waits on the home screen while upgrades are bought, so it reads them only now.</summary>
    public void BeginRun()
    {
        // The maximum comes first, because the life setter caps at it.
        UpdateMaxHP();
        life = maxLife;
        RefreshWeapons();
        isPlaying = true;
    }

    public void AddKill(int points)
    {
        m_killCount++;
        // The 1 keeps kills worth something at level 0; at level 2 a kill of 10 points gives 30.
        score += points * (ApplicationManager.datas.level + 1);
    }

    public void GiveMoney(int value) => coins += value;

    public void DoubleCoins() => coins *= 2;

    public void GiveDiamond(int value) => diamonds += value;

    protected override void OnFirstFrame()
    {
        (score, coins, diamonds) = (0, 0, 0);
        UpdateMaxHP();
        life = maxLife;
        m_animator = Node.Find<Animator>();
        // Must come first: index 0 is the main weapon, which downgrades do not remove.
        AddWeapon(APlayerWeapon.EWeaponID.Green);
        if (ApplicationManager.datas.level <= 0)
        {
            // Goes through the upgrade, so the extra weapon counts in weaponsLevel, which becomes
            // 1.
            UpgradeWeapon(APlayerWeapon.EWeaponID.Blue);
        }
    }

    protected override void OnFrame()
    {
        // Read before the check below, so the keys also work while time is stopped.
        ReadWeaponKeys();
        // The test for stopped time matters: without it a touch would raise the scale from 0 and
        // break the freeze of death or pause.
        if (!forceShooting && (Time.Scale <= 0 || isDead || !isPlaying))
        {
            return;
        }

        TickPowerUps();
        // The finger's movement is not multiplied by Time.Delta, so slow motion does not slow the
        // steering.
        Node.Position = Vector2.Clamp(Node.Position + InputManager.moveDelta * steering, steeringArea.Min, steeringArea.Max);
        var isMoving = InputManager.isMoving || forceShooting;
        if (isMoving != m_bMoving)
        {
            m_bMoving = isMoving;
            onMovingStateChange?.Invoke(isMoving);
        }

        if (isMoving)
        {
            // Uses unscaled time, or slow motion would slow its own recovery. From 0.05 to 1 takes
            // about 0.24 seconds. A scale above 1 is left alone.
            Time.Scale = Time.Scale < 1 ? Math.Min(Time.Scale + SpeedUpRate * Time.UnscaledDelta, 1) : Time.Scale;
            Fire();
        }
        else if (Time.Scale > SlowestTime)
        {
            // About 0.48 seconds from 1 down. The floor stays above 0, since at 0 the check at the
            // top would return and a touch could not start time again.
            Time.Scale = Math.Max(Time.Scale - SlowDownRate * Time.UnscaledDelta, SlowestTime);
        }
    }

    private sealed class Events
    {
        public Action<Player>? Died;
        public Action<int>? ScoreChange;
        public Action<float, float>? LifeChange;
        public Action<int>? CoinsChange;
        public Action<bool>? MovingStateChange;
        public Action<APlayerWeapon.EWeaponID, int>? WeaponUpgrade;
        public Action<APlayerWeapon.EWeaponID, int>? WeaponDownGrade;
        public Action<PowerUp.Type>? PowerUpBegin;
        public Action<PowerUp.Type>? PowerUpEnd;
    }
}
