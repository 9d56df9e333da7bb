namespace BrindleDash.Game.Framework;

/// <summary>Where the UI kit finds its own form of toast, and where it shows it.</summary>
public static class TipsConst
{
    public const string UiPkg = "Common";
    public const string UiName = "新通用提示";
    public const string TipsPath = $"ui://{UiPkg}/{UiName}";

    /// <summary>A fraction of the screen's height.</summary>
    public const float TipsHeightPercent = 0.5f;
}
