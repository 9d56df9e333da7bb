namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Kraken => StandIn();

    public static Figure KrakenTentacle => EnemyFigures.Dvergar;
}

public static partial class Art
{
    public abstract class Kraken : StandInArt;
}
