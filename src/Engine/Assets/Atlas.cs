namespace BrindleDash.Engine;

/// <summary>One baked texture with premultiplied alpha. Its size is in texels.</summary>
public sealed class Atlas(string name, int width, int height)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    public override string ToString() => Name;
}
