namespace BrindleDash.Bake.Art;

/// <summary>Runes as strokes, each 40 high around the origin.</summary>
internal static class Futhark
{
    /// <summary>The arrow that is Tyr's own.</summary>
    public static readonly Shape Tiwaz = "M0 20V-20M-13-7L0-20L13-7";

    /// <summary>Odin's own.</summary>
    public static readonly Shape Ansuz = "M-6 20V-20L10-9M-6-6L10 5";

    private static readonly Shape[] Row =
    [
        Ansuz,
        "M-7 20V-20L8-10L-7 0L9 20",
        "M0 20V-20M-12-18L0-3L12-18",
        "M-11 20L10-7L0-20L-10-7L11 20",
        "M6-20L-8-4L8 4L-6 20",
        "M-6 20V-20M-6-11L9 0L-6 11",
        "M-13-16V16L13-16V16Z",
        "M-6 20V-20M-6-7L8-19M-6 5L11-9",
    ];

    public static Shape Letter(int index) => Row[index % Row.Length];

    /// <summary>Runes that stand on a circle around the origin.</summary>
    public static Shape Ring(double radius, int count, double scale = 1) =>
        Join(Enumerable.Range(0, count).Select(index => Letter(index).At(0, -radius, scale).Turned(index * 360.0 / count)));
}
