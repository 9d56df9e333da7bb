namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Tyr => StandIn(("Hide", 0));
}

public static partial class Art
{
    public abstract class Tyr : StandInArt;
}
