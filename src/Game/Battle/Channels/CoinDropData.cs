namespace BrindleDash.Game.Battle;

/// <param name="value">The coins that the drop is worth.</param>
/// <param name="coinsAmount">How many icons fly from it.</param>
public readonly record struct CoinDropData(int value, int coinsAmount, Vector2 position);
