namespace BrindleDash.Game.StageMode;

/// <summary>A named place on an entity where cannons and allies attach.</summary>
public sealed class Socket : Component
{
    public string name = "";

    /// <summary>A cannon here keeps its aim while the body animates.</summary>
    public bool lockRotation;
}
