/*
 * Draws sprites into one packed texture and turns the result into bytes and back. Render paints
 * the sprites in parallel, lets Packer place them with room for a gutter, pastes them into a sheet
 * and compresses it, so Texels holds a zlib stream rather than bare texels. ToBytes and FromBytes
 * share a field order that nothing in the data marks, so they must change together.
 */
using SkiaSharp;

namespace BrindleDash.Bake.Rendering;

/// <summary>A packed texture, with the cut-out of each sprite under the sprite's hash.</summary>
internal sealed record BakedAtlas(int Width, int Height, IReadOnlyDictionary<string, Cutout> Cutouts, byte[] Texels)
{
    /// <summary>
    /// Added on both sides: a picture of 10 x 6 texels reserves 14 x 10 and starts 2 texels in from
    /// its corner.
    /// </summary>
    private const int Gutter = 2;

    public static BakedAtlas Render(string name, IReadOnlyList<SpriteArt> sprites)
    {
        var rendered = new (Raster Picture, Box Area)[sprites.Count];
        // Each pass fills its own slot, so no lock is needed and the order stays that of the
        // sprites, which the Zip below relies on.
        Parallel.For(0, sprites.Count, index => rendered[index] = SpriteRenderer.Render(sprites[index]));
        var (size, corners) = Packer.Pack([.. rendered.Select(sprite => new SKSizeI(sprite.Picture.Width + 2 * Gutter, sprite.Picture.Height + 2 * Gutter))])
            ?? throw new BakeException($"The atlas {name} does not fit {Packer.LargestSide} texels square. Lower a resolution or split it.");

        var sheet = new Raster(size.Width, size.Height);
        Dictionary<string, Cutout> cutouts = [];
        foreach (var (sprite, (picture, area), corner) in sprites.Zip(rendered, corners))
        {
            sheet.Paste(picture, corner.X + Gutter, corner.Y + Gutter, Gutter);
            cutouts[sprite.Hash()] = new(area, corner.X + Gutter, corner.Y + Gutter, picture.Width, picture.Height);
        }

        return new(size.Width, size.Height, cutouts, sheet.Compress());
    }

    public static BakedAtlas FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        Box ReadBox() => new(reader.ReadDouble(), reader.ReadDouble(), reader.ReadDouble(), reader.ReadDouble());

        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        // ToDictionary asks for the key before the value, which matches the hash being written
        // ahead of its cut-out.
        var cutouts = Enumerable.Range(0, reader.ReadInt32()).ToDictionary(
            _ => reader.ReadString(),
            _ => new Cutout(ReadBox(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()));
        // The texels have no length of their own and run to the end of the array, so they must
        // stay last.
        return new(width, height, cutouts, bytes[(int)reader.BaseStream.Position..]);
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The element type picks the overload of Write: four bytes for each int here, eight for
        // each double of an area.
        Array.ForEach([Width, Height, Cutouts.Count], writer.Write);
        foreach (var (hash, (area, left, top, width, height)) in Cutouts)
        {
            writer.Write(hash);
            Array.ForEach([area.X, area.Y, area.Width, area.Height], writer.Write);
            Array.ForEach([left, top, width, height], writer.Write);
        }

        writer.Write(Texels);
        return bytes.ToArray();
    }
}
