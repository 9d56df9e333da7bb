/*
 * Aims each shot at the living hero and limits its direction; without one, the shot's time is
 * spent but no bullet leaves.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Fires at the hero, but never upwards.</summary>
public sealed class AutoAimCannon : ACurveCannon
{
    private const float LeastDescent = -0.1f;

    protected override float TakeCadency() => TakePreviousCadency();

    protected override void CreateBullet(float velocity, float overshoot)
    {
        if (target is { IsAlive: true } hero)
        {
            var direction = (hero.Position - Node.Position).Normalized();
            // A hero above, at (0.6, 0.8), is shot at along (0.6, -0.1).
            Launch(Node.Position, direction with { Y = Math.Min(direction.Y, LeastDescent) }, velocity, hero);
        }
    }
}
