namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure StoneGiant => StandIn(("attack", 0), ("spe", 1));
}

public static partial class Art
{
    public abstract class StoneGiant : StandInArt;
}
