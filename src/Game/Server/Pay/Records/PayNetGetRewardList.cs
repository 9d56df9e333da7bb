namespace BrindleDash.Game.Server;

public sealed class PayNetGetRewardList
{
    public PayNetReward?[]? rewards;
}
