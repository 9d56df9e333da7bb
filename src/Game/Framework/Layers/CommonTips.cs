namespace BrindleDash.Game.Framework;

/// <summary>A toast. Its child "bg" opens by itself, and shows the text in "bg/title".</summary>
public sealed class CommonTips : Component
{
    public const string PageName = "Tips";
    public const string OpenClip = "TipsOpen";
    public const string CloseClip = "TipsClose";

    private const float ReadingSeconds = 2;

    public void ShowTips(string msg)
    {
        Node.GetChild("bg/title").Get<Label>().Text = msg;

        // A toast without its clips still has to go.
        var animator = Node.FindCom<Animator>("bg");
        SPlayer.timer.SetTimer(LengthOf(OpenClip) + ReadingSeconds, () =>
        {
            animator?.Play(CloseClip);
            SPlayer.timer.SetTimer(LengthOf(CloseClip), () => UIManager.instance.DestroyUI(Node));
        });

        float LengthOf(string clip) => animator?.GetClip(clip)?.Length ?? 0;
    }
}
