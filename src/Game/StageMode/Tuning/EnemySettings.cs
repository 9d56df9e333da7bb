namespace BrindleDash.Game.StageMode;

public sealed class EnemySettings
{
    /// <summary>Enemies do not toughen as a stage goes on.</summary>
    public bool ignoreStageScale;

    /// <summary>Enemies do not toughen from stage to stage.</summary>
    public bool ignoreLevelScale;
}
