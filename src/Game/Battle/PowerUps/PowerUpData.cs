namespace BrindleDash.Game.Battle;

/// <summary>One kind of power-up, with its countdown. Whoever wants to know whether it is on holds this very asset.</summary>
public sealed class PowerUpData : DataAsset
{
    public float m_duration = 5;
    public Sprite? collectibleSprite;
    public Sprite? iconSprite;
    public string name = "";
    public int shootingLinesBonus;
    public int goldDropMultiplier = 1;
    public int damageMultiplier = 1;
    public bool shield;
    public bool abilityDouble;
    public bool conduit;
    public bool magnet;
    public bool pierce;
    public bool freeze;
    public bool hammer;
    public Action? onBegin;
    public Action? onEnd;

    /// <summary>Seconds left.</summary>
    public float m_timer { get; private set; }

    public float duration => m_duration;

    public bool active => m_timer > 0;

    public float Progress => Interpolate.Inverse(0, m_duration, m_timer);

    public void Tick()
    {
        if (active && (m_timer -= World.Current.Time.Delta) <= 0)
        {
            Finish();
        }
    }

    /// <summary>One that is already on only gets its full time back.</summary>
    public void Start()
    {
        var wasActive = active;
        m_timer = m_duration;
        if (!wasActive)
        {
            Begin();
        }
    }

    public void Finish()
    {
        m_timer = 0;
        End();
    }

    public void SetTimeLeft(float seconds) => m_timer = seconds;

    public void Begin() => onBegin?.Invoke();

    public void End() => onEnd?.Invoke();
}
