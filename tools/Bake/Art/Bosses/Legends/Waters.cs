namespace BrindleDash.Bake.Art;

/// <summary>The water that a boss of the sea brings with it, whatever ground it is met on.</summary>
internal static class Waters
{
    public static readonly Material Sea = new("#7fe0f0", "#2fa4d4", "#1f6cb0", "#173c7c");

    /// <summary>A pool around the origin, with a rim of foam.</summary>
    public static Drawing Pool(double radiusX, double radiusY)
    {
        var foam = Enumerable.Range(0, 26).Select(index => Point.Polar(1, index * 360.0 / 26))
            .Select((place, index) =>
                Ellipse(place.X * radiusX * 0.92, place.Y * radiusY * 0.9, radiusX * (0.09 + index % 3 * 0.02), radiusY * (0.14 + index % 3 * 0.03)))
            .Aggregate(Ellipse(0, 0, radiusX * 0.93, radiusY * 0.93), (all, bubble) => all.Union(bubble));
        return Layers(
            Cel(foam, Snow, 5, line: 5),
            Fill(Ellipse(0, 0, radiusX * 0.9, radiusY * 0.84), Radial((0.4, Sea.Line), (0.72, Sea.Shade), (1, Sea.Base))),
            Taper(Both("M0.3 0.66Q0.56 0.58 0.7 0.36M0.66 0.16Q0.8 0 0.72-0.24").Scaled(radiusX, radiusY), Sea.Light, radiusY * 0.06));
    }

    /// <summary>A line of breaking foam that bows towards the player, to hide where a body meets the water.</summary>
    public static Drawing Surf(double halfWidth, double bow, double size)
    {
        var count = (int)(halfWidth / size * 1.5) + 2;
        var froth = Enumerable.Range(0, count).Select(index => 2.0 * index / (count - 1) - 1)
            .Select((along, index) => Ellipse(along * halfWidth, -bow * along * along, size * 1.15, size * (index % 2 == 0 ? 0.62 : 0.85)))
            .Aggregate((all, bubble) => all.Union(bubble));
        return Cel(froth, Snow with { Line = Sea.Shade }, size * 0.35);
    }

    /// <summary>A wave that curls out to the left from the origin, 130 high.</summary>
    public static Drawing Breaker() => Layers(
        Cel(
            "M30 10C10-60-40-128-100-122C-140-116-146-72-116-60C-118-84-90-92-76-66C-66-44-76-16-104 0Q-40 24 30 10Z",
            Sea,
            9,
            Stroke("M14-40C-10-90-50-128-100-122C-140-116-146-72-116-60", White, 26) + Taper("M-60-76Q-36-44-46-6M-26-50Q-10-24-12 4", Sea.Light, 6)),
        Each([Circle(-150, -132, 9), Circle(-114, -148, 6), Circle(-162, -96, 6)], drop => Cel(drop, Snow with { Line = Sea.Shade }, 2, line: 3)));
}
