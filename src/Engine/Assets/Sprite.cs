namespace BrindleDash.Engine;

/// <summary>A baked picture. It is measured in design pixels from its pivot, whatever the resolution of its atlas.</summary>
/// <param name="Bounds">The whole picture, clear margins included.</param>
/// <param name="Trimmed">The part of <paramref name="Bounds"/> that the atlas holds.</param>
/// <param name="UvTopLeft">Where the trimmed part's top-left corner lies in the atlas, from 0 to 1.</param>
/// <param name="Border">The edges of <paramref name="Bounds"/> that keep their size when the sprite is drawn sliced.</param>
public sealed record Sprite(string Name, Atlas Atlas, Rect Bounds, Rect Trimmed, Vector2 UvTopLeft, Vector2 UvBottomRight, Insets Border = default)
{
    /// <summary>Design pixels to one world unit.</summary>
    public const float PixelsPerUnit = 120;

    public Vector2 WorldSize => Bounds.Size / PixelsPerUnit;

    public override string ToString() => Name;
}
