namespace BrindleDash.Content.StageMode;

/// <summary>The physics layers, and which of them meet. The dying have a layer of their own, which meets none.</summary>
public static class Layers
{
    public const int Hero = 1;
    public const int Magnet = 2;
    public const int HeroShot = 3;
    public const int Pickup = 4;
    public const int Enemy = 5;
    public const int Boss = 6;
    public const int EnemyShot = 7;

    /// <summary>Hurts the hero, and starts beyond the walls that stop shots.</summary>
    public const int Hazard = 8;
    public const int Barricade = 9;
    public const int Bomb = 10;
    public const int Wall = 11;
    public const int Clearer = 12;

    internal static void Apply(Physics physics) => physics.MeetOnly(
        (Hero, Pickup), (Hero, Enemy), (Hero, Boss), (Hero, EnemyShot), (Hero, Hazard), (Hero, Barricade),
        (Magnet, Pickup),
        (HeroShot, Enemy), (HeroShot, Boss), (HeroShot, Barricade), (HeroShot, Wall),
        (EnemyShot, Wall), (EnemyShot, Clearer),
        (Bomb, Enemy));
}
