namespace BrindleDash.Desktop;

/// <summary>Turns passing time into whole steps of the game, whatever the monitor's rate.</summary>
internal sealed class FramePacer
{
    private const int MostStepsAtOnce = 5;

    /// <summary>The part of a step by which the game may be early or late. Without it, jitter on a 60 Hz monitor gives none and then two.</summary>
    private const double Slack = 0.75;

    private double _backlog;

    /// <summary>How long it is until the next step is due.</summary>
    public TimeSpan Rest => TimeSpan.FromSeconds((1 - _backlog) / GameTime.FramesPerSecond);

    public int TakeSteps(TimeSpan elapsed)
    {
        var passed = Math.Min(elapsed.TotalSeconds * GameTime.FramesPerSecond, MostStepsAtOnce);
        _backlog += passed;
        var even = (int)Math.Round(passed);
        var steps = even > 0 && Math.Abs(_backlog - even) < Slack ? even : Math.Clamp((int)_backlog, 0, MostStepsAtOnce);
        _backlog -= steps;
        return steps;
    }
}
