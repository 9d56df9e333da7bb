namespace BrindleDash.Desktop;

/// <summary>One sound being played.</summary>
internal sealed class Voice(int number, Sound sound, WaveFile wave, bool loops)
{
    private double _position;
    private float? _gain;

    public int Number => number;
    public Sound Sound => sound;
    public WaveFile Wave => wave;
    public float Volume { get; set; }
    public float Pitch { get; set; }

    /// <summary>It fades out over its next block, since a cut would click.</summary>
    public bool IsStopping { get; set; }

    /// <summary>Tunes and loops would be missed, so no effect takes their place.</summary>
    public bool MayBeCut => !sound.IsTune && !loops && !IsStopping;

    /// <returns>False when it has ended.</returns>
    public bool AddTo(Span<Vector2> block)
    {
        var target = IsStopping ? 0 : Volume;
        var gain = _gain ?? target;
        var slope = (target - gain) / block.Length;
        _gain = target;
        foreach (ref var output in block)
        {
            var frame = (int)_position;
            var next = frame + 1 < wave.Frames ? frame + 1 : loops ? 0 : frame;
            output += Vector2.Lerp(wave[frame], wave[next], (float)(_position - frame)) * (gain += slope);
            _position += Pitch;
            if (_position >= wave.Frames)
            {
                if (!loops)
                {
                    return false;
                }

                _position %= wave.Frames;
            }
        }

        return !IsStopping;
    }
}
