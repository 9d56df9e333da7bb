/*
 * Holds what both lists in Rewards return, unclaimed and history.
 */
namespace BrindleDash.LocalServer.Shop;

internal sealed record RewardList(List<Reward> rewards);
