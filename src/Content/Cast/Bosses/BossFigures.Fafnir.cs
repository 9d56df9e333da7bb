namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Fafnir => StandIn(("attack", 0));
}

public static partial class Art
{
    public abstract class Fafnir : StandInArt;
}
