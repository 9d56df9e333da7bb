namespace BrindleDash.Bake.Declaring;

/// <summary>A declared sprite, before it is rendered.</summary>
internal sealed record SpriteArt(string Name, Drawing Drawing, double Scale, double Resolution)
{
    public SpriteKind Kind { get; init; }
    public Box? Bounds { get; init; }
    public Border Border { get; init; }

    public bool IsTrimmed => Kind is SpriteKind.Plain or SpriteKind.Part;

    /// <summary>Sprites with the same hash have the same texels, and share them.</summary>
    public string Hash()
    {
        var box = Bounds ?? default;
        return new Fingerprint().Add(Drawing.Hash).Add(Scale * Resolution, box.X, box.Y, box.Width, box.Height, IsTrimmed ? 1 : 0).ToString();
    }
}
