namespace BrindleDash.Game.Framework;

/// <summary>How a request about an account or a reward turned out. A member's name is its key in the language table.</summary>
public enum ResultCode
{
    Ok = 0,
    Error = 1,
    Invalid = 2,
    NetworkError = 6,
    UnderReview = 7,
    TodayUsedUp = 24,
    InCooldown = 26,
    TargetNotReached = 31,
    PleaseCheckTheFormat = 32,
    WaitInfo = 34,
}
