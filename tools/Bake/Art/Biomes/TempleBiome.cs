/*
 * Draws the scenery of an overgrown stone court: paving, broken columns, an idol and a shrine.
 * Declare lays the ground from terrain and paving layers that share one Dice, then registers
 * details, patches and standing pieces under names. The private methods build the stone pieces
 * from Stonework, Homestead and Litter helpers, with Greenstone and Ivy linking their colours.
 * Column is the most involved: it sizes its flutes, head and vine from a single height, and leaves
 * the vine's path to Vine.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The mossy court of a ruined sanctuary, where cold fires still burn.</summary>
internal sealed class TempleBiome() : BiomeArt("Temple", shadow: "#0d3038")
{
    private static readonly Material Flags = new("#92b4a8", "#7fa39c", "#6a8f8c", "#466868");
    private static readonly Material Greenstone = new("#eef0d4", "#c0ccb0", "#84989c", "#2c4654");
    private static readonly Material Ivy = new("#5cb078", "#2f805c", "#1e5a50", "#103438");
    private static readonly Material Tar = new("#8c6450", "#5c4040", "#402c38", "#1e1420");
    private static readonly Colour Spirit = "#8ff3ff";

    protected override void Declare()
    {
        var dice = new Dice(14);
        // Arguments are evaluated from left to right and several take the same dice, so reordering
        // these layers can change how they fall as well as what covers what.
        Ground(
            Terrain.Floor("#648a7c", "#54786c"),
            Paving.Flagstones(dice, 460, 7, 190, 14, Flags, missing: 0.03),
            Terrain.Strewn(dice, 14, 170, 380, () => Fill(Outlines.Puff(0, 0, 60, 24, dice), "#64a074", 0.55)),
            Paving.Kerb(372, 44, 6, Greenstone.Tinted(Flags.Shade, 0.5), fill: 0.94),
            Terrain.Bank(Terrain.Clumpy(dice, 440, 55), Ivy, "#285850",
                Terrain.Strewn(dice, 70, 400, 820, () => Litter.Leaves(dice.Pick(Ivy.Light, Ivy.Shade)))));
        Details(Litter.Crack(Flags.Line.Alpha(0.7), Flags.Light), Litter.Tuft("#5c9870"), Litter.Leaves("#5c9470"),
            Litter.Pebbles(Flags.Shade, Flags.Light));
        Patches(Seal(250), Litter.Patch(2, 160, "#5c946c", Litter.Tuft("#84b884")), Seal(180),
            Litter.Pool(4, 120, Flags.Light, Flags.Line, "#5c9ca4", "#94ccc8"));
        Standing("Columns", 66, Column(210, whole: true), Column(130, whole: false), Column(210, whole: true), Column(84, whole: false));
        Standing("Ferns", 60, Woodland.Rosette(Leaf, 84, 20), Woodland.Rosette(Ivy, 96, 22), Stonework.Boulders(Greenstone, Leaf)[2]);
        Standing("Yews", 125, Woodland.Broadleaf(6, Ivy, Tar), Woodland.Broadleaf(7, Pine, Tar));
        Standing("Idol", 110, Idol());
        Standing("Shrine", 125, Shrine());
        Standing("Brazier", 34, Homestead.Brazier(Greenstone, Teal, Spirit));
        Sprite("Flame", Homestead.Flame(Blue, Spirit));
    }

    /// <summary>
    /// The slab is wider than the rune circle, so a rim of plain stone shows around it: radius 250
    /// gives an ellipse of 275 by 155.
    /// </summary>
    private static Drawing Seal(double radius) =>
        Fill(Ellipse(0, 0, radius * 1.1, radius * 0.62), Flags.Base) + Litter.RuneCircle(radius, "#9cc8bc", "#648c88", 0.6);

    private static Drawing Column(double height, bool whole)
    {
        // The height is also the seed, so the two whole columns of 210 come out identical. A
        // different height is needed for a different patch of moss.
        var dice = new Dice((int)height);
        // Four flutes at x = -24, -8, 8 and 24, which keeps them even about the middle of the
        // shaft.
        var flutes = Repeat(4, flute => Stroke(Line(flute * 16 - 24, 10, flute * 16 - 24, -height - 20), Greenstone.Line, 3, 0.35));
        var head = whole
            ? Stonework.Drum(-height - 14, 50, 26, Greenstone, KnotBand(-52, -height - 10, 104, 6, Greenstone.Light, Greenstone.Shade),
                Fill(Blob(-10, -height - 42, 34, 14, dice), Leaf.Base))
            : Cel(((Shape)"M-37 2L-34-26L-12-14L6-34L20-8L37-16V2Q0 24-37 2Z").At(0, -height - 20), Greenstone, 7);
        // The cast comes before the division, so the leaf count is rounded down: 210 gives 5, 130
        // gives 3 and 84 gives 2. A column under 40 would get no leaves.
        return Layers(
            Stonework.Drum(-4, 52, 18, Greenstone),
            Stonework.Drum(-22, 37, height, Greenstone, flutes),
            head,
            Vine((int)height / 40));
    }

    /// <summary>A vine that winds up a column, with pointed three-lobed leaves on alternate sides.</summary>
    private static Drawing Vine(int leaves)
    {
        Shape leaf = "M0 0C-10-2-24-8-22-20Q-14-20-10-16Q-12-30 0-38Q12-30 10-16Q14-20 22-20C24-8 10-2 0 0Z";
        // The stem sways between x = -26 and 18 and climbs 32 for each step. Stem and leaves both
        // use this function, which keeps the leaves attached.
        Point Along(double step) => (Math.Sin(step * 1.5) * 22 - 4, -16 - step * 32);
        // Eight samples for each leaf plus the end point: 5 leaves give 41 points. Dividing by 8.0
        // keeps the fractions that make the curve smooth.
        var stem = Stroke(Polyline(Enumerable.Range(0, leaves * 8 + 1).Select(point => Along(point / 8.0))), Ivy.Shade, 7);
        return stem + Repeat(leaves, step =>
            Cel(leaf, Leaf, 4, Stroke("M0-2V-26", Leaf.Shade, 2.5, 0.7), line: 3).At(Along(step + 1), 0.95 + step % 2 * 0.15, step % 2 == 0 ? -58 : 58));
    }

    /// <summary>
    /// Both cuts a pair of eye sockets, but the glow and the pale fill are placed on the left
    /// alone, so one eye burns and the other stays dark.
    /// </summary>
    private static Drawing Idol() => Layers(
        Stonework.Hewn("M-88 0L-92-130Q-84-220 0-232Q84-220 92-130L88 0Q0 20-88 0Z", "M44-236L64-140L60 20", Greenstone, Leaf, 40, Layers(
            Cel(Rounded(-96, -166, 192, 28, 4), Greenstone, 4, KnotBand(-92, -152, 184, 7, Greenstone.Light, Greenstone.Shade)),
            Fill(Both("M16-116L62-130L56-100L20-100Z"), Greenstone.Line) + Glow(-38, -112, 34, Spirit, 0.8)
                + Fill("M-22-112L-55-122L-52-104L-24-104Z", "#e0ffff"),
            Taper("M-50-40Q-50-14-40 6M-18-34Q-20-10-14 12M18-34Q20-10 14 12M50-40Q50-14 40 6", Greenstone.Line, 5, 0.6),
            CelPair("M0-80Q50-88 74-40Q30-40 0-62Z", Greenstone, 5),
            Cel("M-11-140H11L20-78Q0-68-20-78Z", Greenstone, 5))),
        Stonework.Drift(104, Ivy));

    private static Drawing Shrine()
    {
        // One house serves as both storeys, at 0.85 on the ground and at 0.52 raised by 156. Door,
        // knot and window go on afterwards at their own scale.
        var storey = Homestead.House(Tar, Teal.Mix(Ivy, 0.4), Gold.Mix(Wood, 0.4), roofMarks: Homestead.Shingles(Teal));
        return Layers(
            storey.Scaled(0.85),
            storey.At(0, -156, 0.52),
            Homestead.Door(Tar).Scaled(0.9) + Knot(15, Spirit, Tar.Line, 3.5).At(0, -88) + Homestead.Window(0, -190, Tar));
    }
}
