/*
 * Maps each role in this mode to a Sprite or Figure from the general art, so that a role's picture
 * can be changed in one place. Several roles share one picture, so a picture does not tell which
 * role it stands for. The pictures are properties that read Art or EnemyFigures on each access,
 * while Danger is a field worked out once.
 */
namespace BrindleDash.Content.StageMode;

/// <summary>Which picture stands for what in this mode.</summary>
internal static class Looks
{
    public static readonly Color Danger = Color.Hex("#ff3fb4");

    /// <summary>
    /// The three shots have separate names but the same icon, so giving one its own picture leaves
    /// the other two as they are.
    /// </summary>
    public static Sprite BlueShot => Art.Icons.Upgrade;
    public static Sprite GreenShot => Art.Icons.Upgrade;
    public static Sprite PoweredShot => Art.Icons.Upgrade;
    public static Sprite Heart => Art.Icons.Heart;
    public static Sprite PowerDrink => Art.Icons.Sword;
    public static Sprite Magnet => Art.Icons.Star;
    public static Sprite Shield => Art.Icons.Shield;
    public static Sprite LifePotion => Art.Icons.Heart;
    public static Sprite BlueWeapon => Art.Icons.Swords;
    public static Sprite GreenWeapon => Art.Icons.Upgrade;
    public static Sprite Missile => Art.Icons.ArrowDown;
    public static Sprite Wall => Art.Icons.Close;
    public static Sprite Warning => Art.Hazards.Alert;
    public static Sprite BossBomb => Art.Icons.Skull;
    public static Sprite Boulder => Art.Hazards.Rock;
    public static Sprite Flame => Art.EnemyShots.HexFlame;
    public static Sprite SnakeHead => Art.Icons.Helmet;
    /// <summary>
    /// Segment and tail share the gem, so only the head looks different.
    /// </summary>
    public static Sprite SnakeSegment => Art.Icons.Gem;
    public static Sprite SnakeTail => Art.Icons.Gem;
    public static Sprite Orb => Art.Icons.Alert;
    public static Sprite Arrow => Art.EnemyShots.BoneArrow;
    public static Sprite Fireball => Art.EnemyShots.HexFlame;
    public static Sprite Axe => Art.EnemyShots.Axe;
    public static Sprite Rock => Art.Hazards.Rock;
    public static Sprite Shard => Art.Icons.Alert;
    public static Figure Tunneller => EnemyFigures.BugMother;
    public static Figure Drone => EnemyFigures.Raven;
    public static Figure Valkyrie => EnemyFigures.Raven;
    public static Figure Hoarder => EnemyFigures.Skald;
    public static Figure Sapper => EnemyFigures.Barrel;
}
