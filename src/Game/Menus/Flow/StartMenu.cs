/*
 * Fades the menu in and out, with or without the viking. Each show and hide goes through FadeTo,
 * which replaces the fade under way. The node is switched on before it fades in and off only after
 * it has faded out.
 */
namespace BrindleDash.Game.Menus;

/// <summary>The part of the menu that fades away for a run.</summary>
public sealed class StartMenu : Component
{
    private const float FadeSeconds = 0.15f;

    public required Node _canvasGroup;
    public Node? vikingContainer;

    public void ShowMenu() => FadeIn(withViking: true);

    public void ShowMenuNoViking() => FadeIn(withViking: false);

    public void ShowMenuInstant() => FadeIn(withViking: true).Complete();

    public void HideMenu()
    {
        vikingContainer?.SetActive(false);
        FadeTo(0).OnComplete(() => _canvasGroup.SetActive(false));
    }

    private Tween FadeIn(bool withViking)
    {
        vikingContainer?.SetActive(withViking);
        _canvasGroup.SetActive(true);
        return FadeTo(1);
    }

    private Tween FadeTo(float opacity)
    {
        // Without this, a menu shown again during its fade out would have two fades pulling at its
        // opacity.
        _canvasGroup.KillTweens();
        return _canvasGroup.TweenOpacity(opacity, FadeSeconds).Eased(Ease.OutCubic).Unscaled();
    }
}
