namespace BrindleDash.Engine;

/// <summary>How new paint (the source) meets what is already there, given as the factors on each. All but the first need a layer.</summary>
public enum Blend
{
    /// <summary>1, and 1 - source alpha.</summary>
    Over,

    /// <summary>1 - backdrop alpha, and 1.</summary>
    Under,

    /// <summary>Backdrop alpha, and 0.</summary>
    SourceInside,

    /// <summary>1 - backdrop alpha, and 0.</summary>
    SourceOutside,

    /// <summary>0, and source alpha.</summary>
    BackdropInside,

    /// <summary>0, and 1 - source alpha.</summary>
    BackdropOutside,

    /// <summary>Backdrop alpha, and 1 - source alpha.</summary>
    Atop,
}
