/*
 * Lights the stars up to a chosen index and bounces the chosen one; Init starts the popup with all
 * of them lit.
 */
namespace BrindleDash.Game.Menus;

/// <summary>Asks for up to five stars.</summary>
public sealed class popup_rateUs : PopupScript
{
    public const float StarScale = 0.6f;

    public required Image[] stars;
    public required Animator btn_submit_animator;

    public override void Init()
    {
        base.Init();
        btn_submit_animator.SetLevelStatus(Cue.Go);
        // Indexes start at 0, so with five stars 5 lies past the last: all light up, and
        // ElementAtOrDefault finds none to bounce.
        SetStars(5);
    }

    /// <param name="howMany">The index of the last star to light.</param>
    public void SetStars(int howMany)
    {
        for (var index = 0; index < stars.Length; index++)
        {
            stars[index].KillTweens();
            stars[index].TweenAlpha(index <= howMany ? 1 : 0.5f, 0.01f);
        }

        if (stars.ElementAtOrDefault(howMany)?.Node is { } picked)
        {
            picked.KillTweens();
            picked.TweenScales((0.8f, 0.01f, Ease.OutQuad), (0.55f, 0.2f, Ease.InCubic), (StarScale, 0.1f, Ease.OutCubic)).Unscaled();
        }
    }
}
