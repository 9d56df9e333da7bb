namespace BrindleDash.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}
