/*
 * Turns the game's orders into blocks of 16-bit stereo sound. Play, Adjust and Stop just queue an
 * Order; Mix carries out what is waiting, lets each voice add itself to the music or the effects,
 * and has the Limiter join the two. Voices and effect files are added and removed only within Mix,
 * which is why the queue is the way in.
 */
using System.Collections.Concurrent;

namespace BrindleDash.Desktop;

/// <summary>Mixes the voices. The game's thread only leaves orders; the sound thread carries them out, and does all the reading.</summary>
internal sealed class Mixer(ILogSink log) : IAudioOutput
{
    public const int SampleRate = 44100;
    /// <summary>
    /// Orders take effect between blocks, so about every 512 / 44100 s = 11.6 ms.
    /// </summary>
    public const int BlockFrames = 512;
    public const int MostVoices = IAudioOutput.MostVoices;
    private const int MostVoicesOfOneSound = 4;

    /// <summary>Leaves headroom for an ordinary fight, so that the limiter works only in the heaviest.</summary>
    private const float MasterGain = 0.6f;

    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    private readonly ConcurrentQueue<Order> _orders = new();
    /// <summary>
    /// Effects keep their file here after first use and share it between voices. A tune opens its
    /// own, which Mix disposes of when the voice ends.
    /// </summary>
    private readonly Dictionary<Sound, WaveFile> _effectFiles = [];
    private readonly List<Voice> _voices = [];
    private readonly Vector2[] _music = new Vector2[BlockFrames];
    private readonly Vector2[] _effects = new Vector2[BlockFrames];
    private readonly Limiter _limiter = new();
    private int _lastNumber;

    /// <summary>Everything waits where it is, in silence.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Nobody listens, so orders are dropped.</summary>
    public bool IsUnheard { get; set; }

    public int VoiceCount => _voices.Count;

    public int TuneCount => _voices.Count(voice => voice.Sound.IsTune);

    public int Play(Sound sound, float volume, float pitch, bool loops)
    {
        // The number is returned even if the order is dropped or the file cannot be read; later
        // orders for it then find no voice and do nothing.
        Give(new Order(++_lastNumber, volume, pitch, sound, loops));
        return _lastNumber;
    }

    public void Adjust(int voice, float volume, float pitch) => Give(new Order(voice, volume, pitch));

    public void Stop(int voice) => Give(new Order(voice, 0, 1, Stops: true));

    /// <summary>Writes the next <see cref="BlockFrames"/> frames, left and right in turn.</summary>
    public void Mix(Span<short> block)
    {
        // Orders stay queued meanwhile and are carried out in the first block after the pause.
        if (IsPaused)
        {
            block.Clear();
            return;
        }

        while (_orders.TryDequeue(out var order))
        {
            CarryOut(order);
        }

        Array.Clear(_music);
        Array.Clear(_effects);
        // Runs backwards, so that RemoveAt does not make it skip a voice.
        for (var index = _voices.Count - 1; index >= 0; index--)
        {
            var voice = _voices[index];
            if (!voice.AddTo(voice.Sound.IsTune ? _music : _effects))
            {
                _voices.RemoveAt(index);
                (voice.Sound.IsTune ? voice.Wave : null)?.Dispose();
            }
        }

        for (var frame = 0; frame < BlockFrames; frame++)
        {
            // The limiter holds each side within 0.95, so the cast sees at most about 31128 and
            // cannot overflow.
            var sum = _limiter.Sum(_music[frame], _effects[frame]) * short.MaxValue;
            (block[2 * frame], block[2 * frame + 1]) = ((short)sum.X, (short)sum.Y);
        }
    }

    private void Give(Order order)
    {
        if (!IsUnheard)
        {
            _orders.Enqueue(order);
        }
    }

    private void CarryOut(Order order)
    {
        if ((order.Starts is { } sound ? Start(order.Voice, sound, order.Loops) : _voices.Find(voice => voice.Number == order.Voice)) is { } voice)
        {
            // Both comparisons are false for NaN, which thus ends as silence or the lowest pitch.
            voice.Volume = order.Volume > 0 ? Math.Min(order.Volume, 1) * MasterGain : 0;
            voice.Pitch = order.Pitch > LowestPitch ? Math.Min(order.Pitch, HighestPitch) : LowestPitch;
            // Or-ed in, so a later Adjust cannot revive a voice that is stopping.
            voice.IsStopping |= order.Stops;
        }
    }

    private Voice? Start(int number, Sound sound, bool loops)
    {
        try
        {
            // Opened before any voice is cut, so a file that fails to open costs no other voice
            // its place.
            var wave = sound.IsTune ? new WaveFile(sound) : _effectFiles.GetValueOrDefault(sound) ?? (_effectFiles[sound] = new WaveFile(sound));
            CutOldest(voice => voice.MayBeCut && voice.Sound == sound, MostVoicesOfOneSound);
            CutOldest(voice => voice.MayBeCut, MostVoices);
            _voices.Add(new Voice(number, sound, wave, loops));
            return _voices[^1];
        }
        catch (IOException error)
        {
            log.Write(new LogEntry(LogLevel.Error, error.Message));
            return null;
        }
    }

    private void CutOldest(Func<Voice, bool> rivals, int limit)
    {
        // Voices are appended and removal keeps their order, so the first match is the oldest.
        // With four rivals of one sound playing, a fifth stops the first of them.
        if (_voices.Count(rivals) >= limit)
        {
            _voices.First(rivals).IsStopping = true;
        }
    }

    private readonly record struct Order(int Voice, float Volume, float Pitch, Sound? Starts = null, bool Loops = false, bool Stops = false);
}
