namespace BrindleDash.Engine;

/// <summary>A world's clocks. Scaled time obeys <see cref="Scale"/>; unscaled time is what the player feels.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float FixedDelta = 0.02f;

    /// <summary>Sums of frame lengths miss round times by a hair; a deadline this near counts as reached.</summary>
    public const double Tolerance = 1e-5;

    private float _frameDelta;
    private double _fixedBacklog;

    /// <summary>The pace of scaled time, felt from the next frame on.</summary>
    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Scaled seconds of this frame, or of the fixed step while one runs.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta => FrameLength;
    public double Now { get; private set; }
    public double UnscaledNow => (double)Frame / FramesPerSecond;
    public long Frame { get; private set; }

    internal void BeginFrame()
    {
        Frame++;
        Delta = _frameDelta = FrameLength * Scale;
        Now += Delta;
        _fixedBacklog += Delta;
    }

    internal bool BeginFixedStep()
    {
        var isDue = _fixedBacklog + Tolerance >= FixedDelta;
        _fixedBacklog -= isDue ? FixedDelta : 0;
        Delta = isDue ? FixedDelta : _frameDelta;
        return isDue;
    }
}
