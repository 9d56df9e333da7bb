namespace BrindleDash.Game.StageMode;

/// <summary>The part of an explosion that kills enemies.</summary>
public sealed class Bomb : Component
{
    /// <summary>What last hurt the enemy that exploded.</summary>
    public Node? damager;
}
