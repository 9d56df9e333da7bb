namespace BrindleDash.Game.Server;

public sealed class LevelGuideConfigData : GuideRule
{
    public int IntervalLevel;

    /// <summary>1 allows a prompt after the first level.</summary>
    public int FirstLevelOpen;
}
