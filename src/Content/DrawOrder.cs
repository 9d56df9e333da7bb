namespace BrindleDash.Content;

/// <summary>What lies over what, from the ground up. Things of one kind share an atlas, and so a draw call.</summary>
public static class DrawOrder
{
    public const int Ground = -100;
    public const int GroundDetail = -90;
    public const int Scenery = -80;
    public const int GroundMarks = -50;
    public const int Shadows = -40;
    public const int Figures = 0;
    public const int Pickups = 10;
    public const int HeroShots = 20;
    public const int Effects = 30;
    public const int Weather = 40;

    /// <summary>Above every effect: what can kill is never hidden.</summary>
    public const int EnemyShots = 50;

    public const int LifeBars = 60;
    public const int Menus = 1000;
    public const int Dialogs = 2000;
    public const int LoadingPage = 3000;

    /// <summary>Above the loading too: what the player must know of their progress is never hidden.</summary>
    public const int SavingNotices = 4000;
}
