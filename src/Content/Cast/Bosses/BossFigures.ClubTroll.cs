namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure ClubTroll => StandIn(("Attack_Spe", 0), ("attack", 1));
}

public static partial class Art
{
    public abstract class ClubTroll : StandInArt;
}
