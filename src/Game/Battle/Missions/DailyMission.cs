/*
 * Tracks progress towards a required count and whether the reward has been claimed. Activate ties
 * the counter to its event and Deactivate unties it, so whoever holds the mission pairs the two.
 * The count lives in a variable of its own; Save and Load here deal with the claimed flag alone.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Counts the raises of one channel. It is stored under its name, which therefore must not change.</summary>
public sealed class DailyMission : DataAsset
{
    public required string title;
    public int counterRequired = 1;
    public required Reward reward;
    public required GameEvent countedEvent;
    public required IntVariable counterVariable;
    public bool isRewardClaimed;

    private string ClaimedKey => Name + "claimed";

    public void Activate() => countedEvent.RegisterAction(IncrementCounter);

    public void Deactivate() => countedEvent.UnregisterAction(IncrementCounter);

    public void IncrementCounter() => counterVariable.ApplyChange(1);

    /// <summary>
    /// Saved at once, so that a claim from an earlier draw does not come back with the next Load.
    /// </summary>
    public void ResetMission()
    {
        counterVariable.SetDefaultValue();
        isRewardClaimed = false;
        Save();
    }

    public void ClaimReward()
    {
        isRewardClaimed = true;
        Save();
    }

    public void Save()
    {
        World.Current.Preferences.SetInt(ClaimedKey, isRewardClaimed ? 1 : 0);
        World.Current.Preferences.Flush();
    }

    public void Load() => isRewardClaimed = World.Current.Preferences.GetInt(ClaimedKey) == 1;

    /// <summary>
    /// Capped for display and progress: 7 raises of a required 5 read as 5, and GetProgress stops
    /// at 1.
    /// </summary>
    public int GetCurrentCounter() => Math.Min(counterVariable.Value, counterRequired);

    public int GetMaxCounter() => counterRequired;

    public bool IsCompleted() => GetCurrentCounter() >= counterRequired;

    public float GetProgress() => Interpolate.Inverse(0, counterRequired, GetCurrentCounter());

    protected override void OnLoaded() => Load();
}
