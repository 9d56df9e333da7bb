/*
 * Lists the account's web purchases and opens a MailDataView for the one clicked. OnEnter shows
 * the loading part and requests the history; ListInit takes the reply, switches to the empty or
 * the filled part, and has ItemInit build the entries. Read marks live in the device's
 * preferences, one key per order.
 */
using System.Globalization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The account's web purchases, as letters that this device marks read.</summary>
public sealed class MailDialog : SDialog
{
    public const string PageName = "HistoryPage";

    private const int Loading = 0;
    private const int Empty = 1;
    private const int Listed = 2;

    private PayNetReward[] _payNetRewards = [];

    private static Preferences Store => World.Current.Preferences;

    public void SetType(int type)
    {
        Part("load").SetActive(type == Loading);
        Part("empty").SetActive(type == Empty);
        Part("list").SetActive(type == Listed);
    }

    /// <summary>A history that arrives after the dialog has closed is dropped.</summary>
    public void ListInit(PayNetReward[]? rewards)
    {
        if (rewards is not null && isOpen)
        {
            _payNetRewards = rewards;
            SetType(rewards.Length == 0 ? Empty : Listed);
            ItemInit(rewards.Length);
        }
    }

    public void ItemInit(int totalCount)
    {
        var first = Part("historyItem");
        foreach (var (place, reward) in _payNetRewards.Take(totalCount).Index())
        {
            // The page's own item serves as the first entry and as the template for the rest.
            // Copies are taken after it was filled, so time and mark must be set anew on each.
            var entry = place == 0 ? first : first.Copy(Part("Content"));
            var markKey = $"mail_{reward.orderId}";
            entry.GetDescendant("time").Get<Label>().Text = TimeOf(reward);
            // Anything but a stored 1 counts as unread.
            ShowMark(entry, isRead: Store.GetInt(markKey) == 1);
            AddButtonClick(entry.Get<Button>(), () =>
            {
                ShowMark(entry, isRead: true);
                Store.SetInt(markKey, 1);
                SDialogManager.instance.OpenDialog<MailDataView>(reward);
            });
        }
    }

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        // Comes before the request, so that a reply delivered at once is not covered by the
        // loading part again.
        SetType(Loading);
        WebPayManager.instance.GetMailHistory(ListInit);
    }

    protected override void InitTouchListener() => AddButtonClick("closeBtn", Close);

    /// <summary>
    /// Reads createTime as Unix milliseconds and passes on whole seconds: "1700000000999" becomes
    /// 1700000000. Signs, spaces, null and times past the year 9999 give an empty text.
    /// </summary>
    private static string TimeOf(PayNetReward reward) =>
        long.TryParse(reward.createTime, NumberStyles.None, CultureInfo.InvariantCulture, out var time)
        && time <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? Util.ConvertTimestampToDateTime(time / TimeSpan.MillisecondsPerSecond)
            : "";

    private static void ShowMark(Node entry, bool isRead)
    {
        entry.GetChild("open").SetActive(isRead);
        entry.GetChild("noOpen").SetActive(!isRead);
    }
}
