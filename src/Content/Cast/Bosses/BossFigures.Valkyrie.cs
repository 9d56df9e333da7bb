namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Valkyrie => StandIn(("attack_left", 0), ("attack_right", 1), ("attack_spe", 2));
}

public static partial class Art
{
    public abstract class Valkyrie : StandInArt;
}
