namespace BrindleDash.Game.StageMode;

/// <summary>A stretch of a boss's health, in which it cycles through some patterns.</summary>
public sealed class Phase
{
    public string name = "";

    /// <summary>The phase starts when the boss's health falls below this.</summary>
    public float lifePercentage = 100;
    public Pattern[] patterns = [];

    /// <summary>Picks patterns at random, and may pick the same one again.</summary>
    public bool randomPhase;

    private float m_timer;

    public int m_currentPatternIndex { get; private set; }

    public Animator? animator { get; private set; }

    public bool locked => Current is { locked: true };

    private Pattern? Current => patterns.Length > 0 ? patterns[m_currentPatternIndex] : null;

    public void Setup(AEnemy boss, Node? target, Animator? animator)
    {
        this.animator = animator;
        foreach (var pattern in patterns)
        {
            pattern.Setup(boss.Node);
        }
    }

    public void Begin()
    {
        if (!randomPhase)
        {
            m_currentPatternIndex = 0;
        }

        Current?.Begin();
    }

    public void Update()
    {
        // Past its time a pattern is only waiting for its last attack to finish.
        if (Current is not { } pattern || m_timer > pattern.time)
        {
            return;
        }

        m_timer += World.Current.Time.Delta;
        if (m_timer > pattern.time)
        {
            NextPatern();
        }

        Current.Tick();
    }

    public void NextPatern()
    {
        if (Current is not { } pattern)
        {
            return;
        }

        if (pattern.locked)
        {
            Log.Info("NEXT PATTERN LOCK");
            pattern.End(NextPatern);
            return;
        }

        pattern.End();
        m_currentPatternIndex = randomPhase ? World.Current.Random.Range(0, patterns.Length) : (m_currentPatternIndex + 1) % patterns.Length;
        Current.Begin();
        m_timer = 0;
    }

    public void End() => Current?.End(locked ? End : null);
}
