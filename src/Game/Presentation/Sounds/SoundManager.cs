namespace BrindleDash.Game.Presentation;

/// <summary>
/// Plays the battle's sounds. Each gets a source of its own, so they overlap as far as the platform's voices go. A source is put away when its
/// sound is over, and the next sound takes it, so that steady fire makes no new objects.
/// </summary>
public sealed class SoundManager : Component
{
    private const float PitchSpread = 0.1f;
    private const float Grace = 0.1f;

    private readonly PriorityQueue<AudioSource, double> _ringing = new();
    private readonly Stack<AudioSource> _spares = new();
    private float _usualVolume = 1;

    public readonly Dictionary<SFXType, float> volumeOverrides = new()
    {
        [SFXType.ShootFireball] = 0.2f,
        [SFXType.ExplodeFireball] = 0.1f,
        [SFXType.ShootPistol] = 0.1f,
        [SFXType.ShootPistol2] = 0.1f,
    };

    public required Template<AudioSource> m_soundPrefab;
    public Sound? m_playerAttack;
    public Sound? m_playerSpecialAttack;
    public Sound? m_enemyHit;
    public Sound? m_enemyDeath;
    public Sound? m_powerupTaken;
    public Sound? m_gameOver;
    public Sound? m_barrelExplosion;
    public Sound? m_lightningStrike;
    public Sound? m_chestOpened;
    public Sound? m_fireballs;
    public Sound? m_rockStrike;
    public Sound? m_victorySound;
    public Sound? m_startSound;
    public Sound? m_bossDeath;
    public Sound? m_rewardGainedSound;
    public Sound? m_shootFireball;
    public Sound? m_explodeFireball;
    public Sound? m_shootPistol;
    public Sound? m_shootPistol2;

    public enum SFXType
    {
        None,
        PlayerAttack,
        PlayerSpecialAttack,
        EnemyHit,
        EnemyDeath,
        PowerupTaken,
        GameOver,
        BarrelExplosion,
        LightningStrike,
        ChestOpened,
        Fireballs,
        RockStrike,
        VictorySound,
        StartSound,
        BossDeath,
        RewardGainedSound,
        ShootFireball,
        ExplodeFireball,
        ShootPistol,
        ShootPistol2,
    }

    public static SoundManager Instance => Singleton<SoundManager>.Required;

    /// <param name="cameraBoundsPos">Where it happens; a sound above or below the view is dropped. Zero means anywhere.</param>
    public void PlaySound(SFXType sfxType, Vector2 cameraBoundsPos = default)
    {
        if (IsOffScreen(cameraBoundsPos) || ClipOf(sfxType) is not { } clip)
        {
            return;
        }

        var source = TakeSource();
        source.Sound = clip;
        source.Pitch = World.CosmeticRandom.Range(1 - PitchSpread, 1 + PitchSpread);
        source.Volume = _usualVolume * volumeOverrides.GetValueOrDefault(sfxType, 1);
        source.RingsOut = true;
        source.Play();
        _ringing.Enqueue(source, Time.Now + clip.Length + Grace);
    }

    /// <summary>
    /// Builds a source for every voice as the scene loads. No more are heard at once, so a sound beyond them takes the source that ends first,
    /// rather than a new one in the middle of a fight.
    /// </summary>
    protected override void OnCreated()
    {
        Singleton<SoundManager>.Claim(this);
        for (var built = 0; built < IAudioOutput.MostVoices; built++)
        {
            var source = m_soundPrefab.Spawn(Node);
            _usualVolume = source.Volume;
            source.Node.SetActive(false);
            _spares.Push(source);
        }
    }

    // Disabling a source that rings out lets its sound finish, just as destroying it would.
    protected override void OnLateFrame()
    {
        while (_ringing.TryPeek(out var source, out var until) && until <= Time.Now + GameTime.Tolerance)
        {
            _ringing.Dequeue().Node.SetActive(false);
            _spares.Push(source);
        }
    }

    private AudioSource TakeSource()
    {
        if (_spares.TryPop(out var spare))
        {
            spare.Node.SetActive(true);
            return spare;
        }

        return _ringing.Dequeue();
    }

    private bool IsOffScreen(Vector2 position) =>
        position.LengthSquared() >= 1e-10f && World.MainCamera is { } camera && MathF.Abs(position.Y - camera.Node.Y) > camera.OrthographicSize;

    private Sound? ClipOf(SFXType sfxType) => sfxType switch
    {
        SFXType.PlayerAttack => m_playerAttack,
        SFXType.PlayerSpecialAttack => m_playerSpecialAttack,
        SFXType.EnemyHit => m_enemyHit,
        SFXType.EnemyDeath => m_enemyDeath,
        SFXType.PowerupTaken => m_powerupTaken,
        SFXType.GameOver => m_gameOver,
        SFXType.BarrelExplosion => m_barrelExplosion,
        SFXType.LightningStrike => m_lightningStrike,
        SFXType.ChestOpened => m_chestOpened,
        SFXType.Fireballs => m_fireballs,
        SFXType.RockStrike => m_rockStrike,
        SFXType.VictorySound => m_victorySound,
        SFXType.StartSound => m_startSound,
        SFXType.BossDeath => m_bossDeath,
        SFXType.RewardGainedSound => m_rewardGainedSound,
        SFXType.ShootFireball => m_shootFireball,
        SFXType.ExplodeFireball => m_explodeFireball,
        SFXType.ShootPistol => m_shootPistol,
        SFXType.ShootPistol2 => m_shootPistol2,
        _ => null,
    };
}
