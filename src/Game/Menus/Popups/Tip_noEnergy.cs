/*
 * Bounces its node's scale, dropping any bounce still under way.
 */
namespace BrindleDash.Game.Menus;

public sealed class Tip_noEnergy : Component
{
    public void Bounce()
    {
        Node.KillTweens();
        Node.TweenScales((1.1f, 0.02f, Ease.OutQuad), (1, 0.2f, Ease.InCubic));
    }
}
