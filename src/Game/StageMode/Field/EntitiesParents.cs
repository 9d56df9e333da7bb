namespace BrindleDash.Game.StageMode;

/// <summary>The spawn points, and the holders of everything that a run creates. What hangs in a holder ends with the run.</summary>
public sealed class EntitiesParents : Component
{
    public required Node[] spawns;
    public required Node rightBonusSpawn;
    public required Node leftBonusSpawn;
    public required Node bulletsParent;
    public required Node enemiesParent;
    public required Node fxParent;
    public required Node moneyParent;

    public static EntitiesParents singleton => Singleton<EntitiesParents>.Required;

    protected override void OnCreated() => Singleton<EntitiesParents>.Claim(this);
}
