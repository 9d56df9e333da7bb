/*
 * Starts a run and keeps its display up to date. BeforePlayBtnClicked is the way in from the
 * buttons: it runs the checks, prepares the display for a level or an endless run, raises the
 * matching channel and calls StartStage, which switches the state to Game. From then on OnFrame
 * counts the endless time and refreshes the bars, and it does nothing in the menu. The clock
 * fields must be cleared before the time is first written.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Menus;

// Starting a run, and the display while it lasts.
public sealed partial class GameIManager
{
    private const int FramesBetweenBarUpdates = 7;
    /// <summary>
    /// Keeps the minutes to two digits. The seconds go on beside them, so 6005 seconds show as 99 :
    /// 05.
    /// </summary>
    private const int MostMinutesShown = 99;

    public required Label energyCostStartTextOver;
    public required Label energyCostStartTextUnder;
    public required Node SpendEnergyAnimation;
    public required Animator _topIndicators;
    public required Node _rightIndicators;
    public required Node topIndicator_lvlProgressContainer;
    public required Node topIndicator_infiniteProgressContainer;
    public required Label topIndicator_oldLevelText;
    public required Label topIndicator_newLevelText;
    public required Label topIndicator_infiniteProgressText;
    public required Label levelProgressText;
    public required Slider levelProgress;
    public required Slider bossHealth_slider;

    private int delayToUpdateLevelProgress;
    /// <summary>
    /// Seconds played in this endless run, counted only while the hero is alive.
    /// </summary>
    private float timeInInfiniteMode;
    /// <summary>
    /// The time at which the label was last written.
    /// </summary>
    private float timeInInfiniteMode_oldSecond;

    public bool isPlayerAlive { get; private set; } = true;

    public int revivesToUse { get; private set; }

    public void BeforePlayBtnClicked(bool infiniteMode)
    {
        // The checks run from left to right and stop at the first that fails, so the player gets
        // one tip at most. A locked hero or a run under way gives none, and the energy is looked
        // at last.
        if (_gameState == LevelStatus.Game || Hub.IsHeroLocked(currentVikingData.Value) || (infiniteMode && !CheckInfiniteTries()) || !CheckEnergy())
        {
            return;
        }

        Hub.PrepareUIForGameStart.Raise();
        topIndicator_lvlProgressContainer.SetActive(!infiniteMode);
        topIndicator_infiniteProgressContainer.SetActive(infiniteMode);
        // Cleared before the label is written, so it starts at 00 : 00 and not at the last run's
        // time.
        timeInInfiniteMode = timeInInfiniteMode_oldSecond = 0;
        UpdateLevelProgress_infinite();
        if (infiniteMode)
        {
            Hub.InfiniteBtnClicked.Raise();
            // Taken only after every check has passed, so a refused start costs no try.
            Hub.gameData.infiniteModeTriesLeft.ApplyChange(-1);
        }
        else
        {
            Hub.PlayBtnClicked.Raise();
        }

        StartStage();
    }

    public void StartStage()
    {
        UpdateLevelTexts();
        _canTransitionScreens = false;
        isPlayerAlive = true;
        SpendEnergyAnimation.SetActive(true);
        UpdateMainMenuElements(Cue.Go);
        Hub.coinsRun.SetValue(0);
        // Must come before ClosePopups. In the menu state, closing a popup would set
        // _canTransitionScreens to true again, and it has to stay false for the run.
        _gameState = LevelStatus.Game;
        // Filled afresh for each run, so unused revives are not carried over.
        revivesToUse = Config.revivesPerRun;
        Hub.RequestShowMagnet.Raise();
        ClosePopups();
        // Once more, for a popup that was on its way in.
        Node.TweenScale(1, 0.05f).OnComplete(ClosePopups);
    }

    public void UpdateLevelTexts()
    {
        topIndicator_oldLevelText.Text = $"{Hub.currentLevel.Value}";
        topIndicator_newLevelText.Text = $"{Hub.currentLevel.Value + 1}";
    }

    public void UpdateLevelProgress()
    {
        levelProgress.Value = Hub.levelProgress.Value;
        bossHealth_slider.Value = Hub.bossHealthProgress.Value;

        // Written a few times a second into the label's own letters, which change far less often.
        Span<char> text = stackalloc char[16];
        ((int)(Hub.levelProgress.Value * 100)).TryFormat(text, out var length);
        // The cast above cuts off the fraction, so 0.999 shows as 99% and 100% appears only when
        // the level is done.
        text[length++] = '%';
        levelProgressText.Write(text[..length]);
    }

    /// <summary>Written every second into the label's own letters.</summary>
    public void UpdateLevelProgress_infinite()
    {
        // Cut to whole seconds: 125.8 gives 02 : 05. The text takes 7 characters of the 16.
        var seconds = (int)timeInInfiniteMode;
        Span<char> text = stackalloc char[16];
        Math.Min(MostMinutesShown, seconds / 60).TryFormat(text, out var length, "00");
        " : ".CopyTo(text[length..]);
        length += 3;
        (seconds % 60).TryFormat(text[length..], out var written, "00");
        topIndicator_infiniteProgressText.Write(text[..(length + written)]);
    }

    protected override void OnFrame()
    {
        if (_gameState != LevelStatus.Game)
        {
            return;
        }

        if (topIndicator_infiniteProgressContainer.IsActive && isPlayerAlive)
        {
            timeInInfiniteMode += Time.Delta;
            // Whole seconds are compared, so frames within the same second leave the label alone.
            // Going from 4.98 to 5.01 writes it once.
            if ((int)timeInInfiniteMode > (int)timeInInfiniteMode_oldSecond)
            {
                UpdateLevelProgress_infinite();
                timeInInfiniteMode_oldSecond = timeInInfiniteMode;
            }
        }

        // Counts frames and not time, so the bars are refreshed more often at a higher frame rate.
        if (++delayToUpdateLevelProgress >= FramesBetweenBarUpdates)
        {
            delayToUpdateLevelProgress = 0;
            UpdateLevelProgress();
        }
    }

    private bool CheckInfiniteTries()
    {
        // Hidden before the check, so a tip from an earlier press does not stay when the run can
        // start.
        tip_noInfiniteTries.Node.SetActive(false);
        // The menu may have stood open since yesterday.
        App.instance.game.CheckInfiniteModeTriesReset();
        if (Hub.gameData.infiniteModeTriesLeft.Value > 0)
        {
            return true;
        }

        tip_noInfiniteTries.Show("Only 2 times per day. Come back tomorrow!");
        return false;
    }

    /// <summary>
    /// Only looks at the energy and takes none. When there is too little, it also asks for the
    /// shop.
    /// </summary>
    private bool CheckEnergy()
    {
        tip_noEnergy.Node.SetActive(false);
        if (Hub.HasEnergyForRun)
        {
            return true;
        }

        ShowShop();
        tip_noEnergy.Show($"NEED {$"{Config.energyConfig.energyCostPerRun}".AddIconSuffix(UILibrary.CurrencyTypes.Energy)}  (ENERGY)");
        return false;
    }
}
