using BrindleDash.Game.Battle;
using static BrindleDash.Game.Menus.UILibrary.CurrencyTypes;

namespace BrindleDash.Content.Menus;

/// <summary>What the wheel, the calendar and the shop hand out. Amounts of coins grow with the worth of a coin.</summary>
internal static class MenuRewards
{
    public static readonly (int Gems, Sprite Picture)[] CoinTrades =
    [
        (5, Art.Treasure.Coins[0]),
        (15, Art.Treasure.Coins[1]),
        (40, Art.Treasure.Coins[2]),
        (100, Art.Treasure.Coins[3]),
        (250, Art.Treasure.ChestShut),
        (600, Art.Treasure.ChestOpen),
    ];

    public static readonly (int Gems, Sprite Picture)[] EnergyTrades =
    [
        (5, Art.Treasure.Energy[1]),
        (15, Art.Treasure.Energy[2]),
        (40, Art.Treasure.Energy[3]),
    ];

    /// <summary>Clockwise from the top. The light never stops on the last tile, so it only repeats the second.</summary>
    public static List<GameData.WheelRewards> Wheel() =>
    [
        new(Coin, 5, multiplier: true),
        new(Gem, 5, multiplier: false),
        new(Coin, 2, multiplier: true),
        new(Energy, 10, multiplier: false),
        new(Coin, 3, multiplier: true),
        new(Gem, 15, multiplier: false),
        new(Energy, 20, multiplier: false),
        new(Gem, 5, multiplier: false),
    ];

    public static List<GameData.CalendarRewards> Calendar() =>
    [
        new(Coin, 300, Art.Treasure.Coins[1]),
        new(Energy, 15, Art.Treasure.Energy[1]),
        new(Gem, 10, Art.Treasure.Gems[1]),
        new(Coin, 900, Art.Treasure.Coins[3]),
        new(Energy, 30, Art.Treasure.Energy[3]),
        new(Gem, 20, Art.Treasure.Gems[3]),
        new(Gem, 50, Art.Treasure.Gems[6]),
    ];
}
