/*
 * Fades a dimmed background and a hand in and out, in unscaled time so that slow motion does not
 * stretch the fades.
 */
namespace BrindleDash.Game.Menus;

/// <summary>Invites the player to put the finger back while the run crawls in slow motion.</summary>
public sealed class PauseScreen : Component
{
    private const float FadeSeconds = 0.3f;
    private const float Dimming = 0.4f;

    public required Image bg;
    public required Node handBarMotion;
    public required Node text_dragPlay;

    public void ShowScreen()
    {
        text_dragPlay.SetActive(true);
        SetShown(true);
        FadeTo(Dimming, 1);
    }

    public void HideScreen()
    {
        text_dragPlay.SetActive(false);
        // The nodes stay on until the hand has faded, or they would vanish at once.
        FadeTo(0, 0).OnComplete(() => SetShown(false));
    }

    private void SetShown(bool isShown)
    {
        bg.Node.SetActive(isShown);
        handBarMotion.SetActive(isShown);
    }

    private Tween FadeTo(float dimming, float handOpacity)
    {
        // Ends fades still under way, so that a hide interrupted by ShowScreen does not compete
        // with the new fade.
        bg.KillTweens();
        handBarMotion.KillTweens();
        bg.TweenAlpha(dimming, FadeSeconds).Unscaled();
        return handBarMotion.TweenOpacity(handOpacity, FadeSeconds).Unscaled();
    }
}
