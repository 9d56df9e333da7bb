/*
 * Names four ways the screen can lie; Portrait, being zero, is the default.
 */
namespace BrindleDash.Game.Framework;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
