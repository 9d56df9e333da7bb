/*
 * Renews what the player gets by the day: free shop gifts, tries at the infinite mode and the
 * daily missions. Each check hands its own stored date to TryBeginDay, so one renewal does not use
 * up the day of another.
 */
namespace BrindleDash.Game.Battle;

public sealed partial class GameManager
{
    public void CheckResetDailyShopFreeGifts()
    {
        if (TryBeginDay(data.shopData.lastDailyFreeGiftsResetTime))
        {
            data.dailyFreeCoinGiftsShop.SetDefaultValue();
            data.dailyFreeEnergyGiftsShop.SetDefaultValue();
        }
    }

    public void CheckInfiniteModeTriesReset()
    {
        if (TryBeginDay(data.infiniteModeLastResetTime))
        {
            data.infiniteModeTriesLeft.SetDefaultValue();
        }
    }

    public void CheckDailyMissionsReset(bool force)
    {
        if (TryBeginDay(data.dailyMissionData.lastDailyMissionResetTime, force))
        {
            data.dailyMissionData.Reset();
        }
    }

    public void CheckDailyMissionsUnlocked()
    {
        // The flag lets this happen once. The draw is forced because the stored date may already
        // be today's, which would leave the newly unlocked missions undrawn until tomorrow.
        if (!data.dailyMissionsUnlocked.Value && currentLevel >= config.balance.dailyMissionsLevelUnlock)
        {
            data.dailyMissionsUnlocked.SetValue(true);
            CheckDailyMissionsReset(force: true);
        }
    }

    /// <summary>True once a day for each date, which it moves on to now.</summary>
    private static bool TryBeginDay(StringVariable lastReset, bool force = false)
    {
        // Force skips the comparison but still moves the date on, so an unforced check later that
        // day does not draw again.
        var isDue = force || TimeUtils.IsDayChanged(lastReset);
        if (isDue)
        {
            TimeUtils.SetDateNow(lastReset);
        }

        return isDue;
    }
}
