namespace BrindleDash.Game.Framework;

/// <summary>A tuning record that an A/B variant can stand in for.</summary>
public interface ISGameCoreVersion
{
    /// <summary>The line of tuning. A player stays on the one that they started with.</summary>
    int GetVersion();

    /// <summary>The revision within that line.</summary>
    int GetSubVersion();

    /// <summary>The oldest built-in revision that this record may replace.</summary>
    int GetMinSubVersion();
}
