using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Says that a page could not be shown in the browser. Opened with its address, it shows that, which is on the clipboard by then.</summary>
public sealed class NoBrowserDialog : SDialog
{
    public const string PageName = "NoBrowserPage";

    private const string RefusedTitle = "CANNOT OPEN";

    private string? _address;

    protected override void InitData(object?[] args) => _address = args[0] as string;

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        Part("Copied").SetActive(_address is not null);
        Part("Refused").SetActive(_address is null);
        Part<Label>("Copied/Address").Text = _address ?? "";
        if (_address is null)
        {
            // The browser may be fine: it is the page that is not to be had.
            Part<Label>("Ribbon/Text").Text = RefusedTitle;
        }
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("OK", Close);
        AddButtonClick("closeBtn", Close);
    }
}
