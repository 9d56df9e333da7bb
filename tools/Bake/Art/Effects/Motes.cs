/*
 * Draws the small pieces that fly about when something burns, breaks or bursts: sparks, blasts,
 * clouds, arcs and scraps. Declare registers them and ends with DeclareDebris, which adds the
 * solid ones. Flash, Blast, Zap and Clouds are recipes that are run again with other colours or
 * seeds. A sprite that needs more or less detail than the group's 0.7 passes its own resolution.
 */
using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>What emitters throw. The white ones are there to be tinted, and the long ones point up.</summary>
internal sealed class Motes() : ArtGroup(AtlasNames.Cast, resolution: 0.7)
{
    /// <summary>
    /// The ragged burst behind Spark and FireSpark. The sprite named Splat does not use it; that
    /// one is a puddle made in DeclareDebris.
    /// </summary>
    private static readonly Shape Splat = "M0-58L10-18L42-38L22-4L62 8L20 14L30 48L2 24L-22 56L-18 16L-58 12L-22-6L-40-40L-10-20Z";
    private static readonly Material Soot = new("#8a7f9c", "#655a7c", "#4a4062", "#2e2642");

    protected override void Declare()
    {
        Sprite("Spark", Flash(Splat, "#ffd52e", "#e2601a"));
        Sprite("FireSpark", Flash(Splat, Fire.Base, "#b01e1e") + Fill(Splat.At(0, 0, 0.62), Fire.Light) + Sparkle(0, 0, 30));
        Sprite("FrostSpark", Flash(Star(0, 0, 58, 22, 6), Ice.Base, "#2f7ad8") + Stroke(Snowflake(36), White, 5));
        // Five arcs stand 72 degrees apart, and each has its own number as seed, so they bend
        // differently from one another.
        Sprite("ThunderSpark", Repeat(5, arm => Electric(Jagged((0, 0), Point.Polar(60, arm * 72), 2, 11, new Dice(arm)), 5)) + Sparkle(0, 0, 38));
        Sprite("Blast", Blast(Fire with { Line = "#b02a14" }, FireCore), resolution: 1.3);
        Sprite("HexBlast", Blast(Hex, White));
        Sprite("Glow", Glow(0, 0, 120, White, core: 0.1), resolution: 0.2);
        // The haze is clear out to 72, six tenths of the radius, and the stroke of 6 at 117 ends
        // exactly at 120.
        Sprite("Ring", Fill(Circle(0, 0, 120), Radial((0.6, White.Alpha(0)), (0.93, White.Alpha(0.5)))) + Stroke(Circle(0, 0, 117), White, 6), resolution: 1.6);
        Sprite("Swirl", (Taper("M0-116Q-104-104-112 24", White, 20) + Taper("M-20-76Q-70-56-68 10", Ice.Base, 11)).Around(3));
        Sprite("Streak", Fill("M0-26Q8-10 0 30Q-8-10 0-26Z", White));
        Sprite("Twinkle", Glow(0, 0, 16, White, 0.5) + Sparkle(0, 0, 22));
        Sprite("Flame", Tongue(Fire, FireCore).At(0, 18, 0.55));
        Series("Cloud", Clouds(Fur with { Line = "#7c84c4" }), resolution: 1);
        Series("FireCloud", Clouds(new("#fff6b0", "#ffc02e", "#f2661c", "#b02a14")), resolution: 1.2);
        Series("Smoke", Clouds(Soot), resolution: 1);
        Series("Zap", Enumerable.Range(0, 3).Select(seed => Zap(new Dice(seed))), resolution: 1.4);
        DeclareDebris();
    }

    private static Drawing Flash(Shape shape, Colour colour, Colour edge) =>
        Glow(0, 0, 76, colour, 0.6) + Stroke(shape, edge, 7) + Fill(shape, colour) + Sparkle(0, 0, 36) + Sparkle(0, 0, 25).Turned(45);

    /// <summary>The first instant of an explosion, one unit in radius.</summary>
    private static Drawing Blast(Material flame, Colour core)
    {
        // The 26 points alternate between far and near, which gives 13 spikes. The count must stay
        // even, or two far points would meet where the outline closes. The same outline, shrunk
        // and slightly turned, serves for the two inner heats.
        var dice = new Dice(5);
        var spikes = Polygon(Enumerable.Range(0, 26).Select(index => Point.Polar(index % 2 == 0 ? dice.Range(96, 126) : dice.Range(58, 70), index * 360.0 / 26)));
        return Stroke(spikes, flame.Line, 7) + Fill(spikes, flame.Base) + Fill(spikes.At(0, 0, 0.76, 8), flame.Light) + Fill(spikes.At(0, 0, 0.5, -6), core);
    }

    /// <summary>An arc that thins towards its tip.</summary>
    private static Drawing Zap(Dice dice)
    {
        // The bent line becomes a ribbon: one edge is followed to the tip and the other back
        // again, hence the Reverse. At the first point the edges lie 6.5 to either side, and at
        // the last that offset is 0, which leaves only the 2 up and down.
        Point[] path = [.. Jagged((0, 60), (0, -60), 4, 15, dice).Segments.Select(step => step.End)];
        IEnumerable<Point> Edge(int side) => path.Select((point, index) => point + (side * 6.5 * (1 - index / (path.Length - 1.0)), side * 2));
        var bolt = Polygon([.. Edge(1), .. Edge(-1).Reverse()]);
        return Stroke(bolt, "#6fc4ff", 12, 0.7).Blurred(4) + Stroke(bolt, "#2f62d8", 3.5) + Fill(bolt, Vertical(Storm.Shade, Storm.Base, White));
    }

    private static IEnumerable<Drawing> Clouds(Material vapour) => Enumerable.Range(0, 3).Select(seed =>
    {
        var dice = new Dice(seed + 3);
        // This query rolls the dice as it is read, so it must be read only once; a second pass
        // would give other radii. Seeds 0, 1 and 2 give 5, 6 and 5 lobes. A lobe sits 22 out with
        // a radius of at least 16, so it overlaps the middle circle of 26 and the cloud stays in
        // one piece.
        var lobes = Enumerable.Range(0, 5 + seed % 2)
            .Select(lobe => (Place: Point.Polar(22, lobe * 360.0 / (5 + seed % 2) + seed * 40), Radius: dice.Range(16, 24)));
        var outline = lobes.Aggregate(Circle(0, 0, 26), (cloud, lobe) => cloud.Union(Circle(lobe.Place.X, lobe.Place.Y, lobe.Radius)));
        return Cel(outline, vapour, 8, Taper("M-8 8Q6 16 14 0", vapour.Shade, 4), line: 3);
    });

    private void DeclareDebris()
    {
        Sprite("Shard", Cel("M0-20L8-2L0 16L-8-2Z", Ice, 3, line: 2.5));
        Sprite("Star", Cel(Star(0, 0, 17, 9), Gold, 3, line: 3));
        Sprite("Goo", Cel("M0-14C16-14 14 8 0 22C-14 8-16-14 0-14Z", Green, 4, Fill(Circle(-3, -6, 3), White), line: 3));
        // The puddle is flattened to lie on the ground, 66 wide but about 43 high to either side.
        // The loose drops are added after that and are already drawn flat.
        var puddle = Smooth(Star(0, 0, 66, 22, 7).Segments.SkipLast(1).Select(step => step.End)).Scaled(1, 0.65);
        Sprite("Splat", Fill(puddle + Ellipse(58, 14, 9, 6) + Ellipse(-56, -16, 7, 5) + Ellipse(-22, 38, 6, 4), Green.Shade), resolution: 0.5);
        // Inked before it is scaled, so the outline shrinks with the stone, from 10 to 2.2.
        Sprite("Pebble", Boulder(Stone).Inked(10).Scaled(0.22));
        Sprite("Plus", Cel("M-5-15H5V-5H15V5H5V15H-5V5H-15V-5H-5Z", Mint, 2, line: 0).Inked(6, Mint.Line));
        Series("Splinter", [Cel("M-7-24L2-18L8-26L7 22L-1 16L-7 24Z", Wood, 4, line: 3), Cel("M-6-14L7-18L5 12L-5 18Z", Wood, 4, line: 3)]);
        Series("Note", [Note("M6 12V-20Q10-8 20-8", Ellipse(-2, 13, 10, 8)), Note("M-6 14V-14L18-20V8", Ellipse(-13, 15, 9, 7) + Ellipse(11, 9, 9, 7))]);

        static Drawing Note(Shape stems, Shape heads) => (SolidStroke(stems, Mint.Light, 5) + Solid(heads, Mint.Light)).Inked(7, Mint.Line);
    }
}
