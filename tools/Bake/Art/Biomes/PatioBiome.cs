/*
 * Lays a tiled walk between striped lawns and clipped hedges, and draws the garden's trees, pots
 * and stonework. Declare builds the ground on a grid of 150 units, then registers the rest.
 * Topiary and Urn are frames that take the varying part as an argument, so their variants differ
 * only in crown or flower. The Dice that colours the tiles goes on to the hedges and finally to
 * Arbour, so a change in the ground's rolls also alters the arbour's leaves.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A tiled walk through a clipped garden of apple trees and fountains.</summary>
internal sealed class PatioBiome() : BiomeArt("Patio", shadow: "#2c4860")
{
    private static readonly Material Limestone = new("#fffaf0", "#eee0cc", "#c4ac9c", "#7c6468");
    private static readonly Material Boxwood = new("#7cd078", "#3ca05c", "#247454", "#124238");
    private static readonly Material Blossom = new("#ffffff", "#ffe4dc", "#eeb0b0", "#9c5c6c");
    private static readonly Colour Cream = "#e8d4b8";
    private static readonly Colour Clay = "#e0bea0";
    private static readonly Colour Glaze = "#9cc4c0";

    protected override void Declare()
    {
        var dice = new Dice(2);
        // A two-pointed star with equal radii is a square on its corner, 150 across. Set 150
        // apart, these touch at their corners and leave the floor colour showing as the other half
        // of the chequer. The index fills five columns from -300 to 300 and eight rows from -150
        // to 900; index 7, for instance, lands at (0, 0).
        Drawing Diamond(int index) => Layers(
            Fill(Star(0, 0, 75, 75, 2), Clay.Mix(Cream, dice.Range(0, 0.3))),
            Stroke(Star(0, 0, 75, 75, 2), "#d0ac90", 3),
            Fill(Star(0, 75, 13, 13, 2), Glaze)).At(index % 5 * 150 - 300, (index / 5 - 1) * 150);

        // Each lawn stripe is 154 high on a step of 150 and starts 2 early, so neighbours overlap
        // by 4 and no seam opens between them. Wrapped carries hedge clumps that cross one end of
        // the strip over to the other.
        Ground(
            Terrain.Floor(Cream, "#dcc4a8"),
            Repeat(40, Diamond).Faded(0.85),
            Repeat(6, stripe => Fill(Both(Rectangle(385, stripe * 150 - 2, 500, 154)), stripe % 2 == 0 ? "#8cd06c" : "#78c060")),
            Fill(Both(Terrain.Lane(335, 385)), Glaze),
            Paving.Inlay(357, 13, "#e4f0e4", "#74a8ac"),
            Paving.Kerb(380, 26, 9, Limestone),
            Terrain.Wrapped(Repeat(18, clump => Layers(
                Woodland.Foliage(-545, clump * 50, 52, 44, Boxwood, dice),
                Woodland.Foliage(545, clump * 50, 52, 44, Boxwood, dice)))));
        Details(Litter.Leaves("#f8ece0").Scaled(0.7), Litter.Leaves("#b4c48c").Scaled(0.7), Litter.Crack("#ccac90", Cream).Scaled(0.7));
        // The four mosaics have 6, 8, 10 and 12 points, with radii of 190, 240, 190 and 240.
        Patches(Enumerable.Range(0, 4).Select(index => Mosaic(6 + index * 2, 190 + index % 2 * 50)));
        Standing("Orchard", 120, Woodland.Broadleaf(3, Blossom, Wood), Woodland.Broadleaf(4, Leaf, Wood, Cel(Circle(0, 0, 11), Red, 3, line: 2.5)));
        Standing("Topiaries", 52, Topiary(Cel(Circle(0, -112, 46), Boxwood, 12) + Cel(Circle(0, -178, 28), Boxwood, 8)), Topiary(Cone()));
        Standing("Urns", 46, Urn(Litter.Flower(Red.Light, Gold.Base)), Urn(Litter.Flower(White, Gold.Base)), Urn(Litter.Flower(Blue.Light, White)));
        Standing("Fountain", 115, Fountain());
        Standing("Arbour", 110, Arbour(dice));
    }

    /// <summary>
    /// The glazed ring covers radius - 22 to radius - 10, and the star stops 8 short of it. Scaled
    /// flattens the disc, but Coated is applied afterwards, so its circle keeps its full height.
    /// </summary>
    private static Drawing Mosaic(int points, double radius) => Layers(
        Fill(Circle(0, 0, radius), Cream) + Stroke(Circle(0, 0, radius), "#d0ac90", 5) + Stroke(Circle(0, 0, radius - 16), Glaze, 12),
        Fill(Star(0, 0, radius - 30, radius * 0.36, points), Clay),
        Fill(Star(0, 0, radius * 0.42, radius * 0.22, points), Glaze)).Scaled(1, 0.8).Coated(Fill(Circle(0, 0, radius + 9), Cream, 0.4));

    private static Drawing Cone() => Cel("M0-214Q24-170 48-84Q0-58-48-84Q-24-170 0-214Z", Boxwood, 12,
        Taper("M-44-104Q0-96 36-128M-30-146Q0-140 22-166", Boxwood.Line, 6, 0.6));

    /// <summary>
    /// The trunk ends at y = -90 and the crown is painted over it, so a crown has to reach below
    /// that height or the bare tip shows.
    /// </summary>
    private static Drawing Topiary(Drawing crown) =>
        Stonework.Drum(-4, 30, 34, Ginger.Mix(Limestone, 0.3), top: Fill(Ellipse(0, -38, 23, 8), Dark.Light)) + Rod("M0-40V-90", Wood, 7) + crown;

    /// <summary>
    /// A new Dice with a fixed seed gives each urn the same foliage.
    /// </summary>
    private static Drawing Urn(Drawing flower) => Layers(
        Cel(Symmetric("M0-62L38-62Q38-26 10-20L10-12L26-4L26 4L0 6"), Limestone, 7),
        Woodland.Foliage(0, -76, 46, 28, Leaf, new Dice(3)),
        Each([(-26, -76), (0, -90), (24, -78), (-2, -68)], place => flower.At(place.Item1, place.Item2)));

    /// <summary>
    /// Built from the ground up, with each piece covering the joint below: the bowl dips to about y
    /// = -95, over the pillar's top at -108. Both pools come from Water, which flattens its
    /// ellipses to suggest the slant of the view.
    /// </summary>
    private static Drawing Fountain()
    {
        Drawing Water(double y, double radius) =>
            Fill(Ellipse(0, y, radius, radius * 0.38), Ice.Shade) + Stroke(Ellipse(0, y + 2, radius * 0.62, radius * 0.22), Ice.Base, 4);
        return Layers(
            Stonework.Drum(-20, 96, 30, Limestone, top: Water(-50, 80)),
            Stonework.Drum(-52, 14, 56, Limestone),
            Cel("M-50-122C-44-86 44-86 50-122Z", Limestone, 6) + Cel(Ellipse(0, -122, 50, 19), Limestone, 2, Water(-122, 39)),
            Taper(Both("M0-124Q8-236 40-140M44-118Q70-110 66-52"), Ice.Base, 10) + Taper(Both("M0-124Q8-236 40-140M44-118Q70-110 66-52"), White, 4));
    }

    /// <summary>
    /// The leaf clumps are centred close to the line of the arch, which has a radius of 74 about
    /// (0, -130), so they need moving if it changes.
    /// </summary>
    private static Drawing Arbour(Dice dice) => Layers(
        Rod("M-74 0V-130A74 74 0 0 1 74-130V0", Limestone, 13),
        Cel(Rounded(-54, -84, 108, 34, 10), Teal, 5) + Homestead.Post(-44, 36, Teal, 12) + Homestead.Post(44, 36, Teal, 12)
            + Cel(Rounded(-60, -48, 120, 20, 6), Teal, 4),
        Each([(-78, -56), (78, -84), (-72, -140), (62, -168), (-14, -202)], place =>
            Woodland.Foliage(place.Item1, place.Item2, 36, 30, Leaf, dice, Litter.Flower(Red.Base, Red.Light).Scaled(0.8))));
}
