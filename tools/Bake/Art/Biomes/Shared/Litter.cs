/*
 * Draws flat ground detail from fills and strokes without Cel, which is what gives other pieces
 * their outline. Depth comes from laying a shifted light or dark copy under or over a shape. Pool
 * and Patch roll their outlines from a seed, so the order in which they use their dice is part of
 * the result, while Tracks and Patch repeat a drawing that the caller supplies.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Quiet things that lie flat. They have no outline, so that nothing here is taken for a pickup or a shot.</summary>
internal static class Litter
{
    public static Drawing Tuft(Colour colour, double width = 5) => Taper("M0 0Q-4-16-16-26M2 0Q0-20 4-38M5 0Q10-14 22-22", colour, width);

    /// <summary>
    /// The light ovals are smaller and sit higher than the dark ones, which leaves a dark rim
    /// below. The smallest pebble stays dark.
    /// </summary>
    public static Drawing Pebbles(Colour dark, Colour light) =>
        Fill(Ellipse(0, 0, 12, 7) + Ellipse(21, 7, 7, 4.5) + Ellipse(-14, 12, 5, 3), dark) + Fill(Ellipse(-1, -3, 9, 4) + Ellipse(20, 5, 5, 2.5), light);

    public static Drawing Ripple(Colour light, Colour dark) => Taper("M-50 0Q-10-18 46-2", light, 7, 0.8) + Taper("M-34 7Q0-4 56 4", dark, 5, 0.55);

    public static Drawing Crack(Colour dark, Colour light)
    {
        Shape crack = "M-52-8L-24 2L-6-8L20 6L50 0M-6-8L0-24M20 6L14 22";
        // The light copy lies 1 right and 3 down, beneath the dark one, so only the crack's lower
        // lip catches light.
        return Stroke(crack.At(1, 3), light, 3, 0.7) + Stroke(crack, dark, 3.5);
    }

    /// <summary>
    /// Five petals at 72 degrees close the circle; the heart comes last to cover where they meet.
    /// </summary>
    public static Drawing Flower(Colour petals, Colour heart) =>
        Repeat(5, petal => Fill(Circle(0, -6.5, 5).Turned(petal * 72), petals)) + Fill(Circle(0, 0, 3.6), heart);

    public static Drawing Leaves(Colour colour) =>
        Taper("M-22 2Q-12-6 0-4M8 10Q16 2 28 6M-6 20Q-12 12-22 16", colour, 9);

    public static Drawing Wavelet(Colour colour) => Taper("M-40 0Q-20 12 0-2M0-2Q20 12 40 0", colour, 5, 0.8);

    /// <summary>Water or ice sunk into the ground.</summary>
    public static Drawing Pool(int seed, double radius, Colour lip, Colour wall, Colour water, Colour gleam, Drawing? marks = null)
    {
        var dice = new Dice(seed);
        // Growing by 20 and shrinking by 18 fills the sharp notches where the two blobs meet, and
        // leaves the pool 2 larger all round.
        var pool = Blob(-radius * 0.2, 0, radius * 0.85, radius * 0.42, dice,
            7).Union(Blob(radius * 0.5, radius * 0.2, radius * 0.6, radius * 0.3, dice, 7)).Grown(20).Grown(-18);
        // These streaks have a fixed size and do not follow radius; clipping is what fits them to
        // the pool.
        var gleams = Stroke("M-70 80L40-80M60 60L130-50", gleam, 22, 0.5) + Stroke("M-26 80L84-80", gleam, 7, 0.6);
        // The water is the pool moved down 13 and clipped to the pool, so a strip of wall stays
        // visible along the far edge. The lip shows 8 below the near edge. Marks are clipped to
        // the pool but not to the water, so they may cross the wall.
        return Fill(pool.At(0, 8), lip) + Fill(pool, wall) + (Fill(pool.At(0, 13), water) + gleams.ClippedTo(pool.At(0, 13)) + marks).ClippedTo(pool);
    }

    /// <summary>A worn ring of knotwork.</summary>
    public static Drawing RuneCircle(double radius, Colour light, Colour dark, double opacity = 0.55) => Layers(
        Fill(Ellipse(0, 0, radius * 1.1, radius * 0.62), dark, 0.5),
        KnotRing(radius, radius * 0.56, 17, (int)(radius / 22), light, dark, 8),
        Stroke(Ellipse(0, 0, radius * 0.84, radius * 0.47), dark, 5),
        Knot(radius * 0.5, light, dark, 12).Scaled(1, 0.56)).Faded(opacity);

    /// <summary>A trail of prints that walks up the field.</summary>
    public static Drawing Tracks(Drawing print, int count, double stride, double straddle) =>
        Repeat(count, step => print.At((step % 2 - 0.5) * straddle + 30 * Math.Sin(step * 0.6), (step - count / 2.0) * stride, flip: step % 2 == 0));

    /// <summary>
    /// The toes point to negative y, the way that Tracks walks.
    /// </summary>
    public static Drawing Paw(Colour colour) => Fill(Ellipse(0, 0, 9, 8) + Circle(-10, -10, 4) + Circle(0, -14, 4) + Circle(10, -10, 4), colour);

    /// <summary>A patch of another ground, with marks strewn over it.</summary>
    public static Drawing Patch(int seed, double radius, Colour colour, Drawing mark, int marks = 6)
    {
        var dice = new Dice(seed);
        // Select is lazy: these rolls happen when Each walks the places, after Blob has been
        // called with the same dice. Turning this into an array here would change existing
        // patches. Six marks stand 60 degrees apart, between 0.3 and 0.8 of the radius.
        var places = Enumerable.Range(0, marks).Select(index => Point.Polar(radius * dice.Range(0.3, 0.8), index * 360.0 / marks));
        // Places are flattened by the same 0.48 as the blob, so the marks follow its shape.
        return Fill(Blob(0, 0, radius, radius * 0.48, dice, 12), colour, 0.55)
            + Each(places, place => mark.At(place.X, place.Y * 0.48, dice.Range(0.6, 1)));
    }
}
