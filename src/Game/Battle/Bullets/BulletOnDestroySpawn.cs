namespace BrindleDash.Game.Battle;

/// <summary>Leaves an effect where its bullet ends.</summary>
public sealed class BulletOnDestroySpawn : Component
{
    public required Template spawnedObject;

    public void Action(BulletScript ended) => PassingEffect.Spawn(spawnedObject, ended.Node.Parent, ended.Node.Position);

    protected override void OnFirstFrame() => Node.Get<BulletScript>().OnDestroy += Action;
}
