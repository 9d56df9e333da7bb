namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Bouboule => StandIn(("spe", 0), ("attack", 1));
}

public static partial class Art
{
    public abstract class Bouboule : StandInArt;
}
