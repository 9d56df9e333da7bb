namespace BrindleDash.Game.Battle;

/// <summary>Leaves something where its enemy dies.</summary>
public sealed class EnemyOnDestroySpawn : Component
{
    public required Template spawnedObject;

    private Action<EnemyScript>? _action;

    public void Action(EnemyScript enemy) => spawnedObject.SpawnNode(enemy.Node.Parent, enemy.Node.Position);

    protected override bool Rewind(Component fresh)
    {
        spawnedObject = ((EnemyOnDestroySpawn)fresh).spawnedObject;
        return true;
    }

    protected override void OnFirstFrame() => Node.Get<EnemyScript>().OnDeathAction += _action ??= Action;
}
