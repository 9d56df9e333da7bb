/*
 * Keeps two kinds of state apart. The switches and rules live in a RatingPrompts object that the
 * current world holds, so a new world starts without them until they are set again. The
 * first-guide and jump-to-close flags go through Store, under the game's name plus a suffix, and
 * outlast the session. The Update methods set a flag and the Get methods read it back; nothing
 * here clears one.
 */
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Framework;

// The rating prompts' switches and rules, which come from the server, and what the device remembers of them.
// Each "Get" answers true while its flag is NOT set.
public static partial class Util
{
    private const string LevelFirstGuide = "_LevelFirstGuide";
    private const string GameDurationFirstGuide = "_GameDurationFirstGuide";
    private const string LevelJumpToClose = "_LevelJumpToClose";
    private const string GameDurationJumpToClose = "_GameDurationJumpToClose";

    public static bool LevelGuideOpen { get => Prompts.IsByLevel; set => Prompts.IsByLevel = value; }

    public static bool GameDurationOpen { get => Prompts.IsByPlayTime; set => Prompts.IsByPlayTime = value; }

    public static LevelGuideConfigData? LevelGuideConfigData_ { get => Prompts.LevelRule; set => Prompts.LevelRule = value; }

    public static GameDurationGuideConfigData? GameDurationGuideConfigData_ { get => Prompts.PlayTimeRule; set => Prompts.PlayTimeRule = value; }

    private static RatingPrompts Prompts => World.Current.State<RatingPrompts>();

    public static bool GetLevelFirstGuide() => IsFlagClear(LevelFirstGuide);

    public static bool GetGameDurationFirstGuide() => IsFlagClear(GameDurationFirstGuide);

    public static bool GetLevelJumpToClose() => IsFlagClear(LevelJumpToClose);

    public static bool GetGameDurationJumpToClose() => IsFlagClear(GameDurationJumpToClose);

    public static void UpdateLevelFirstGuide() => SetFlag(LevelFirstGuide);

    public static void UpdateGameDurationFirstGuide() => SetFlag(GameDurationFirstGuide);

    public static void UpdateLevelJumpToClose() => SetFlag(LevelJumpToClose);

    public static void UpdateGameDurationJumpToClose() => SetFlag(GameDurationJumpToClose);

    /// <summary>
    /// Any number but 0 counts as set; SetFlag writes 1.
    /// </summary>
    private static bool IsFlagClear(string suffix) => Store.GetInt(GameConfig.Current.GameName + suffix) == 0;

    /// <summary>
    /// Flushes at once, so that the flag does not wait for some later write to be saved. Setting a
    /// flag twice changes nothing.
    /// </summary>
    private static void SetFlag(string suffix)
    {
        Store.SetInt(GameConfig.Current.GameName + suffix, 1);
        Store.Flush();
    }

    private sealed class RatingPrompts
    {
        public bool IsByLevel;
        public bool IsByPlayTime;
        public LevelGuideConfigData? LevelRule;
        public GameDurationGuideConfigData? PlayTimeRule;
    }
}
