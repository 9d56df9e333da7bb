/*
 * Holds the state that the menu parts share by reference: MenuScene makes one instance and passes
 * its members to the popups, the hub and the gifts manager. Stored variables are tied to a text
 * key, which has to stay the same for a saved value to be found again, and the events are channels
 * named after their own property.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Menus;

/// <summary>The variables and channels that only the menus have a use for.</summary>
public sealed class MenuVariables
{
    public const string WheelKey = "gatheredWheelOfFortune";

    /// <summary>
    /// One below the first index, so that 0 remains a real hero. NewHero needs it as its minimum:
    /// with four names the range would be -1 to 3.
    /// </summary>
    private const int NoHero = -1;

    public FloatVariable WheelProgress { get; } = Variables.Stored(WheelKey, 0f, min: 0, max: 1);

    public IntVariable NewHero { get; } = Variables.Stored("unlockedHeroToCheckOut", NoHero, min: NoHero, max: Heroes.Names.Count - 1);

    public BoolVariable HasRated { get; } = Variables.Stored("ratedUs", false);

    public IntVariable Earnings { get; } = Variables.Passing("dailyEarnings", 0);

    public IntVariable MostEarnings { get; } = Variables.Passing("maxDailyEarnings", 0);

    public IntVariable FreeCoins { get; } = Variables.Passing("freeOfferCoinsValue", 0);

    public IntVariable FreeEnergy { get; } = Variables.Passing("freeOfferEnergyValue", 0);

    public IntVariable DailyGems { get; } = Variables.Passing("dailyLoginDiamondsBonus", 50);

    public GameEvent EarningsCollected { get; } = new() { Name = nameof(EarningsCollected) };

    public GameEvent CalendarCollected { get; } = new() { Name = nameof(CalendarCollected) };

    public GameEvent CalendarAvailable { get; } = new() { Name = nameof(CalendarAvailable) };

    public IntEvent SecondsToEnergy { get; } = new() { Name = nameof(SecondsToEnergy) };
}
