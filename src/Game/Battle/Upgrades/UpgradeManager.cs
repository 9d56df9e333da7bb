/*
 * Sells upgrades for coins: a request from the UI event reaches UpgradeIfAffordable, which does
 * nothing if the coins fall short.
 */
namespace BrindleDash.Game.Battle;

public sealed class UpgradeManager : Component
{
    private const float CoinBonusPerLevel = 0.1f;

    public required UpgradeEvent onUIUpgradeRequest;
    public required UpgradeData coinValue;

    public void UpgradeIfAffordable(UpgradeData upgrade)
    {
        // The price follows from the level, so it is read before Upgrade raises that.
        var (coins, price) = (App.instance.game.coins, upgrade.upgradePrice);
        if (coins.Value >= price)
        {
            coins.ApplyChange(-price);
            upgrade.Upgrade();
        }
    }

    /// <summary>
    /// Level 3 gives about 1.3.
    /// </summary>
    public float GetCurrentCoinMul() => 1 + CoinBonusPerLevel * coinValue.currentLevel;

    protected override void OnFirstFrame() => onUIUpgradeRequest.action += UpgradeIfAffordable;
}
