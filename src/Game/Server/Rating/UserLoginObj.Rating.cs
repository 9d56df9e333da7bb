/*
 * Runs two kinds of rating prompt through OpenGuide, one counted in level calls and one timed.
 * TakeLevelTurn or TakePlayTimeTurn decides and updates its own counts, and a yes opens GuideView
 * after PromptDelay. The timed kind is a loop: a countdown calls OpenGuide, and a granted turn
 * starts the next countdown. After a refusal the loop stops until OpenGameDurationGuideConTime is
 * called again.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

// When the player is asked for a rating. The server's rules decide, and the counts start over with each launch.
public sealed partial class UserLoginObj
{
    private const int ShortestInterval = 10;
    private const int PromptDelay = 2;

    private int _guideIntervalLevel;
    private int _openLevelGuideNum;
    private int _guideIntervalGameDurationGuide;

    /// <summary>The kind of prompt that was considered last.</summary>
    public GuideConfigKey curGuideConfigKey { get; private set; }

    private static bool LeftFromLevelPrompt => !Util.GetLevelJumpToClose();

    private static bool LeftFromPlayTimePrompt => !Util.GetGameDurationJumpToClose();

    public void OpenGameDurationGuideConTime()
    {
        // A missing rule fails the pattern, and so does an interval under 10 seconds, zero
        // included. Without that floor a tiny interval would keep the loop firing.
        if (Util.GameDurationOpen && Util.GameDurationGuideConfigData_ is { IntervalDuration: >= ShortestInterval } rule)
        {
            StartRoutine(CountdownAndCall(rule.IntervalDuration));
        }
    }

    public IEnumerator<Wait> CountdownAndCall(int time)
    {
        yield return Wait.Seconds(time);
        OpenGuide(GuideConfigKey.GameDurationOpen, FirstLevelOpen: false);
    }

    /// <summary>Prompts shortly, if the rule for that kind allows it.</summary>
    public void OpenGuide(GuideConfigKey key, bool FirstLevelOpen)
    {
        curGuideConfigKey = key;
        if (key == GuideConfigKey.LevelGuideOpen ? TakeLevelTurn(FirstLevelOpen) : TakePlayTimeTurn())
        {
            StartRoutine(OpemGuide(PromptDelay));
        }
    }

    public IEnumerator<Wait> OpemGuide(int time)
    {
        yield return Wait.Seconds(time);
        SDialogManager.instance.OpenDialog<GuideView>();
    }

    private bool TakePlayTimeTurn()
    {
        if (Util.GameDurationGuideConfigData_?.Allows(_guideIntervalGameDurationGuide, LeftFromPlayTimePrompt, LeftFromLevelPrompt) != true)
        {
            return false;
        }

        _guideIntervalGameDurationGuide++;
        OpenGameDurationGuideConTime();
        Util.UpdateGameDurationFirstGuide();
        return true;
    }

    private bool TakeLevelTurn(bool isFirstLevel)
    {
        // Counts the call whether or not a prompt follows. With IntervalLevel 3, calls one and two
        // are refused and the third is due. If another condition refuses the third, the count
        // stays at 3, so the fourth can still pass.
        _guideIntervalLevel++;
        var isDue = Util.LevelGuideOpen
            && Util.LevelGuideConfigData_ is { } rule
            && (!isFirstLevel || rule.FirstLevelOpen == 1)
            && _guideIntervalLevel >= rule.IntervalLevel
            && rule.Allows(_openLevelGuideNum, LeftFromLevelPrompt, LeftFromPlayTimePrompt);
        if (isDue)
        {
            Util.UpdateLevelFirstGuide();
            _guideIntervalLevel = 0;
            _openLevelGuideNum++;
        }

        return isDue;
    }
}
