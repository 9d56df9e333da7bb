namespace BrindleDash.Game.Battle;

/// <summary>Leaves an effect where its bullet ends.</summary>
public sealed class BulletOnDestroySpawn : Component
{
    public required Template spawnedObject;

    private Action<BulletScript>? _action;

    public void Action(BulletScript ended) => PassingEffect.Spawn(spawnedObject, ended.Node.Parent, ended.Node.Position);

    public void Stock(int count) => PassingEffect.Stock(spawnedObject, count);

    protected override bool Rewind(Component fresh)
    {
        spawnedObject = ((BulletOnDestroySpawn)fresh).spawnedObject;
        return true;
    }

    // At point-blank range a bullet ends before its first frame. The action is bound to this component, and so serves each of its lives.
    protected override void OnCreated() => Node.Get<BulletScript>().AddOnDestroy(_action ??= Action);
}
