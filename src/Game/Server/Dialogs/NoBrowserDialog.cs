using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Says that a page could not be shown in the browser. Opened with its address, it shows that, which is on the clipboard by then.</summary>
public sealed class NoBrowserDialog : SDialog
{
    public const string PageName = "NoBrowserPage";

    private const string RefusedTitle = "CANNOT OPEN";

    private string? _address;
    private string? _title;

    /// <summary>
    /// Another page could not be shown while this says so of the first: it shows the latest, whose address is the one on the clipboard now,
    /// since that is the page that the player asked for last.
    /// </summary>
    public void Show(string? address)
    {
        _address = address;
        if (panel is not null)
        {
            OnEnter();
        }
    }

    protected override void InitData(object?[] args) => _address = args[0] as string;

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        Part("Copied").SetActive(_address is not null);
        Part("Refused").SetActive(_address is null);
        Part<Label>("Copied/Address").Text = _address ?? "";

        // The browser may be fine: it is the page that is not to be had.
        var title = Part<Label>("Ribbon/Text");
        _title ??= title.Text;
        title.Text = _address is null ? RefusedTitle : _title;
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("OK", Close);
        AddButtonClick("closeBtn", Close);
    }
}
