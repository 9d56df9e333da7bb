namespace BrindleDash.Game.Battle;

/// <summary>Leaves something where its enemy dies.</summary>
public sealed class EnemyOnDestroySpawn : Component
{
    public required Template spawnedObject;

    public void Action(EnemyScript enemy) => spawnedObject.SpawnNode(enemy.Node.Parent, enemy.Node.Position);

    protected override void OnFirstFrame() => Node.Get<EnemyScript>().OnDeathAction += Action;
}
