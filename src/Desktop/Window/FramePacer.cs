namespace BrindleDash.Desktop;

/// <summary>Turns passing time into whole steps of the game, whatever the monitor's rate.</summary>
internal sealed class FramePacer
{
    private const int MostStepsAtOnce = 5;

    /// <summary>The part of a step by which one may come early. Without it, jitter on a 60 Hz monitor gives none and then two.</summary>
    private const double Slack = 0.25;

    private double _backlog;

    /// <summary>How long it is until the next step is due.</summary>
    public TimeSpan Rest => TimeSpan.FromSeconds((1 - _backlog) / GameTime.FramesPerSecond);

    public int TakeSteps(TimeSpan elapsed)
    {
        _backlog = Math.Min(_backlog + elapsed.TotalSeconds * GameTime.FramesPerSecond, MostStepsAtOnce);
        var steps = _backlog < 1 - Slack ? 0 : Math.Max(1, (int)_backlog);
        _backlog -= steps;
        return steps;
    }
}
