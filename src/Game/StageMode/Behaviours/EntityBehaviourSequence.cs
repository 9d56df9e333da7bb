namespace BrindleDash.Game.StageMode;

/// <summary>A list of steps that runs none of them. At the end of a sequence it makes a rest, in which no lock is held.</summary>
public sealed class EntityBehaviourSequence : EntityBehaviour
{
    public EntityBehaviour[] steps = [];

    public override void Begin()
    {
    }

    public override void Tick()
    {
    }

    public override void End()
    {
    }
}
