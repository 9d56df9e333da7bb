namespace BrindleDash.Engine;

/// <summary>One baked texture with premultiplied alpha. Its size is in texels.</summary>
public sealed class Atlas(string name, int width, int height)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The file itself, with straight alpha, for a picture that was downloaded and not baked.</summary>
    public byte[]? Png { get; init; }

    public override string ToString() => Name;
}
