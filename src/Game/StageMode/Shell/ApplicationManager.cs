using System.Globalization;

namespace BrindleDash.Game.StageMode;

/// <summary>The shell, which outlives every scene. It owns the configuration, the assets and the save data.</summary>
public sealed partial class ApplicationManager : Component, IApplicationListener
{
    private const float SaveDelay = 1;
    private const float RetryDelay = 2;

    public required GameConfig m_gameConfig;
    public required GameAssets m_gameAssets;
    public required GameDatas m_gameDatas;

    private float m_timeBeforeSave;
    private ASceneManager? m_currentSceneManager;
    private CultureInfo? m_currentCulture;

    public static ApplicationManager? singleton => Singleton<ApplicationManager>.Current;

    public static ref Action? onCoinsChange => ref World.Current.State<Events>().CoinsChange;

    public static bool isInitialized => singleton is not null;

    public static GameConfig config => Shell.m_gameConfig;

    public static GameAssets assets => Shell.m_gameAssets;

    public static GameDatas datas => Shell.m_gameDatas;

    public static ASceneManager? currentSceneManager => Shell.m_currentSceneManager;

    /// <summary>Null when no culture speaks the system's language.</summary>
    public static CultureInfo? currentCulture => Shell.m_currentCulture;

    public static bool networkReachable => World.Current.Platform.Http is not OfflineTransport;

    public static bool isAnalyticsEnabled => config.application.enableAnalytics;

    public static bool isPurchasingEnabled => config.application.enablePurchasing;

    public static bool isFacebookEnabled => config.application.enableFacebook;

    public static string applicationVersion => config.application.version;

    public static string currentScene => World.Current.Scenes.Active.Name;

    public static Language language
    {
        get => datas.language;
        set => datas.language = value;
    }

    private static ApplicationManager Shell => Singleton<ApplicationManager>.Required;

    public static void LoadScene(ASceneManager.Scene scene) => LoadScene(scene.ToString());

    public static void LoadScene(string sceneName)
    {
        datas.SaveDatas();
        LoadingScreen.Show();
        World.Current.Scenes.LoadAsync(sceneName);
    }

    /// <summary>Asks for a save in a moment, so that a run of changes is written once.</summary>
    public static void SaveGameDatas() => Shell.m_timeBeforeSave = SaveDelay;

    public static void AddCoins(int amount)
    {
        datas.coins += amount;
        onCoinsChange?.Invoke();
    }

    public static void RemoveCoins(int amount) => AddCoins(-amount);

    /// <summary>An amount with its digits grouped. Some cultures group by blanks that the font does not have.</summary>
    public static string FormatAmount(int amount) =>
        string.Concat(amount.ToString("n0", currentCulture ?? CultureInfo.InvariantCulture).Select(letter => char.IsWhiteSpace(letter) ? ' ' : letter));

    public static void SetCurrentSceneManager(ASceneManager sceneManager) => Shell.m_currentSceneManager = sceneManager;

    public static void Quit() => World.Current.Application.Quit();

    public static void MuteSound() => assets.audioMixer.SetVolume(AudioMixer.Master, AudioMixer.Silence);

    public static void UnMuteSound() => assets.audioMixer.SetVolume(AudioMixer.Master, 0);

    public void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            m_gameDatas.SaveDatas();
        }
    }

    public void OnApplicationQuit() => m_gameDatas.SaveDatas();

    protected override void OnCreated()
    {
        if (!Singleton<ApplicationManager>.Claim(this))
        {
            return;
        }

        Node.MakePersistent();
        m_gameDatas.LoadDatas();
        ASceneManager.onSceneReady += LoadingScreen.Hide;
        LoadingScreen.Show();
        m_currentCulture = FindCulture();
        m_gameConfig.Inititialize();
    }

    protected override void OnFirstFrame()
    {
        if (singleton != this)
        {
            return;
        }

        if (isPurchasingEnabled)
        {
            PurchasingManager.Initialize(OnPurchasingManagerInitializationComplete, OnProductBought);
        }

        m_gameDatas.LoadSettings();
        World.Application.TargetFrameRate = config.application.targetFrameRate;
        if (networkReachable && config.application.timeStampUrl.Length > 0)
        {
            StartRoutine(CheckLaunchTime());
        }
    }

    protected override void OnFrame()
    {
        if (m_timeBeforeSave > 0 && (m_timeBeforeSave -= Time.UnscaledDelta) <= 0)
        {
            m_gameDatas.SaveDatas();
        }
    }

    // What the player has won or bought is written in the frame that changed it, as the main game's progress is, so that a kill or a lost
    // display a moment later costs nothing. A setting is written a moment after it changes, so that a slider's drag is not written at every
    // frame. Progress that could not be saved is tried again until it is, so that the player's notice goes as soon as there is room.
    protected override void OnLateFrame()
    {
        if (m_gameDatas.isProgressChanged && !m_gameDatas.isSaveFailing)
        {
            m_gameDatas.SaveDatas();
        }

        if (m_timeBeforeSave <= 0 && (m_gameDatas.isSaveFailing || m_gameDatas.dirty))
        {
            m_timeBeforeSave = m_gameDatas.isSaveFailing ? RetryDelay : SaveDelay;
        }
    }

    protected override void OnDestroyed()
    {
        m_gameDatas.SaveDatas();
        m_gameConfig.OnDisable();
    }

    private static CultureInfo? FindCulture()
    {
        var systemLanguage = CultureInfo.InstalledUICulture.EnglishName.Split(" (")[0];
        return CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .FirstOrDefault(culture => culture.EnglishName.Contains(systemLanguage, StringComparison.Ordinal));
    }

    private static void OnPurchasingManagerInitializationComplete(bool isInitialized)
    {
    }

    private static void OnProductBought(string productId)
    {
    }

    private sealed class Events
    {
        public Action? CoinsChange;
    }
}
