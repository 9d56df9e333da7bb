namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure AxeTroll => StandIn(("attack", 0));
}

public static partial class Art
{
    public abstract class AxeTroll : StandInArt;
}
