namespace BrindleDash.Engine;

public enum ImageMode
{
    /// <summary>Fills the rectangle; a sprite that has a border is sliced.</summary>
    Stretched,

    /// <summary>As large as fits without distortion.</summary>
    KeepAspect,
    Tiled,
}
