namespace BrindleDash.Bake.Kit;

/// <summary>Strands that really pass over and under each other. Each is a colour on a darker edge.</summary>
internal static class Knotwork
{
    private const int Strands = 3;
    private const int StepsPerWave = 24;
    private const double SwingsPerWave = 6.5;

    /// <summary>A three-strand plait along any curve.</summary>
    /// <param name="place">Maps a share along the plait (0 to 1) and across it (-1 to 1) to a point.</param>
    public static Drawing Plait(int waves, Func<double, double, Point> place, Colour colour, Colour edge, double width)
    {
        var steps = waves * StepsPerWave;
        int Phase(int strand, int step) => step + strand * StepsPerWave / Strands;
        Shape Stretch(int strand, int from, int to) => Polyline(Enumerable.Range(from, to - from + 1).Where(step => step >= 0 && step <= steps)
            .Select(step => place((double)step / steps, Math.Sin(Phase(strand, step) * Math.Tau / StepsPerWave))));
        Shape Crossings(int reach) => Join(
            from strand in Enumerable.Range(0, Strands)
            from step in Enumerable.Range(0, steps + 1)
            where Phase(strand, step) % (StepsPerWave / 2) == 2
            select Stretch(strand, step - reach, step + reach));

        return Weave(Join(Enumerable.Range(0, Strands).Select(strand => Stretch(strand, 0, steps))), Crossings(2), Crossings(3), colour, edge, width);
    }

    /// <summary>A straight plait from (x, y) to the right, swinging <paramref name="swing"/> above and below.</summary>
    public static Drawing KnotBand(double x, double y, double length, double swing, Colour colour, Colour edge, double? width = null) =>
        Plait(Math.Max(1, (int)Math.Round(length / swing / SwingsPerWave)),
            (along, across) => (x + length * along, y + swing * across), colour, edge, width ?? swing * 0.48);

    /// <summary>A plait around an ellipse at the origin.</summary>
    public static Drawing KnotRing(double radiusX, double radiusY, double swing, int waves, Colour colour, Colour edge, double width)
    {
        Point Place(double along, double across)
        {
            var round = Point.Polar(radiusX + swing * across, along * 360);
            return round with { Y = round.Y * radiusY / radiusX };
        }

        return Plait(waves, Place, colour, edge, width);
    }

    /// <summary>The three-cornered knot, at the origin.</summary>
    public static Drawing Knot(double radius, Colour colour, Colour edge, double width)
    {
        Shape Arcs(double from, double to) =>
            Join(Enumerable.Range(0, Strands).Select(strand => Arc(0, radius * 0.43, radius * 0.875, -from, -to).Turned(strand * 120)));

        return Weave(Arcs(-6, 186), Arcs(48, 72), Arcs(45, 75), colour, edge, width);
    }

    private static Drawing Weave(Shape strands, Shape overEdges, Shape overFaces, Colour colour, Colour edge, double width) => Layers(
        Stroke(strands, edge, width * 1.9),
        Stroke(strands, colour, width),
        Stroke(overEdges, edge, width * 1.9, butt: true),
        Stroke(overFaces, colour, width, butt: true));
}
