using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Holds the player off while a request or a page is on its way. Whoever opens it closes it.</summary>
public sealed class NetLoadingDialog : SDialog
{
    public const string PageName = "NetLoadingPage";

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter() { }

    protected override void InitTouchListener() { }
}
