namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Bat => StandIn();

    public static Figure BatWall => EnemyFigures.Dvergar;
}

public static partial class Art
{
    public abstract class Bat : StandInArt;
}
