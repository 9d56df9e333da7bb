/*
 * Builds the loading canvas: two stretched images, a logo, a spinner and a caption, with both
 * images handed to a LoadingScreen.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

internal static class LoadingPage
{
    /// <summary>
    /// Back and front start with the same picture, which is also the single entry of m_screens.
    /// Only the back one is marked as blocking.
    /// </summary>
    public static Node Build() => Ui.Canvas("Loading", DrawOrder.LoadingPage)
        .Child(Ui.Image("Back", Art.Loading.Backdrop).Stretched().Blocking(), out Image back)
        .Child(Ui.Image("Front", Art.Loading.Backdrop).Stretched(), out Image front)
        .Child(Ui.Image("Logo", Art.Loading.Logo).At(0, 520))
        .Child(Meters.Spinner(size: 130).At(0, -640))
        .Child(Ui.Label("Text", "Loading", TextStyles.Title).Sized(600, 100).At(0, -780))
        .Add(new LoadingScreen { m_screens = [Art.Loading.Backdrop], m_viewPortFront = front, m_viewPortBack = back, m_swapDelay = 3, m_fadeSpeed = 4 });
}
