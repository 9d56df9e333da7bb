/*
 * Holds the player's variables: the stored ones survive a restart under their keys, while the
 * passing ones start afresh. Catalog shares these same objects with the other assets, so a change
 * is seen by all.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>What the player owns, and how the present run stands.</summary>
public sealed class Progress
{
    public const string LevelKey = "currentLevel";
    public const string HeroKey = "currentViking";
    public const string CoinsKey = "coins";
    /// <summary>
    /// Taken from the server's data manager, so both use one key.
    /// </summary>
    public const string GemsKey = Game.Server.SGameDataManager.GemKey;
    public const string EnergyKey = "energy";

    public IntVariable Level { get; } = Variables.Stored(LevelKey, 1, min: 1);

    /// <summary>The chosen hero's place in the roster.</summary>
    public IntVariable Hero { get; } = Variables.Stored(HeroKey, 0, min: 0, max: Heroes.Names.Count - 1);

    public IntVariable Coins { get; } = Variables.Stored(CoinsKey, 0, min: 0);

    public IntVariable Gems { get; } = Variables.Stored(GemsKey, 0, min: 0);

    public IntVariable Energy { get; } = Variables.Stored(EnergyKey, 50, min: 0);

    public IntVariable CoinsRun { get; } = Variables.Passing("coinsRun", 0);

    public FloatVariable LevelProgress { get; } = Variables.Passing("levelProgress", 0f);

    /// <summary>
    /// AsBoss gives this one variable to each boss it makes.
    /// </summary>
    public FloatVariable BossHealth { get; } = Variables.Passing("bossHealth", 1f);
}
