namespace BrindleDash.Engine;

public enum SpriteMode
{
    /// <summary>The whole picture, stretched if a size is set.</summary>
    Simple,
    Sliced,
    Tiled,
}
