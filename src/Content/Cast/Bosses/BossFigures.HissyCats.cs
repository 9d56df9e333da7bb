namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure HissyCats => StandIn(("attack", 0));

    public static Figure CatWall => EnemyFigures.Dvergar;
}

public static partial class Art
{
    public abstract class HissyCats : StandInArt;
}
