/*
 * Holds compile-time constants. UseNetworkTime is only the starting value of the switch in
 * SPlayer, which can be changed while the game runs.
 */
namespace BrindleDash.Game.Framework;

/// <summary>The framework's fixed switches and sizes.</summary>
public static class MasterConst
{
    public const bool UseNetworkTime = true;
    public const int RequestNetworkTimeMode = 0;
    public const bool TestAllowFunGameSwitch = true;
    public const float TestAllowFunGameSwitchInterval = 5;
    public const bool ValidPausePhysic2D = false;
    public const bool ValidPausePhysic3D = false;
    public const float FlyRewardCashSize = 98;
    public const float FlyRewardGoldSize = 78;
    public const bool UseCurrency = true;
}
