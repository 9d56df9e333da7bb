namespace BrindleDash.LocalServer.Shop;

/// <summary>The orders that one claim took, and what they cost together.</summary>
internal sealed record ClaimedRewards(List<Reward> claim_rewards, decimal rewardTotal);
