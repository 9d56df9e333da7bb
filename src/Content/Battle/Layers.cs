namespace BrindleDash.Content.Battle;

/// <summary>The physics layers, and which of them meet. There are hundreds of shots, so they meet as little as they can.</summary>
public static class Layers
{
    public const int Hero = 1;
    public const int Enemy = 2;
    public const int HeroShot = 3;
    public const int EnemyShot = 4;
    public const int Pickup = 5;

    /// <summary>An area that acts on the hero alone, such as a hazard's.</summary>
    public const int HeroTrap = 6;

    /// <summary>An area that acts on enemies alone: a blast, a song.</summary>
    public const int EnemyTrap = 7;

    /// <summary>Stops enemy shots, and may strike enemies too.</summary>
    public const int Guard = 8;
    public const int Fence = 9;
    public const int EndLine = 10;

    public static void Apply(Physics physics) => physics.MeetOnly(
        (Hero, Enemy), (Hero, EnemyShot), (Hero, Pickup), (Hero, HeroTrap),
        (Enemy, Enemy), (Enemy, HeroShot), (Enemy, EnemyTrap), (Enemy, Guard), (Enemy, EndLine),
        (EnemyShot, Guard), (EnemyShot, Fence), (HeroShot, Fence), (Pickup, EndLine));
}
