using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

public static class LoadingScene
{
    private const float BarWidth = 760;
    private const float BarRim = 20;

    public static void Furnish(Node root) => root.Child(Ui.Canvas("Loading", DrawOrder.LoadingPage).As(out Node page)
        .Child(Ui.Image("Backdrop", Art.Loading.Backdrop).Blocking())
        .Child(Ui.Image("Logo", Art.Loading.Logo).At(0, 520))
        .Child(Bar(out var fill).At(0, -780))
        .Child(Ui.Label("Caption", "Loading...", TextStyles.Heading).Sized(BarWidth, 70).At(0, -700))
        .Add(new LoadingScript { loadingProgressFill = fill, fadeOutGroup = page }));

    // The progress stops short of 1, so the liquid is made that much longer than its frame.
    private static Node Bar(out Image fill)
    {
        var bar = Meters.FramedBar("Bar", BarWidth, Art.Bars.FillGold);
        var overhang = (BarWidth - 2 * BarRim) * (1 / LoadingScript.FullProgress - 1);
        bar.GetChild("Fill").Stretched(BarRim, BarRim, BarRim - overhang, BarRim).Filled(0).As(out fill);
        return bar;
    }
}
