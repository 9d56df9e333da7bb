namespace BrindleDash.Game.Battle;

/// <param name="value">The gems that the drop is worth.</param>
/// <param name="gemAmount">How many icons fly from it.</param>
public sealed record GemDropData(int value, int gemAmount, Vector2 position);
