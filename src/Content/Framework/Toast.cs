using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;

namespace BrindleDash.Content.Framework;

public static class Toast
{
    /// <summary>Above the tallest dialog's fields, where it hides nothing that the player is asked to mend.</summary>
    private const float FromTop = 190;

    private static readonly Clip Open = new Clip(CommonTips.OpenClip, 0.3f)
        .MoveY(Clip.Self, (0, 110), (0.3f, 0, Ease.OutBack))
        .Fade(Clip.Self, (0, 0), (0.14f, 1, Ease.OutQuad));

    private static readonly Clip Close = new Clip(CommonTips.CloseClip, 0.25f)
        .MoveY(Clip.Self, (0, 0), (0.25f, 70, Ease.InQuad))
        .Fade(Clip.Self, (0, 1), (0.25f, 0, Ease.InQuad));

    // The text may come from a server, so tags in it mean nothing.
    public static readonly Template Page = new(CommonTips.PageName, node => node
        .Add(new UiRect())
        .Child(Panels.Toast("bg", "", width: 940, height: 156).Pinned(Anchor.Top, 0, -FromTop)
            .With(board => board.GetChild("Text").Named("title").Verbatim())
            .Playing(new StateMachine(crossFade: 0).State(Open).State(Close)))
        .Add(new CommonTips()));
}
