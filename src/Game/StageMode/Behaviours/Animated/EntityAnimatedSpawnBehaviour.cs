namespace BrindleDash.Game.StageMode;

/// <summary>Creates a new object each time it begins. Leave its trigger name empty: with one it would never release its lock.</summary>
public sealed class EntityAnimatedSpawnBehaviour : EntityAnimatedSpawn
{
    public required Template<Component> prefab;

    public override Template<Component> objectPrefab => prefab;

    protected override void OnAnimationEvent() => InstantiateObject();
}
