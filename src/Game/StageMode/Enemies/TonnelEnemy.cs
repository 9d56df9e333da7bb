namespace BrindleDash.Game.StageMode;

/// <summary>The tunneller, which leaves an area effect where it falls.</summary>
public sealed class TonnelEnemy : AEnemy
{
    public required Template AoePrefab;

    protected override void OnDied(float time)
    {
        AoePrefab.SpawnNode(Node.Parent, Node.Position);
        base.OnDied(LongCorpseSeconds);
    }
}
