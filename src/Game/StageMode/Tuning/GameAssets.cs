using Background = BrindleDash.Game.Battle.Background;

namespace BrindleDash.Game.StageMode;

/// <summary>The templates that the rules create things from.</summary>
public sealed class GameAssets : DataAsset
{
    /// <summary>By weapon id.</summary>
    public required Template<APlayerWeapon>[] playerWeapons;
    public required Template<EnemyBullet> enemyBulletPrefab;
    public required Template<BombFX> bombFXPrefab;
    public required Template deathParticlePrefab;
    public required Template<Player> playerPrefab;

    /// <summary>The coin worth 1, then the coin worth 5.</summary>
    public required Template[] coinsPrefabs;
    public required Template powerUpPrefab;
    public required Template canonUpgradePrefab;

    /// <summary>By <see cref="AEnemy.Type"/>.</summary>
    public required Template[] enemies;
    public required Template rightBonus;
    public required Template leftBonus;

    /// <summary>By <see cref="Obstacle.Type"/>.</summary>
    public required Template<Obstacle>[] obstacles;

    /// <summary>The characters as they fight, by skin id.</summary>
    public required Template[] skinsPrefab;

    /// <summary>The characters as the menus show them, by skin id.</summary>
    public required Template[] shopSkinsPrefab;
    public WorldData[] worldDatas = [];

    public AudioMixer audioMixer => World.Current.Audio;

    /// <summary>One look of the map.</summary>
    public sealed record WorldData(string name, Template<Background>[] backgrounds);
}
