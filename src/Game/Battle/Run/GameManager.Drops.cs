/*
 * Credits currencies and turns fallen enemies and opened chests into drops. Coin drops meet in
 * DropCoins, which applies the power-ups' gold bonus, credits the run and then raises the event
 * with the drop's data; gems go straight to the player's total.
 */
namespace BrindleDash.Game.Battle;

public sealed partial class GameManager
{
    private const int IconsPerEnemy = 3;
    private const int ChestValue = 150;
    private const int GemsPerDrop = 3;

    public void AddCoins(int amount) => coins.ApplyChange(amount);

    public void AddGems(int amount) => gems.ApplyChange(amount);

    public void AddEnergy(int amount) => energy.ApplyChange(amount);

    /// <summary>
    /// The upgrade multiplier may leave a fraction, which is cut off: 3 coins at 1.25 make 3.75 and
    /// add 3.
    /// </summary>
    public void AddBaseCoinsRun(int amount) => coinsRun.ApplyChange(int.CreateSaturating(amount * upgradeManager.GetCurrentCoinMul()));

    public void HandleEnemyDrop(EnemyScript enemy)
    {
        if (enemy.dropsMoney)
        {
            // The icon count stays at 3 before the gold bonus, for a boss too; only the value
            // carries the boss multiplier.
            var value = config.balance.GetEnemyDrop() * (enemy is BossEnemyScript ? config.balance.bossCoinDropMul : 1);
            DropCoins(IconsPerEnemy, int.CreateSaturating(value), enemy.Node.Position);
        }
    }

    /// <summary>A chest's worth is fixed; it is its shower of icons that grows with the worth of a coin.</summary>
    public void HandleChestDrop(EnemyScript chest) => DropCoins(int.CreateSaturating(config.balance.GetChestDrop()), ChestValue, chest.Node.Position);

    public void DropCoins(int baseCoinsAmount, int baseValue, Vector2 position)
    {
        // Held as a long so that the products below cannot wrap round before they are capped to an
        // int.
        long gold = powerUpManager.GetGoldMulBonus();
        var drop = CreateCoinDrop(int.CreateSaturating(baseCoinsAmount * gold), int.CreateSaturating(baseValue * gold), position);
        // The upgrade multiplier comes on top here but not in the event: a chest of 150 with a
        // gold bonus of 2 reports 300, and at an upgrade of 1.5 adds 450 to the run.
        AddBaseCoinsRun(drop.value);
        Events.singleton.onCoinDropEnemyEvent.Raise(drop);
    }

    public CoinDropData CreateCoinDrop(int coinsAmount, int value, Vector2 position) => new(value, coinsAmount, position);

    public void EnemyDropGems(EnemyScript enemy)
    {
        // The gems are credited here, so listeners to the event must not add them again.
        AddGems(GemsPerDrop);
        Events.singleton.onGemDropEnemyEvent.Raise(new GemDropData(GemsPerDrop, GemsPerDrop, enemy.Node.Position));
    }
}
