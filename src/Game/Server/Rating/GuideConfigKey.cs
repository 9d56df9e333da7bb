namespace BrindleDash.Game.Server;

/// <summary>The server knows the rating prompts' entries by these names.</summary>
public enum GuideConfigKey
{
    LevelGuideOpen,
    GameDurationOpen,
    LevelGuideData,
    GameDurationData,
}
