using BrindleDash.Content.Battle;
using BrindleDash.Content.Menus;

namespace BrindleDash.Playtest;

/// <summary>How far a player has come. The defaults are a new player's.</summary>
public sealed record Profile
{
    public int Level { get; init; } = 1;

    public int Hero { get; init; }

    /// <summary>Of every hero.</summary>
    public int HeroLevel { get; init; } = 1;

    public int Coins { get; init; }

    public int Gems { get; init; }

    public int Energy { get; init; } = 50;

    /// <summary>From 0 to 1. The run that brings it to 1 offers the wheel.</summary>
    public float WheelProgress { get; init; }

    /// <summary>Adds the profile to what a setup's store holds, which wins where the two differ.</summary>
    public GameSetup Into(GameSetup setup)
    {
        var stored = Heroes.Names.ToDictionary(Upgrades.KeyOf, _ => (object)HeroLevel);
        (stored[Progress.LevelKey], stored[Progress.HeroKey], stored[MenuVariables.WheelKey]) = (Level, Hero, WheelProgress);
        (stored[Progress.CoinsKey], stored[Progress.GemsKey], stored[Progress.EnergyKey]) = (Coins, Gems, Energy);
        return setup with { Preferences = setup.Preferences.UnionBy(stored, entry => entry.Key).ToDictionary() };
    }
}
