/*
 * Init loads today's gift into the popup's giftType and giftValue, lets the base class set itself
 * up, and then fills a tile for each day. DoCollectReward hands the gift over through
 * CollectFromCode and marks today's tile as done. Today indexes both the rewards and the tiles, so
 * it must lie within both.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Menus;

/// <summary>A week of gifts, one for each day on which the player comes back.</summary>
public sealed class CalendarScript : PopupScript
{
    public required dayRewardTile[] tiles;
    public required Node marker_available;

    private static GameData.CalendarData Calendar => Hub.gameData.calendarData;

    private static int Today => Calendar.currentCalendarDay.Value;

    public override void Init()
    {
        var isAvailable = Calendar.calRewardAvailable.Value;
        giftType = Calendar.calendarRewards[Today].calendarRewardTypes;
        giftValue = AmountOf(Calendar.calendarRewards[Today]);
        if (!isAvailable)
        {
            btn_collectAD?.SetActive(false);
        }

        base.Init();
        if (btn_collect?.FindInChildren<Button>() is { } button)
        {
            button.IsInteractable = isAvailable;
            button.Node.Opacity = isAvailable ? 1 : 0.5f;
        }

        for (var day = 0; day < tiles.Length; day++)
        {
            FillTile(tiles[day], day, isAvailable);
        }
    }

    public void DoCollectReward(bool doubleGift)
    {
        // On false the tile and the marker stay as they are.
        if (!CollectFromCode(doubleGift))
        {
            return;
        }

        var tile = tiles[Today];
        tile.SetCurrentDone();
        // Stops tweens still running on the tile, which would compete with the pop for its scale.
        tile.Node.KillTweens();
        tile.Node.TweenScales((1.05f, 0.01f, Ease.OutQuad), (0.85f, 0.25f, Ease.InCubic), (dayRewardTile.RestScale, 0.15f, Ease.OutCubic)).Unscaled();
        marker_available.SetActive(false);
    }

    /// <summary>
    /// Only coins grow with the coin value: 50 coins at a value of 1.5 make 75, while 50 of another
    /// currency stay 50.
    /// </summary>
    private static int AmountOf(GameData.CalendarRewards reward) =>
        Amounts.Times(reward.calendarRewardsNumbers, reward.calendarRewardTypes == UILibrary.CurrencyTypes.Coin ? Hub.coinValue.valueAccumulative : 1);

    private static void FillTile(dayRewardTile tile, int day, bool isAvailable)
    {
        var reward = Calendar.calendarRewards[day];
        tile.title.Text = $"day {day + 1}";
        tile.reward_text.Text = AmountOf(reward).FormatToLetterNotation();
        tile.icon_image.Sprite = reward.rewardSprite;
        tile.icon_image.SetNativeSize();
        // With Today at 2, tiles 0 and 1 are old, tile 2 is current or already done, and the rest
        // lie ahead.
        Action showState = day < Today ? tile.SetOld : day > Today ? tile.SetFuture : isAvailable ? tile.SetCurrent : tile.SetCurrentDone;
        showState();
    }
}
