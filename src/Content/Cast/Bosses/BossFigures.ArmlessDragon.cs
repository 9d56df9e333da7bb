namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure ArmlessDragon => StandIn(("attack", 0));
}

public static partial class Art
{
    public abstract class ArmlessDragon : StandInArt;
}
