namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Mammoth => StandIn(("attack_left", 1), ("attack_right", 2), ("attack", 0));
}

public static partial class Art
{
    public abstract class Mammoth : StandInArt;
}
