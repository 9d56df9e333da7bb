namespace BrindleDash.Engine;

/// <summary>Plays one sound at a time, in real time. It falls silent when it is disabled or destroyed, unless it rings out.</summary>
public sealed class AudioSource(Sound? sound = null) : Component
{
    private int? _voice;
    private double _endsAt;

    public Sound? Sound { get; set; } = sound;
    public string Group { get; set; } = AudioMixer.Master;
    public float Volume { get; set { field = value; Refresh(); } } = 1;
    public float Pitch { get; set { field = value; Refresh(); } } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Lets a sound finish after its source has gone, as the shot of a bullet that lives for an instant should.</summary>
    public bool RingsOut { get; set; }

    public bool IsPlaying => _voice is not null && (Loops || Time.UnscaledNow < _endsAt);

    private IAudioOutput Output => World.Platform.Audio;
    private float Gain => Volume * World.Audio.GainOf(Group);

    /// <summary>Starts the sound from its beginning, cutting off the one that was playing.</summary>
    public void Play()
    {
        Stop();
        if (Sound is { } sound && IsRunning)
        {
            _voice = Output.Play(sound, Gain, Pitch, Loops);
            _endsAt = Time.UnscaledNow + sound.Length / Pitch;
            World.Audio.Playing.Add(this);
        }
    }

    public void Stop()
    {
        if (_voice is { } voice)
        {
            Output.Stop(voice);
            Release();
        }
    }

    internal void Refresh()
    {
        if (_voice is { } voice)
        {
            Output.Adjust(voice, Gain, Pitch);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        if (RingsOut && !Loops)
        {
            Release();
        }

        Stop();
    }

    private void Release()
    {
        _voice = null;
        World.Audio.Playing.Remove(this);
    }
}
