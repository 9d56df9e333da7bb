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

    // What it leaves is over before its corpse is gone, so each copy needs one of its own.
    protected override void OnStocked() => spawnedObject.StockMore(1);

    protected override void OnFirstFrame() => Node.Get<EnemyScript>().OnDeathAction += _action ??= Action;
}
