namespace BrindleDash.Game.Server;

public enum PayNetType
{
    RewardList,
    Claim,
    List_History,
    Get,
    Set,
}
