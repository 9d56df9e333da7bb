using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>Leads the player from the menu through a run and back. Its parts are in the files beside this one, a screen to each.</summary>
public sealed partial class GameIManager : Component
{
    public required IntVariable currentVikingData;
    public required ResourceWaveContainer resourceContainer;
    /// <summary>Dims the field behind the lose and reward screens.</summary>
    public required Image WhiteOverlayUI;

    /// <summary>False while one screen gives way to another, and all through a run.</summary>
    private bool _canTransitionScreens = true;
    private LevelStatus _gameState;

    public enum LevelStatus
    {
        Menu = 0,
        Game = 1,
    }

    public static GameIManager instance => Singleton<GameIManager>.Required;

    public static LevelStatus gameState => Singleton<GameIManager>.Current?._gameState ?? LevelStatus.Menu;

    private static UILibrary Hub => UILibrary.instance;

    private static Config Config => Hub.appData.config;

    public static IEnumerator<Wait> FrameDelayed(Action? action)
    {
        yield return Wait.NextFrame;
        action?.Invoke();
    }

    public void SetSfxState(bool whatState)
    {
        Hub.gameData.sfxState = whatState;
        ApplySfxState();
    }

    public void SetVibrationState(bool whatState) => Hub.gameData.vibrationState = whatState;

    public void CloseGame() => World.Application.Quit();

    protected override void OnCreated() => this.BecomeTheOnlyOne();

    protected override void OnFirstFrame()
    {
        energyReplenishText.Text = "5:00";
        energyCostStartTextUnder.Text = energyCostStartTextOver.Text = $"-{Config.energyConfig.energyCostPerRun}";
        ApplySfxState();
        wheelOfFortuneSliderReward.Value = Hub.gatheredWheelOfFortune.Value;
        rewardStageAnimation.Node.SetActive(false);
        _rightIndicators.SetActive(true);
        foreach (var part in new Component[] { _topIndicators, _leftIndicators, _bottomIndicators, gatherCoinButton, bannerLevelObjectAnimator })
        {
            part.Node.SetActive(true);
        }

        UpdateBanners();
        StartRoutine(FrameDelayed(EnterMenu));
    }

    private void ApplySfxState() => World.Audio.SetVolume(AudioMixer.Master, Hub.gameData.sfxState ? 0 : AudioMixer.Silence);
}
