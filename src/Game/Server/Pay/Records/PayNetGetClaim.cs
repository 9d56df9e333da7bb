namespace BrindleDash.Game.Server;

public sealed class PayNetGetClaim
{
    public PayNetReward?[]? claim_rewards;
    public float rewardTotal;
}
