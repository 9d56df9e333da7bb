/*
 * Switches the splash node on and off and keeps no state itself.
 */
namespace BrindleDash.Game.Menus;

public sealed class VictorySplashControl : Component
{
    public required Node splash;

    public void ShowSplash() => splash.SetActive(true);

    public void HideSplash() => splash.SetActive(false);
}
