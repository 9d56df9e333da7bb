/*
 * Names the ad events that AdPosition passes to its listeners.
 */
namespace BrindleDash.Game.SdkBridge;

public enum AdType
{
    AdShow = 0,
    AdReward = 1,
    AdClose = 2,
    AdFail = 3,
    AdClick = 4,
}
