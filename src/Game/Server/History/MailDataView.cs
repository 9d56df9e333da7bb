/*
 * Shows one purchase as a letter, filled in from the reward that MailDialog passes when an entry
 * is clicked. InitData keeps the reward, and OnEnter writes it into the page.
 */
using System.Globalization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The letter about one purchase. It is opened with the <see cref="PayNetReward"/>.</summary>
public sealed class MailDataView : SDialog
{
    public const string PageName = "HistoryDetailPage";

    private const float Guard = 0.5f;
    private const string Letter = "Your {0}USD recharge contains {1} {2}, which have been successfully sent to your corresponding game account. "
        + "Please check it in time.Have a great gaming experience!";

    private PayNetReward? payNetReward;

    /// <summary>
    /// An argument of another type becomes null, and OnEnter then leaves the page's own text.
    /// </summary>
    protected override void InitData(object?[] args) => payNetReward = args[0] as PayNetReward;

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        if (payNetReward is { } reward)
        {
            // The invariant culture keeps the numbers alike on every device: amount, count, then
            // the customize text.
            Part<Label>("content/contentText").Text =
                string.Format(CultureInfo.InvariantCulture, Letter, reward.amount, reward.itemCount, reward.customize);
        }
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", Close, Guard);
        AddButtonClick("BackBtn", Close, Guard);
    }
}
