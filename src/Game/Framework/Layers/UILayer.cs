/*
 * Names the layers that UIManager.InitUI can put a page on.
 */
namespace BrindleDash.Game.Framework;

public enum UILayer
{
    Mask = 0,
    Dialog = 1,
    Tips = 2,
}
