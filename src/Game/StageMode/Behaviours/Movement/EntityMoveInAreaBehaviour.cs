namespace BrindleDash.Game.StageMode;

/// <summary>Keeps the entity inside a rectangle. It belongs last in its graph, after everything that moves.</summary>
public sealed class EntityMoveInAreaBehaviour : EntityMoveBehaviour
{
    public Vector2 minPos = new(-2.5f, 0);
    public Vector2 maxPos = new(2.5f, 2);

    public override void Tick()
    {
        if (enabled)
        {
            entity.Position = Vector2.Clamp(entity.Position, minPos, maxPos);
        }
    }
}
