namespace BrindleDash.Bake.Art;

/// <summary>Layers for a strip of ground. The lane runs down x = 0, and everything repeats after <see cref="Period"/>.</summary>
internal static class Terrain
{
    public const double Period = 900;
    public const double Reach = 870;

    private const double Beyond = Reach + 200;

    /// <summary>A band down the whole strip.</summary>
    public static Shape Lane(double from, double to) => Rectangle(from, -Period, to - from, 3 * Period);

    /// <summary>The bare ground, lightest where the fight is.</summary>
    public static Drawing Floor(Colour middle, Colour rim) =>
        Fill(Lane(-Beyond, Beyond), Horizontal((0.28, rim), (0.44, middle), (0.56, middle), (0.72, rim)));

    /// <summary>What crosses one end of the strip comes back in at the other.</summary>
    public static Drawing Wrapped(Drawing drawing) => drawing.At(0, -Period) + drawing + drawing.At(0, Period);

    /// <summary>Marks spread evenly down the strip, on both sides, between two distances from its middle.</summary>
    public static Drawing Strewn(Dice dice, int count, double near, double far, Func<Drawing> draw) => Wrapped(Repeat(count, index =>
        draw().At((index % 2 * 2 - 1) * dice.Range(near, far), (index + dice.Range(0, 1)) * Period / count, dice.Range(0.75, 1.15))));

    public static Drawing Mottled(Dice dice, Colour light, Colour dark, double opacity = 0.33, double far = 440) =>
        Strewn(dice, 16, 0, far, () => Fill(Blob(0, 0, dice.Range(70, 170), dice.Range(24, 50), dice), dice.Pick(light, dark), opacity));

    /// <summary>Everything to the right of a line that winds about x, or below one that winds across the strip.</summary>
    public static Shape Coast(Dice dice, double x, double swing, int bends, Func<IEnumerable<Point>, Shape> outline, bool across = false)
    {
        var step = (across ? 2 * Period : Period) / bends;
        Point[] round = [.. Enumerable.Range(0, bends).Select(bend =>
            new Point((bend % 2 * 2 - 1) * swing * dice.Range(0.3, 1), dice.Range(-0.3, 0.3) * step))];
        Point[] line = [.. Enumerable.Range(-bends, 3 * bends).Select(bend => round[(bend + bends) % bends] + (x, bend * step))];
        var land = outline([(Beyond, line[0].Y), (Beyond, line[0].Y), .. line, (Beyond, line[^1].Y), (Beyond, line[^1].Y)]);
        return across ? land.Warped(point => (point.Y, point.X)) : land;
    }

    /// <summary>The land on both sides of a lane that winds softly.</summary>
    public static Shape Winding(Dice dice, double x, double swing = 55, int bends = 6) => Sides(() => Coast(dice, x, swing, bends, Smooth));

    /// <summary>The land on both sides of a lane with broken edges.</summary>
    public static Shape Jagged(Dice dice, double x, double swing = 45, int bends = 8) => Sides(() => Bluff(dice, x, swing, bends));

    /// <summary>The right-hand side alone, broken into uneven blocks.</summary>
    public static Shape Bluff(Dice dice, double x, double swing, int bends)
    {
        // The slant follows from the corner's own place, so it repeats with the strip.
        Point Half(Point corner) => (Math.Sin(corner.X * 7) * swing * 0.4, Period / bends * (0.2 + 0.1 * Math.Sin(corner.X * 3)));

        return Coast(dice, x, swing, bends, corners => Polygon(corners.SelectMany(corner => new[] { corner - Half(corner), corner + Half(corner) })));
    }

    /// <summary>The land on both sides of a lane that is edged with round clumps.</summary>
    public static Shape Clumpy(Dice dice, double x, double swing = 40)
    {
        Shape Clumps(IEnumerable<Point> corners) =>
            Outlines.Scalloped(corners.Zip(corners.Skip(1)).SelectMany(side => new[] { side.First, side.First.Towards(side.Second, 0.42) }).Reverse(), 0.3);

        return Sides(() => Coast(dice, x, swing, 6, Clumps));
    }

    /// <summary>A low, soft rise, such as turf or a snow drift.</summary>
    public static Drawing Bank(Shape land, Material top, Colour side, Drawing? marks = null) => Layers(
        Stroke(land.At(0, 34), side, 56, 0.28),
        Stroke(land.At(0, 18), side, 16) + Fill(land.At(0, 18), side),
        Fill(land, Outwards(top.Base, top.Shade)),
        (Stroke(land, top.Light, 16, 0.8) + marks).ClippedTo(land));

    /// <summary>A rocky step up, whose face shows in layers.</summary>
    public static Drawing Cliff(Shape land, Material rock, Material top, double height, Drawing? marks = null)
    {
        const int Steps = 12;
        Drawing Course(double share, Colour colour, double spread = 0) => Stroke(land.At(0, height * share), colour, height * share * 0.45 + spread);

        return Layers(
            Course(1.2, rock.Line.Alpha(0.2), 36),
            Course(1, rock.Line, 9),
            Repeat(Steps, step => Course(1 - (double)step / Steps,
                (step / 2 % 3) switch { 0 => rock.Shade, 1 => rock.Base, _ => rock.Base.Mix(rock.Shade, 0.55) })),
            Fissures(land, height * 1.15, rock),
            Fill(land, Outwards(top.Base, top.Shade)),
            (Stroke(land, top.Light, 20) + marks).ClippedTo(land),
            Stroke(land, rock.Line, 4, 0.7));
    }

    /// <summary>A step down to water, lava or thin air. The wall shows where the ground lies above it on the screen.</summary>
    public static Drawing Drop(Shape hole, Material wall, double depth, Paint below, Colour shore, Drawing? marks = null)
    {
        var bottom = hole.At(0, depth);
        return Layers(
            Stroke(hole, wall.Light, 22),
            Layers(
                Fill(hole, below),
                marks,
                Stroke(bottom, shore, depth * 0.4 + 60, 0.25),
                Stroke(bottom, shore, depth * 0.4 + 18),
                Repeat(10, step => Stroke(hole.At(0, depth * (10 - step) / 10), step < 4 ? wall.Shade : wall.Base, depth * (10 - step) * 0.04)),
                Fissures(hole, depth, wall)).ClippedTo(hole),
            Stroke(hole, wall.Line, 4, 0.7));
    }

    /// <summary>A gradient for something on both sides of the lane, from its edge outwards.</summary>
    public static Paint Outwards(Colour near, Colour far) => Horizontal((0.12, far), (0.29, near), (0.71, near), (0.88, far));

    /// <summary>A pair of wheel or sledge tracks that wander a little.</summary>
    public static Drawing Ruts(double gauge, double width, Colour dark, Colour light)
    {
        var track = Polyline(Enumerable.Range(-4, 49).Select(step => new Point(18 * Math.Sin(step * Math.Tau / 40), step * Period / 40)));
        var pair = track.At(-gauge / 2, 0) + track.At(gauge / 2, 0);
        return Stroke(pair.At(width * 0.4, 0), light, width, 0.5) + Stroke(pair, dark, width, 0.45);
    }

    private static Drawing Fissures(Shape edge, double length, Material rock) => Taper(
        Join(edge.Segments.Where(step => step.Verb == 'L').Select(step =>
            Line(step.End.X, step.End.Y - length * 0.3, step.End.X, step.End.Y + length))), rock.Line, 6, 0.5);

    private static Shape Sides(Func<Shape> side) => side() + Mirror(side()).At(0, Period * 0.23);
}
