using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>One recorded step of a <see cref="Drawing"/>.</summary>
internal abstract class Mark
{
    /// <summary>An area that holds all the paint, and perhaps more.</summary>
    public abstract SKRect Measure();

    public abstract void Draw(SKCanvas canvas);

    /// <summary>Adds everything that <see cref="Draw"/> depends on; what is left out would be served stale from the cache.</summary>
    public abstract void Describe(Fingerprint print);
}
