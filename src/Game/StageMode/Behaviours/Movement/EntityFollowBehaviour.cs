namespace BrindleDash.Game.StageMode;

/// <summary>Closes a share of the gap to the hero each second, and so slows as it nears.</summary>
public sealed class EntityFollowBehaviour : EntityMoveBehaviour
{
    public Vector2 speedMultiplier = Vector2.UnitX;

    public override void Tick()
    {
        if (m_enemy?.target is { } hero)
        {
            Move((hero.Position - entity.Position) * speedMultiplier);
        }
    }
}
