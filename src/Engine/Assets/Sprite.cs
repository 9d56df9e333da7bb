using System.Buffers.Binary;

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

    /// <summary>A picture that arrived while the game runs, centred on its pivot; null unless it is a PNG file of a sensible size.</summary>
    public static Sprite? FromPng(string name, byte[] file)
    {
        const int LargestSide = 2048;
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];
        if (file.Length < 24 || !file.AsSpan().StartsWith(signature))
        {
            return null;
        }

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide)
        {
            return null;
        }

        var bounds = Rect.Around(Vector2.Zero, new Vector2(width, height));
        return new Sprite(name, new Atlas(name, width, height) { Png = file }, bounds, bounds, Vector2.Zero, Vector2.One);
    }

    /// <summary>Where a point of <see cref="Trimmed"/> lies in the atlas.</summary>
    public Vector2 UvAt(Vector2 point) =>
        UvTopLeft + (UvBottomRight - UvTopLeft) * new Vector2((point.X - Trimmed.Left) / Trimmed.Width, (Trimmed.Top - point.Y) / Trimmed.Height);

    public override string ToString() => Name;
}
