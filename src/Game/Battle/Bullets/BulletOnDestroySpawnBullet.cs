namespace BrindleDash.Game.Battle;

/// <summary>Leaves another bullet where its bullet ends, with the same weapon behind it.</summary>
public sealed class BulletOnDestroySpawnBullet : Component
{
    public required Template<BulletScript> spawnedObject;

    private Action<BulletScript>? _action;

    public void Action(BulletScript ended)
    {
        var spawned = spawnedObject.Spawn(ended.Node.Parent, ended.Node.Position);
        spawned.baseHealthBasedDamage = false;
        spawned.defaultDamage = 0;
        spawned.weaponDamage = ended.weaponDamage;
        spawned.damageMul = ended.damageMul;
        spawned.AddOnDestroy(BulletScript.Discard);
    }

    public void Stock(int count) => spawnedObject.Stock(count);

    protected override bool Rewind(Component fresh)
    {
        spawnedObject = ((BulletOnDestroySpawnBullet)fresh).spawnedObject;
        return true;
    }

    // At point-blank range a bullet ends before its first frame. The action is bound to this component, and so serves each of its lives.
    protected override void OnCreated() => Node.Get<BulletScript>().AddOnDestroy(_action ??= Action);
}
