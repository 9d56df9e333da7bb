/*
 * Holds the contact tags as constants, each with the same text as its name, so a mistyped name
 * fails to compile instead of matching nothing.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The tags that carry the rules of contact.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string EnemyBullet = "EnemyBullet";
    public const string EnemyDestroyer = "EnemyDestroyer";
    public const string BulletDestroyer = "BulletDestroyer";
    public const string PlayerKiller = "PlayerKiller";
    public const string PlayerShield = "PlayerShield";
}
