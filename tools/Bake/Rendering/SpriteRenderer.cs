/*
 * Paints one sprite and reports which area of its drawing the texels cover. Render takes the given
 * bounds or has OnTexelGrid derive them, paints that area, and crops a trimmed sprite to what was
 * painted. Picture and area are cut by the same amount, so they keep matching.
 */
namespace BrindleDash.Bake.Rendering;

internal static class SpriteRenderer
{
    /// <summary>The sprite's texels, and the area of its drawing that they cover.</summary>
    public static (Raster Picture, Box Area) Render(SpriteArt sprite)
    {
        var density = sprite.Scale * sprite.Resolution;
        var area = sprite.Bounds ?? OnTexelGrid(sprite.Drawing.Bounds, density);
        // Bounds 10.3 wide at density 2 round to 21 texels of about 0.49 units each.
        var width = Math.Max(1, (int)Math.Round(area.Width * density));
        var height = Math.Max(1, (int)Math.Round(area.Height * density));
        // Checked before trimming, so a picture above the atlas limit may still fit once its clear
        // edges are gone.
        if (Math.Max(width, height) > 2 * Packer.LargestSide)
        {
            throw new BakeException($"{sprite.Name} would be {width} x {height} texels. Give it bounds or a lower resolution.");
        }

        // Given bounds hold a whole number of texels exactly, or tiles would not meet.
        var (texelWidth, texelHeight) = (area.Width / width, area.Height / height);
        var picture = Raster.Painted(width, height, canvas =>
        {
            canvas.Scale((float)(1 / texelWidth), (float)(1 / texelHeight));
            canvas.Translate((float)-area.X, (float)-area.Y);
            sprite.Drawing.Draw(canvas);
        });
        var kept = picture.PaintedArea();
        // An empty picture is kept whole, as a crop would leave no texels for Paste to read.
        if (!sprite.IsTrimmed || kept.IsEmpty)
        {
            return (picture, area);
        }

        return (picture.Cropped(kept), new(area.X + kept.Left * texelWidth, area.Y + kept.Top * texelHeight, kept.Width * texelWidth, kept.Height * texelHeight));
    }

    /// <summary>
    /// Rounds outwards to whole texels and adds two more: at density 2, 0.3 to 5.1 becomes -1 to
    /// 6.5.
    /// </summary>
    private static Box OnTexelGrid(Box area, double density)
    {
        var (left, top) = (Math.Floor(area.X * density) - 2, Math.Floor(area.Y * density) - 2);
        var (right, bottom) = (Math.Ceiling(area.Right * density) + 2, Math.Ceiling(area.Bottom * density) + 2);
        return new(left / density, top / density, (right - left) / density, (bottom - top) / density);
    }
}
