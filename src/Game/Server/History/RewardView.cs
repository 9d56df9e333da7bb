using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Shows gems that have just been credited. It is opened with their count and the path of their picture, which may be unknown.</summary>
public sealed class RewardView : SDialog
{
    public const string PageName = "RewardPage";

    private string numText = "";
    private string iconText = "";

    protected override void InitData(object?[] args) => (numText, iconText) = ($"{args[0]}", $"{args.ElementAtOrDefault(1)}");

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        Part<Label>("num").Text = "+" + numText;
        GoodsPictures.Show(Part<Image>("Image"), iconText);
    }

    protected override void InitTouchListener() => AddButtonClick("BackBtn", Close, clickInterval: 0.5f);
}
