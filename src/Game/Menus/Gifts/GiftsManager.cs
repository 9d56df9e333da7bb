/*
 * Turns elapsed wall-clock time into idle earnings, a daily reward, energy points and a free
 * magnet. OnFirstFrame loads the moments of the last collects and grants, so time spent with the
 * game closed counts too. From then on, OnFrame compares each moment with the current time and
 * passes results on through shared variables and events. Whoever moves one of these moments must
 * store it in the same step, or the next start would count the same time again.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>Turns the time that passes on the wall clock into idle earnings, energy, the calendar's next day and the free magnet.</summary>
public sealed class GiftsManager : Component
{
    private const string LastCollectKey = "lastEarningsCollectTime";
    private const int CalendarDays = 7;

    public float minutesToFillDailyEarnings = 2;
    public required AppData app;
    /// <summary>Its value is in hundredths of a coin a second.</summary>
    public required UpgradeData maxDailyEarningsUpgrade;
    public required IntVariable maxDailyEarnings;
    public required IntVariable dailyEarnings;
    public GameEvent? calendarOfferAvailable;
    public required IntEvent updateSecondsToEnergyLeft;

    private DateTime lastEarningsCollectTime;
    private DateTime lastDailyRewardCollectTime;
    private DateTime lastFreeManetTime;
    private DateTime lastEnergyRewardTime;
    private int lastSecondsUpdateEvent;

    private static DateTime Now => TimeUtils.Now;

    private GameData.CalendarData Calendar => app.data.calendarData;

    /// <summary>
    /// Moving the collect time is what restarts the filling. If only the purse were set to zero,
    /// the next frame would fill it straight back to its old amount.
    /// </summary>
    public void CollectEarnings()
    {
        lastEarningsCollectTime = Now;
        SaveLastEarningTime();
        dailyEarnings.SetValue(0);
    }

    public void OnCalendardCollected()
    {
        Calendar.calRewardAvailable.SetValue(false);
        Calendar.calDayAlreadyRaised.SetValue(false);
        TimeUtils.SetDate(lastDailyRewardCollectTime = Now, Calendar.lastCalendarRewardTime);
    }

    /// <summary>
    /// The cap is one full day of income: an accumulated value of 250 is 2.5 coins a second, which
    /// gives 216000 coins.
    /// </summary>
    public void UpdateMaxDailyEarnings() => maxDailyEarnings.SetValue((int)(maxDailyEarningsUpgrade.valueAccumulative / 100f * 24 * 60 * 60));

    /// <summary>
    /// Without force the purse can only rise. With force it is rewritten even when the amount is
    /// lower or unchanged, as after a new cap.
    /// </summary>
    public void UpdateDailyEarnings(bool force)
    {
        if (Now < lastEarningsCollectTime)
        {
            // The clock was set back past the last collect. Waiting for it to catch up could take years.
            lastEarningsCollectTime = Now;
            SaveLastEarningTime();
        }

        // The share stops at 1 once the purse is full. With 2 minutes to fill and a cap of 1000,
        // 30 seconds give a share of 0.25 and 250 coins.
        var share = Math.Clamp((float)(Now - lastEarningsCollectTime).TotalSeconds / (minutesToFillDailyEarnings * 60), 0, 1);
        // A large cap can round upwards as a float: 16777219 becomes 16777220. The Min keeps the
        // purse from exceeding its cap.
        var earned = Math.Min((int)(share * maxDailyEarnings.Value), maxDailyEarnings.Value);
        if (force || dailyEarnings.Value < earned)
        {
            dailyEarnings.SetValue(earned);
        }
    }

    public void UpdateDailyReward()
    {
        if (Calendar.calRewardAvailable.Value || !TimeUtils.IsDayChanged(lastDailyRewardCollectTime))
        {
            return;
        }

        Calendar.calRewardAvailable.SetValue(true);
        // The calendar moves one day for each collect, however often the reward is made available
        // in between, because only OnCalendardCollected clears this flag. Day 6 is followed by day
        // 0.
        if (!Calendar.calDayAlreadyRaised.Value)
        {
            Calendar.calDayAlreadyRaised.SetValue(true);
            Calendar.currentCalendarDay.SetValue((Calendar.currentCalendarDay.Value + 1) % CalendarDays);
        }

        calendarOfferAvailable?.Raise();
    }

    public void UpdateEnergyReward()
    {
        if (Now < lastEnergyRewardTime)
        {
            // The clock was set back. Waiting for it to catch up could take years.
            ResetEnergyTime();
        }

        var rules = app.config.energyConfig;
        var elapsed = (Now - lastEnergyRewardTime).TotalSeconds;
        var pointsDue = (int)(elapsed / rules.secondsPerEnergyPoint);
        if (pointsDue > 0)
        {
            // The clock restarts even when energy is at its limit, so time spent full is not saved
            // up for later.
            ResetEnergyTime();
            if (app.energy.Value < rules.limitEnergyOfflineGain)
            {
                // Tops up to the limit and no further: with a limit of 20, 18 points held and 5
                // due, 2 are added.
                app.energy.ApplyChange(Math.Min(pointsDue, rules.limitEnergyOfflineGain - app.energy.Value));
            }
        }

        var secondsLeft = pointsDue > 0 ? 0 : (int)rules.secondsPerEnergyPoint - (int)elapsed;
        // Runs every frame, but listeners hear of the countdown only when its whole second
        // changes.
        if (secondsLeft != lastSecondsUpdateEvent)
        {
            updateSecondsToEnergyLeft.Raise(lastSecondsUpdateEvent = secondsLeft);
        }
    }

    public void UpdateFreeMagnet()
    {
        if (!app.data.shouldSpawnFreeMagnetOfferToday.Value && TimeUtils.IsDayChanged(lastFreeManetTime))
        {
            app.data.shouldSpawnFreeMagnetOfferToday.SetValue(true);
            TimeUtils.SetDate(lastFreeManetTime = Now, app.data.lastFreeMagnetTime);
        }
    }

    public void ResetEnergyTime() => TimeUtils.SetDate(lastEnergyRewardTime = Now, app.data.energyConfig.lastEnergyRewardTime);

    public void SaveLastEarningTime()
    {
        World.Preferences.SetString(LastCollectKey, TimeUtils.Format(lastEarningsCollectTime));
        World.Preferences.Flush();
    }

    protected override void OnFirstFrame()
    {
        maxDailyEarningsUpgrade.onUpgradeEvent?.RegisterAction(RecountEarnings);
        // With no readable time stored, filling starts now from an empty purse. This must come
        // before RecountEarnings, which measures from that time.
        if (!TimeUtils.TryParse(World.Preferences.GetString(LastCollectKey), out lastEarningsCollectTime))
        {
            CollectEarnings();
        }

        RecountEarnings();
        lastDailyRewardCollectTime = TimeUtils.GetDate(Calendar.lastCalendarRewardTime);
        lastFreeManetTime = TimeUtils.GetDate(app.data.lastFreeMagnetTime);
        if (!TimeUtils.TryParse(app.data.energyConfig.lastEnergyRewardTime.Value, out lastEnergyRewardTime))
        {
            ResetEnergyTime();
        }
    }

    protected override void OnFrame()
    {
        UpdateDailyEarnings(force: false);
        UpdateDailyReward();
        UpdateEnergyReward();
        UpdateFreeMagnet();
    }

    private void RecountEarnings()
    {
        UpdateMaxDailyEarnings();
        UpdateDailyEarnings(force: true);
    }
}
