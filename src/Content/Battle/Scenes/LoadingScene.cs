/*
 * Lays out the loading page and gives LoadingScript the image to fill and the page to fade.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

public static class LoadingScene
{
    private const float BarRim = 20;

    public static void Furnish(Node root) => root.Child(Ui.Canvas("Loading", DrawOrder.LoadingPage).As(out Node page)
        .Child(Ui.Image("Backdrop", Art.Loading.Backdrop).Blocking())
        .Child(Ui.Image("Logo", Art.Loading.Logo).At(0, 520))
        .Child(Bar(out var fill).At(0, -780))
        .Child(Ui.Image("Caption", Art.Loading.Caption).At(0, -700))
        .Add(new LoadingScript { loadingProgressFill = fill, fadeOutGroup = page })
        .Add(new UnloadedAfter(Atlases.Loading)));

    // The progress stops short of 1, so the liquid is made that much longer than its frame.
    private static Node Bar(out Image fill)
    {
        // Were the inner width 900 and the full progress 0.9, the overhang would be 100: the
        // liquid is then 1000 long, and 0.9 of it just fills the 900.
        var overhang = (Art.Loading.Frame.Bounds.Width - 2 * BarRim) * (1 / LoadingScript.FullProgress - 1);
        return Ui.Image("Bar", Art.Loading.Frame)
            .Child(Ui.Image("Fill", Art.Loading.Fill).Stretched(BarRim, BarRim, BarRim - overhang, BarRim).Filled(0), out fill);
    }
}
