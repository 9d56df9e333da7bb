/*
 * Bundles the shared variables that hold the player's progress, the daily offers and the calendar,
 * along with the reward tables. Sound and vibration are kept apart from these: their properties
 * read and write the world's preferences directly and hold no copy here. Loading this asset also
 * loads the daily missions, so dailyMissionData has to be set by then.
 */
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Battle;

/// <summary>The player's progress and the state of everything that renews daily.</summary>
public sealed partial class GameData : DataAsset
{
    /// <summary>
    /// The choice is stored under this text, so changing it makes an earlier choice unreadable, and
    /// the setting falls back to on.
    /// </summary>
    private const string SoundKey = "SoundON";
    private const string VibrationKey = "VibrationON";

    public required CalendarData calendarData;
    public required ShopData shopData;
    public required EnergyConfig energyConfig;
    public required DailyMissionData dailyMissionData;
    public List<WheelRewards> wheelRewards = [];
    public required IntVariable dailyFreeCoinGiftsShop;
    public required IntVariable dailyFreeEnergyGiftsShop;
    public bool ratedUs;
    public required BoolVariable shouldSpawnFreeMagnetOfferToday;
    public required StringVariable lastFreeMagnetTime;
    public required StringVariable infiniteModeLastResetTime;
    public required IntVariable infiniteModeTriesLeft;
    public required BoolVariable dailyMissionsUnlocked;
    public required IntVariable currentLevel;
    public required IntVariable winCount;
    public required IntVariable loseCount;
    public required IntVariable winStreak;
    public required IntVariable loseStreak;

    public bool sfxState
    {
        get => IsOn(SoundKey);
        set => Switch(SoundKey, value);
    }

    public bool vibrationState
    {
        get => IsOn(VibrationKey);
        set => Switch(VibrationKey, value);
    }

    protected override void OnLoaded() => dailyMissionData.Load();

    /// <summary>
    /// A key that was never stored reads as 1, so sound and vibration start switched on. Any value
    /// but 0 counts as on.
    /// </summary>
    private static bool IsOn(string key) => World.Current.Preferences.GetInt(key, 1) != 0;

    private static void Switch(string key, bool isOn)
    {
        World.Current.Preferences.SetInt(key, isOn ? 1 : 0);
        // Flushed with each change rather than left for a later write.
        World.Current.Preferences.Flush();
    }

    public sealed class CalendarData
    {
        public int AfterWhichLevelAvailable = 15;
        public required BoolVariable calRewardAvailable;
        public required BoolVariable calDayAlreadyRaised;
        public required IntVariable currentCalendarDay;
        public required StringVariable lastCalendarRewardTime;
        public List<CalendarRewards> calendarRewards = [];
    }

    public sealed record CalendarRewards(UILibrary.CurrencyTypes calendarRewardTypes, int calendarRewardsNumbers, Sprite? rewardSprite);

    public sealed record WheelRewards(UILibrary.CurrencyTypes wheelRewardTypes, int wheelRewardsNumbers, bool multiplier);

    public sealed record ShopData(StringVariable lastDailyFreeGiftsResetTime);

    /// <summary>
    /// Inside this class the plain name EnergyConfig means this record, which holds the last reward
    /// time, and not Config.EnergyConfig, which holds the tuning.
    /// </summary>
    public sealed record EnergyConfig(StringVariable lastEnergyRewardTime);
}
