namespace BrindleDash.Bake.Art;

/// <summary>Floors that are made of pieces. Each repeats with the strip of ground that it is a layer of.</summary>
internal static class Paving
{
    /// <summary>Staggered rows of stones, each a slightly different shade.</summary>
    public static Drawing Flagstones(Dice dice, double halfWidth, int rows, double length, double rounding, Material stone, double missing = 0)
    {
        var height = Terrain.Period / rows;
        var gap = Math.Clamp(height * 0.06, 4.5, 10);
        IEnumerable<Shape> Row(int row)
        {
            for (var x = -halfWidth - dice.Range(0, length); x < halfWidth;)
            {
                var width = length * dice.Range(0.7, 1.3);
                yield return Rounded(x, row * height, width - gap, height - gap, rounding * dice.Range(0.7, 1.2)).At(0, dice.Range(-1.5, 1.5));
                x += width;
            }
        }

        return Laid(dice, Enumerable.Range(0, rows).SelectMany(Row).Where(_ => !dice.Chance(missing)), stone);
    }

    /// <summary>Six-sided cells, from a honeycomb at no jitter to dried mud or shattered ice at a third.</summary>
    public static IEnumerable<Point[]> Cells(Dice dice, double halfWidth, int rows, double width, double jitter)
    {
        var height = Terrain.Period / rows;
        var columns = (int)(halfWidth / width) + 1;
        Dictionary<(int, int), Point> nudges = [];
        Point Corner(int column, int row)
        {
            var key = (column, row % rows);
            nudges.TryAdd(key, (dice.Range(-jitter, jitter) * width * 0.7, dice.Range(-jitter, jitter) * height));
            return nudges[key] + (column * width / 2, (row + ((column + row) % 2 == 0 ? 0.16 : -0.16)) * height);
        }

        return
        [
            .. from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(-columns, 2 * columns)
            let left = 2 * column + row % 2
            select new[] { Corner(left, row), Corner(left + 1, row), Corner(left + 2, row), Corner(left + 2, row + 1), Corner(left + 1, row + 1),
                Corner(left, row + 1) },
        ];
    }

    /// <summary>Cells drawn apart into plates with worn corners.</summary>
    public static Drawing Plates(Dice dice, IEnumerable<Point[]> cells, Material stone, double gap = 0.06)
    {
        Shape Plate(Point[] corners)
        {
            Point middle = (corners.Average(corner => corner.X), corners.Average(corner => corner.Y));
            return Outlines.Worn(corners.Select(corner => corner.Towards(middle, gap)));
        }

        return Laid(dice, cells.Select(Plate), stone);
    }

    /// <summary>A straight run of blocks on both sides of the lane, seen from above.</summary>
    public static Drawing Kerb(double x, double width, int blocks, Material stone, double fill = 1) => Terrain.Wrapped(Repeat(blocks, block =>
        CelPair(Rounded(x, block * Terrain.Period / blocks, width, fill * Terrain.Period / blocks, 7), stone, 7)));

    /// <summary>A plait that runs down both sides of the lane.</summary>
    public static Drawing Inlay(double x, double swing, Colour colour, Colour edge) =>
        Plait(24, (along, across) => (x + swing * across, (along * 3 - 1) * Terrain.Period), colour, edge, swing * 0.48).Paired();

    private static Drawing Laid(Dice dice, IEnumerable<Shape> stones, Material stone) => Terrain.Wrapped(Each(stones, shape => Layers(
        Fill(shape.At(0, 3), stone.Shade),
        Fill(shape.At(0, -2), stone.Light),
        Fill(shape.At(0.5, 1), stone.Base.Mix(dice.Pick(stone.Light, stone.Shade), dice.Range(0, 0.45))))));
}
