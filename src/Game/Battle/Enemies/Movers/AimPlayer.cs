/*
 * Closes a share of the sideways gap to the hero each frame, weighted by a factor that climbs to
 * one.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Follows the hero sideways, easing in.</summary>
public sealed class AimPlayer : Component
{
    private const float EaseInRate = 2;
    private const float FollowRate = 2;

    private float alpha;

    protected override bool Rewind(Component fresh)
    {
        alpha = ((AimPlayer)fresh).alpha;
        return true;
    }

    protected override void OnFrame()
    {
        // Starting from zero, the pull reaches full strength after half a second.
        alpha = Math.Min(alpha + EaseInRate * Time.Delta, 1);
        Node.X += (App.instance.game.player.Node.X - Node.X) * FollowRate * Time.Delta * alpha;
    }
}
