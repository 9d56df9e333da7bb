namespace BrindleDash.Game.StageMode;

public sealed class Pattern : EntityBehaviourGraph
{
    /// <summary>Seconds before the phase moves on to its next pattern.</summary>
    public float time;
}
