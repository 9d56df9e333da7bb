namespace BrindleDash.Game.Presentation;

/// <summary>Marks one half of the tile between two biomes.</summary>
public sealed class TransitionTile : Component
{
    public EOrder order = EOrder.Medium;

    public enum EOrder
    {
        Low = -10,
        Medium = -9,
        High = 10,
    }
}
