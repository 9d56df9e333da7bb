/*
 * Dresses one wheel tile and switches its two highlight nodes. Init fills in a reward from the
 * game data and clears both highlights, after which SetOn, SetOff and SetWinner change them.
 */
namespace BrindleDash.Game.Menus;

/// <summary>One eighth of the wheel.</summary>
public sealed class wheelTileReward : Component
{
    public required Node giftType_gold;
    public required Node giftType_energy;
    public required Node giftType_gem;
    public required Node tileOn;
    public required Node tileWinner;
    public required Label text_reward;

    public void Init(int whichReward)
    {
        var reward = UILibrary.instance.gameData.wheelRewards[whichReward];
        tileWinner.SetActive(false);
        SetOff();
        CurrencyIcons.ShowOnly(reward.wheelRewardTypes, giftType_gold, giftType_energy, giftType_gem);
        // A value of 3 reads "x3" for a multiplier and "+3" otherwise.
        text_reward.Text = $"{(reward.multiplier ? 'x' : '+')}{reward.wheelRewardsNumbers}";
    }

    public void SetOn() => tileOn.SetActive(true);

    public void SetOff() => tileOn.SetActive(false);

    public void SetWinner()
    {
        SetOn();
        tileWinner.SetActive(true);
    }
}
