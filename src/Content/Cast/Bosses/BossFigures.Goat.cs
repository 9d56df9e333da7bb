namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Goat => StandIn(("attack", 0));

    public static Figure GoatWall => EnemyFigures.Dvergar;
}

public static partial class Art
{
    public abstract class Goat : StandInArt;
}
