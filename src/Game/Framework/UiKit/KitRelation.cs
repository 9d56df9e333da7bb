namespace BrindleDash.Game.Framework;

/// <summary>What an object keeps when its parent changes size.</summary>
public enum KitRelation
{
    TopLeft,
    Center,
    BottomRight,

    /// <summary>Its distance from all four edges, so that it grows with the parent.</summary>
    Size,
}
