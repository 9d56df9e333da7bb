using SkiaSharp;

namespace BrindleDash.Bake.Rendering;

/// <summary>Fits rectangles into the smallest sheet it can find, dropping each as low as it will go, tallest first.</summary>
internal static class Packer
{
    public const int LargestSide = 4096;

    /// <summary>Rectangles start on this grid, so the first two smaller copies of a texture keep its sprites apart.</summary>
    private const int Grid = 4;
    private const int WidthsTried = 16;

    /// <returns>The sheet and each rectangle's corner, or null when they do not fit the largest texture.</returns>
    public static (SKSizeI Sheet, SKPointI[] Corners)? Pack(IReadOnlyList<SKSizeI> sizes)
    {
        SKSizeI[] cells = [.. sizes.Select(size => new SKSizeI((size.Width + Grid - 1) / Grid, (size.Height + Grid - 1) / Grid))];
        var side = Math.Sqrt(cells.Sum(cell => (double)cell.Width * cell.Height));
        var widest = cells.Max(cell => cell.Width);
        var (sheet, corners) = Enumerable.Range(0, WidthsTried)
            .Select(step => Math.Max(widest, Math.Min(LargestSide / Grid, (int)(side * (0.8 + 0.05 * step)))))
            .Distinct()
            .Select(width => Drop(cells, width))
            .Where(packing => Math.Max(packing.Sheet.Width, packing.Sheet.Height) <= LargestSide)
            .OrderBy(packing => packing.Sheet.Width * packing.Sheet.Height)
            .FirstOrDefault();
        return corners is null ? null : (sheet, corners);
    }

    private static (SKSizeI Sheet, SKPointI[] Corners) Drop(SKSizeI[] cells, int width)
    {
        var skyline = new int[width];
        var corners = new SKPointI[cells.Length];
        var usedWidth = 0;
        foreach (var (index, cell) in cells.Index().OrderByDescending(entry => entry.Item.Height).ThenByDescending(entry => entry.Item.Width))
        {
            var (left, top) = (0, int.MaxValue);
            for (var x = 0; x + cell.Width <= width; x++)
            {
                if (skyline[x] < top && (x == 0 || skyline[x] != skyline[x - 1]) && Highest(skyline.AsSpan(x, cell.Width)) is var rest && rest < top)
                {
                    (left, top) = (x, rest);
                }
            }

            skyline.AsSpan(left, cell.Width).Fill(top + cell.Height);
            corners[index] = new(left * Grid, top * Grid);
            usedWidth = Math.Max(usedWidth, left + cell.Width);
        }

        return (new(usedWidth * Grid, skyline.Max() * Grid), corners);
    }

    private static int Highest(ReadOnlySpan<int> columns)
    {
        var highest = 0;
        foreach (var column in columns)
        {
            highest = Math.Max(highest, column);
        }

        return highest;
    }
}
