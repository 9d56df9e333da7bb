/*
 * Compares the hero's X with the centre of the entity's trigger on each tick, and passes Move a
 * sideways pace away from him while he is close.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Steps sideways out of the hero's line of fire.</summary>
public sealed class EntityAvoidBehaviour : EntityMoveBehaviour
{
    public float speedMultiplier = 1;
    public float minDistance = 1;

    public override void Tick()
    {
        if (m_enemy?.target is not { } hero || entity.Find<Trigger>()?.Bounds is not { } bounds)
        {
            return;
        }

        var gap = hero.X - bounds.Center.X;
        // With minDistance 1 and a trigger 2 wide, the reach is 2: a gap of -1.5 puts the hero on
        // the left and sends the entity right.
        if (MathF.Abs(gap) <= minDistance + bounds.Width / 2)
        {
            Move(new Vector2(gap < 0 ? speedMultiplier : -speedMultiplier, 0));
        }
    }
}
