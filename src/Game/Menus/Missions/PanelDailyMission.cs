/*
 * Shows one daily mission and pays out its reward. Fill copies the mission into the labels, bar
 * and button and works out the reward once; Collect pays that stored amount, marks the mission
 * claimed and calls Fill again, so the row redraws from the mission's new state. Fill must come
 * first: until then Collect finds no mission and does nothing.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Menus;

/// <summary>One row of the missions popup.</summary>
public sealed class PanelDailyMission : Component
{
    public required Label goalText;
    public required Label progressText;
    public required Label rewardNumberText;
    public required Node coinIcon;
    public required Node energyIcon;
    public required Node gemIcon;
    public required Node checkmarkImage;
    public required Image barFill;
    public required CustomButton collectBtn;

    private int giftValue;
    private UILibrary.CurrencyTypes giftType;
    private DailyMission? currentMission;

    public void Fill(DailyMission mission)
    {
        currentMission = mission;
        giftValue = mission.reward.GetAmount(UILibrary.instance.appData.config.balance.GetCoinValue());
        // A currency outside the enum throws here, before any label or button of the row has
        // changed.
        giftType = Enum.IsDefined(mission.reward.currencyType) ? mission.reward.currencyType : throw new ArgumentOutOfRangeException(nameof(mission));
        goalText.Text = mission.title;
        progressText.Text = $"{mission.GetCurrentCounter().FormatToLetterNotation()} / {mission.GetMaxCounter().FormatToLetterNotation()}";
        rewardNumberText.Text = giftValue.FormatToLetterNotation();
        CurrencyIcons.ShowOnly(giftType, coinIcon, energyIcon, gemIcon);
        barFill.Fill = mission.GetProgress();
        collectBtn.Node.SetActive(!mission.isRewardClaimed);
        collectBtn.IsInteractable = mission.IsCompleted() && !mission.isRewardClaimed;
        checkmarkImage.SetActive(mission.isRewardClaimed);
    }

    public void Collect()
    {
        if (currentMission is { isRewardClaimed: false } mission)
        {
            // Pays the amount stored by Fill, so the player gets the number on the row even if the
            // coin value has moved since.
            GameIManager.instance.Pay(giftType, giftValue, collectBtn.Node.Position, giftValue);
            VibrationManager.Vibrate(VibrationManager.Force.Light);
            mission.ClaimReward();
            Fill(mission);
        }
    }
}
