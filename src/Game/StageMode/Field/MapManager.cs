/*
 * Scrolls a column of three tiles down and refills it from the top. OnFrame lowers the tiles; when
 * Background reports that one has left, MoveToTop destroys it and puts a new one above the others.
 * ChangeEnvironement prepares a transition tile, which takes the next free slot, and the tiles
 * after it come from the new biome. Glow and weather follow on a timer of their own in
 * SwapTopLight.
 */
using Background = BrindleDash.Game.Battle.Background;
using Biome = BrindleDash.Game.Battle.Biome;
using EBiome = BrindleDash.Game.Battle.EBiome;

namespace BrindleDash.Game.StageMode;

/// <summary>The scrolling ground: a column of three tiles, the change from one biome to the next, and the weather.</summary>
public sealed class MapManager : Component
{
    private const int ColumnLength = 3;
    private const float SpeedChangeSeconds = 0.5f;
    private const float LightSwapDelay = 35;
    private const float GlowFadeSeconds = 1;
    private const float WeatherGapSeconds = 2;
    private const float CycleSeconds = 10;

    public required CurrentStageTable m_stageTable;
    public int m_environement;
    public required SpriteRenderer m_glow;
    public required Node m_godRay;
    public required ParticleEmitter m_rain;
    public required ParticleEmitter m_snow;
    public required Node m_backgroundParent;
    public float m_distBetweenBackgrounds;
    public float m_mapSpeed;

    private readonly List<Background> m_backgrounds = [];

    /// <summary>Waits, detached, for the next free slot of the column.</summary>
    private Background? m_transitionBackground;
    /// <summary>
    /// Null until OnFirstFrame has read the current stage, so the biome changes and ResetMap must
    /// come after that.
    /// </summary>
    private Biome m_currentBiome = null!;
    private float m_speedMultiplier = 1;

    /// <summary>Raised when the transition tile reaches the screen, not when the change is asked for.</summary>
    public static ref Action<Biome>? onBiomeChanged => ref World.Current.State<Events>().BiomeChanged;

    public Biome currentBiome => m_currentBiome;

    /// <summary>
    /// Eases from the present multiplier over half a second. A multiplier of 0 brings the scrolling
    /// to a halt.
    /// </summary>
    public void SetSpeedMultiplier(float multiplier) =>
        Tween.Value(this, () => m_speedMultiplier, value => m_speedMultiplier = value, multiplier, SpeedChangeSeconds, TweenChannel.Amount);

    public void ChangeEnvironement(Biome to)
    {
        // Built before m_currentBiome is overwritten, because the tile joins the old biome to the
        // new one.
        m_transitionBackground = CreateTransitionTile(m_currentBiome, to);
        StartRoutine(SwapTopLight(to));
        m_currentBiome = to;
        to.Prefetch();
    }

    /// <summary>
    /// An id for which the table has no biome changes nothing.
    /// </summary>
    public void ChangeEnvironement(EBiome id)
    {
        if (m_stageTable[id] is { } biome)
        {
            ChangeEnvironement(biome);
        }
    }

    public void NextEnvironment() => ChangeEnvironement(m_stageTable.NextBiome());

    public void PreviousEnvironment() => ChangeEnvironement(m_stageTable.PreviousBiome());

    public Biome GetNextBiome(Biome biome) => m_stageTable.NextBiome(biome);

    public Biome GetPreviousBiome(Biome biome) => m_stageTable.PreviousBiome(biome);

    public void ResetMap()
    {
        m_backgrounds.ForEach(tile => tile.Node.Destroy());
        m_backgrounds.Clear();
        m_glow.Node.SetActive(m_currentBiome.useGlow);
        m_godRay.SetActive(m_currentBiome.useGodRay);
        World.MainCamera?.Background = m_currentBiome.backgroundColor;
        for (var slot = 0; slot < ColumnLength; slot++)
        {
            AddTile(slot * m_distBetweenBackgrounds);
        }
    }

    public IEnumerator<Wait> ChangeEnvironementAfterDelay()
    {
        // Does not end by itself: the routine asks for another random biome every 10 seconds for
        // as long as it runs.
        while (true)
        {
            yield return Wait.Seconds(CycleSeconds);
            // Wraps round to 0 after the last world: with 4 worlds the ids go 2, 3, 0.
            m_environement = m_environement + 1 < ApplicationManager.assets.worldDatas.Length ? m_environement + 1 : 0;
            ChangeEnvironement(m_stageTable.GetRandomBiome(StageTable.NoBiome));
        }
    }

    protected override void OnFirstFrame()
    {
        if (!ApplicationManager.isInitialized)
        {
            // Leaves before anything is subscribed. OnDestroyed may still run, since removing a
            // handler that was not added does nothing.
            return;
        }

        m_currentBiome = m_stageTable.currentStage!.biome;
        ResetMap();
        // The event belongs to the Background type, not to a tile, so it would keep this manager
        // referenced if OnDestroyed did not unsubscribe.
        Background.onBackgroundDisapear += MoveToTop;
        m_stageTable.onStageChanged += CurrentStageTable_OnStageChanged;
        StopWeather();
        m_rain.Clear();
        m_snow.Clear();
    }

    protected override void OnFrame()
    {
        foreach (var tile in m_backgrounds)
        {
            tile.Node.Y -= m_mapSpeed * m_speedMultiplier * Time.Delta;
        }
    }

    protected override void OnDestroyed()
    {
        Background.onBackgroundDisapear -= MoveToTop;
        m_stageTable.onStageChanged -= CurrentStageTable_OnStageChanged;
    }

    private static Background CreateTransitionTile(Biome from, Biome to) => new Node($"Transition_{from.Name}_{to.Name}")
        .Child(from.transitionFrom)
        .Child(to.transitionTo)
        .Add(new Background { isTransition = true })
        .Get<Background>();

    private void AddTile(float y) =>
        m_backgrounds.Add(Random.Pick(m_currentBiome.backgrounds).Spawn(m_backgroundParent, new Vector2(0, y)).SetEnvironnementID(m_environement));

    private void MoveToTop(Background leaving)
    {
        // The event is shared, so it can name a tile outside this column. Such a tile is ignored.
        if (!m_backgrounds.Remove(leaving))
        {
            return;
        }

        leaving.onTransitionEnter -= Background_OnTransition;
        leaving.Node.Destroy();
        // Counted from where the tile left, so any overshoot carries over. With a gap of 10, a
        // tile leaving at -12 is replaced at 18, one gap above its neighbours at -2 and 8.
        var y = leaving.Node.Y + ColumnLength * m_distBetweenBackgrounds;
        if (m_transitionBackground is not { } transition)
        {
            AddTile(y);
            return;
        }

        // Cleared so that the transition is used once and the next free slot gets an ordinary
        // tile.
        m_transitionBackground = null;
        transition.Node.SetParent(m_backgroundParent);
        transition.Node.Position = new Vector2(0, y);
        // Subscribed on entering the column and dropped above when the tile leaves it. For an
        // ordinary tile that removal does nothing.
        transition.onTransitionEnter += Background_OnTransition;
        m_backgrounds.Add(transition);
    }

    private void CurrentStageTable_OnStageChanged(Stage? previous, Stage? next) => ChangeEnvironement(next!.biome);

    private void Background_OnTransition() => onBiomeChanged?.Invoke(m_currentBiome);

    /// <summary>
    /// The old weather stops after 35 seconds and the new starts 2 seconds later, which leaves a
    /// gap between them. It goes by the biome passed in, not by m_currentBiome, which may have
    /// moved on.
    /// </summary>
    private IEnumerator<Wait> SwapTopLight(Biome to)
    {
        yield return Wait.Seconds(LightSwapDelay);
        m_glow.TweenAlpha(0, GlowFadeSeconds);
        StopWeather();
        yield return Wait.Seconds(WeatherGapSeconds);
        if (to.useRain)
        {
            m_rain.Play();
        }

        if (to.useSnow)
        {
            m_snow.Play();
        }
    }

    private void StopWeather()
    {
        m_rain.Stop();
        m_snow.Stop();
    }

    /// <summary>
    /// Kept in the current world's state and handed out by ref, so listeners can use += on a static
    /// member while the list belongs to that world.
    /// </summary>
    private sealed class Events
    {
        public Action<Biome>? BiomeChanged;
    }
}
