namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Odin => StandIn(("attack", 0));

    public static Figure OdinRaven => EnemyFigures.Dvergar;
}

public static partial class Art
{
    public abstract class Odin : StandInArt;
}
