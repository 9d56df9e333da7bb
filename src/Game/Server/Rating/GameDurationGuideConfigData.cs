namespace BrindleDash.Game.Server;

public sealed class GameDurationGuideConfigData : GuideRule
{
    /// <summary>Seconds of game time between two prompts.</summary>
    public int IntervalDuration;
}
