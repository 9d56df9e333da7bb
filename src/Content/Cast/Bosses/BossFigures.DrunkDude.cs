namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure DrunkDude => StandIn(("attack", 0), ("spe", 1));
}

public static partial class Art
{
    public abstract class DrunkDude : StandInArt;
}
