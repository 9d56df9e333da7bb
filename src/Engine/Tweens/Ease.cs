namespace BrindleDash.Engine;

/// <summary>After the first two, the eases come in families of three: in, out, in and out.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value, and jumps at the very end.</summary>
    Step,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
