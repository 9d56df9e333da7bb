/*
 * Builds the pieces of a cat: a hissing head, its ears and whiskers, tabby stripes and a bristling
 * tail. Hissing assembles the head around its own origin, so a caller places it and passes the
 * stripes, or other markings, in as marks. Brush stands apart: it takes a tube already laid along
 * the tail's path and draws two rings fewer than it has locks.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The pieces of cats.</summary>
internal static class Felines
{
    public static readonly Material Pad = new("#ffc4b8", "#f0908c", "#c05c6c", "#5a2034");

    /// <summary>The left ear, around its root.</summary>
    public static Drawing Ear(Material coat) => Cel(
        "M34-6C20-40-10-72-46-90C-62-56-58-10-40 26Z",
        coat,
        7,
        Fill("M10 0C0-26-16-48-38-64C-46-40-42-12-32 14Z", Pad.Base) + Fill("M12 4L-14-24L-12-8L-32-16L-22 2L-36 4L-24 22Z", Fur.Base),
        5);

    /// <summary>Nose, lips and whiskers, around the nose.</summary>
    public static Drawing Whiskers(Material lips) => Layers(
        Taper(Both("M-40 12Q-84-2-128 4M-40 20Q-84 18-124 34M-38 26Q-72 34-100 58"), White, 3.5),
        CelPair("M0 2C-12-8-44-4-48 16C-48 36-14 38 0 22Z", lips, 4, Fill(Circle(-30, 12, 2) + Circle(-20, 19, 2) + Circle(-33, 21, 2), lips.Line), 3.5),
        Cel("M-15-8Q0-14 15-8Q12 6 0 11Q-12 6-15-8Z", Pad, 3, line: 3.5));

    /// <summary>A hissing head, 200 wide.</summary>
    public static Drawing Hissing(Mood mood, Material coat, Colour eyes, Drawing? marks)
    {
        // One number opens the whole mouth. A jaw of 74 puts the lip at 85 and the lower fangs at
        // 72; the 98 of the other moods puts them at 109 and 96.
        var jaw = mood == Mood.Calm ? 74 : 98;
        return Layers(
            Ear(coat).At(-52, -48, turn: mood == Mood.Calm ? -6 : -30).Paired(),
            Cel(Tufts("0-74 44-68 78-42 94-6 96 28 66 58 0 72 -66 58 -96 28 -94-6 -78-42 -44-68", 0.24), coat, 11, marks, 5),
            Creatures.Glare(mood, 42, -14, 1.4, eyes, eyes.Mix(Ink, 0.25)),
            Taper("M-12-12Q0-20 12-12M-10-2Q0-9 10-2", coat.Line, 3.5),
            Cel(Symmetric($"M0 24H44C50 60 30 {jaw + 11} 0 {jaw + 11}"), Fur, 5),
            Creatures.Maw(Symmetric($"M0 26H36C40 56 24 {jaw} 0 {jaw}"), 0),
            (Creatures.Fang(32, 7).At(-25, 34) + Creatures.Fang(15, 5).At(-15, jaw - 2, turn: 180)).Paired(),
            Whiskers(Fur).At(0, 14, 0.88));
    }

    /// <summary>
    /// Uses the coat's own shade, so pass the same coat that Hissing gets.
    /// </summary>
    public static Drawing Tabby(Material coat) =>
        Taper("M0-78V-34M-22-76Q-22-56-14-42M22-76Q22-56 14-42" + Both("M-104 8Q-84 6-66 16M-100 34Q-82 26-64 32"), coat.Shade, 10);

    /// <summary>A tail with its fur on end.</summary>
    public static Drawing Brush(Tube tail, Material coat, int locks = 7) =>
        Cel(tail.Shaggy(locks, 0.3), coat, tail.Radius(0.5) * 0.4, Taper(tail.Rings(locks - 2, -1.5, 1.5), coat.Shade, tail.Radius(0.5) * 0.5), 5);
}
