namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Drakkar => StandIn(("attack", 0));

    public static Figure DrakkarCrew => EnemyFigures.Dvergar;
}

public static partial class Art
{
    public abstract class Drakkar : StandInArt;
}
