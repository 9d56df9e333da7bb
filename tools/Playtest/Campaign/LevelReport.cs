using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>How one level of the campaign went, over all its tries.</summary>
public sealed class LevelReport(LevelDefinition level)
{
    public const string Heading = "level boss           health hero   power tries deaths seconds    coins";

    private const int LastLevelForBeginners = 3;
    private const double ShortestLevel = 30;
    private const double ShortestBoss = 25;
    private const double Longest = 90;

    /// <summary>A hundredth of what a balance can hold.</summary>
    private const double NearOverflow = int.MaxValue / 100.0;

    public int Level => level.startingLevel;

    public bool IsBoss => level.isBossLevel;

    public string Hero { get; set; } = "";

    public int HeroLevel { get; set; }

    public int Tries { get; set; }

    public int Deaths { get; set; }

    public bool IsWon { get; set; }

    /// <summary>Of the last try, without the waits for a revive.</summary>
    public double Seconds { get; set; }

    public int Coins { get; set; }

    /// <summary>Of all the prices, balances and healths that were met.</summary>
    public double LargestNumber { get; set; }

    /// <summary>Null when the level went as it should for a player who tries.</summary>
    public string? Fault =>
        !IsWon ? "not won"
        : Level <= LastLevelForBeginners && Tries > 1 ? "too hard for a beginner"
        : Seconds < (IsBoss ? ShortestBoss : ShortestLevel) ? "too short"
        : Seconds > Longest ? "too long"
        : LargestNumber > NearOverflow ? "near overflow"
        : null;

    public override string ToString() =>
        $"{Level,5} {(IsBoss ? level.enemies[0].Name : ""),-13} {level.baseHealth,7} {Hero,-6} {HeroLevel,5} {Tries,5} {Deaths,6} {Seconds,7:F0} {Coins,8}  {Fault}".TrimEnd();
}
