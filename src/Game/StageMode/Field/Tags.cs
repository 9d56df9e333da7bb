/*
 * Holds the tags as constants, which lets Player.OnContactEnter use them as case labels. A
 * trigger's Tag must match one exactly, capitals included.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>What a contact is told by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Magnet = "Magnet";
    public const string Enemy = "Enemy";
    public const string EnemyBullet = "EnemyBullet";
    public const string Bomb = "Bomb";
    public const string BulletDestroyer = "BulletDestroyer";
    public const string PlayerKiller = "PlayerKiller";
}
