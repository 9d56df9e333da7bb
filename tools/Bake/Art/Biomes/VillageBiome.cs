/*
 * Draws the scenery of a village street: rutted ground, longhouses, and the yard and market pieces
 * between them. Declare builds the ground with one shared Dice, then registers details, patches
 * and standing groups under names. Longhouse is one design that takes its roof material, roof
 * marks and shield colour as arguments, while Well, Stall, Cart and Woodpile are single
 * compositions. They are stacked from back to front, so the order of their pieces decides which
 * joints and lower edges stay hidden.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A rutted street between longhouses on market day.</summary>
internal sealed class VillageBiome() : BiomeArt("Village", shadow: "#402c3c")
{
    private static readonly Material Common = new("#b4cc68", "#8cb054", "#6c944c", "#3c6038");
    private static readonly Material Thatch = new("#f8dc90", "#dcb05c", "#ac7c3c", "#5c3820");
    private static readonly Colour Pale = "#dcbc90";
    private static readonly Colour Deep = "#a47c58";

    protected override void Declare()
    {
        var dice = new Dice(8);
        // These strokes are placed to fit the slope of the longhouse roof, so they must move if
        // that roof changes shape.
        var straws = Taper("M-44-96Q-56-84-70-66M-30-130Q-48-120-64-104M-84-90Q-98-80-112-62M-84-52Q-98-44-112-28", Thatch.Shade, 5);
        // The tufts are built once and picked from later. Just one of the three entries carries a
        // flower, and the dark tuft appears in two, which keeps flowers sparse.
        Drawing[] weeds = [Litter.Tuft(Common.Light, 7), Litter.Tuft(Common.Shade, 7), Litter.Tuft(Common.Shade, 7) + Litter.Flower(Blond.Light, Gold.Shade).At(4, -30, 0.8)];
        Ground(
            Terrain.Floor("#caa678", "#b48e66"),
            Terrain.Mottled(dice, Pale, Deep),
            Terrain.Ruts(210, 26, Deep, Pale),
            Terrain.Strewn(dice, 14, 270, 360, () => Litter.Pebbles("#98826c", "#d0c0a8")),
            Terrain.Bank(Terrain.Clumpy(dice, 420, 30), Common, "#8c7c4c",
                Terrain.Strewn(dice, 90, 430, 760, () => dice.Pick(weeds))));
        Details(Litter.Pebbles(Deep, Pale), Stroke("M-20 0L14-8M-8 10L24 8M-14-12L4 4", "#e2c888", 3), Litter.Tuft("#9ca45c", 4));
        Patches(
            Litter.Pool(2, 100, Pale, "#98785c", "#9cacac", "#c4d4d0"),
            Litter.Patch(3, 150, "#b09878", Cel(Ellipse(0, 0, 26, 15), new("#d4c4a8", "#c0ac90", "#a08868", Deep), 3, line: 0), 8),
            Litter.Tracks(Stroke("M-9 8C-14-14 14-14 9 8", Deep, 5, 0.7), 10, 50, 34),
            Litter.Patch(6, 130, "#a8ac68", Litter.Tuft(Common.Shade)));
        Standing("Houses", 150, Longhouse(Thatch, straws, Red), Longhouse(Leaf, Litter.Tuft(Leaf.Light).At(-70, -74), Blue),
            Longhouse(Leather, Homestead.Shingles(Leather), Teal));
        Standing("Yard", 66, Woodpile(), Homestead.Fence(Wood), ShieldRack(), Woodland.Bush(8, Leaf));
        Standing("Trees", 120, Woodland.Broadleaf(5, Leaf, Wood), Woodland.Spruce(Leaf));
        Standing("Well", 95, Well());
        Standing("Stall", 120, Stall());
        Standing("Cart", 110, Cart());
    }

    /// <summary>
    /// Both shields take the same material and hang at equal distances from the middle, clear of
    /// the door.
    /// </summary>
    private static Drawing Longhouse(Material roof, Drawing roofMarks, Material shields) => Layers(
        Homestead.House(Wood, roof, Wood, roofMarks: roofMarks),
        Homestead.Door(Wood),
        Armoury.Shield(shields, radius: 18).At(-70, -36) + Armoury.Shield(shields, radius: 18).At(70, -36) + Homestead.Window(0, -100, Wood));

    /// <summary>
    /// Logs are listed from the bottom row up. Each body reaches 56 above its round end while the
    /// rows rise by about 30, so a later log covers the bodies behind it and the pile looks
    /// stacked.
    /// </summary>
    private static Drawing Woodpile() => Each([(-36, -16), (0, -14), (36, -16), (-18, -46), (18, -46), (0, -76)], log => Layers(
        Cel(Rounded(-19, -56, 38, 74, 17), Leather, 5, Taper("M-6-50V-22M7-44V-20", Leather.Line, 3)),
        Fill(Circle(0, 0, 14), Pelt.Base) + Stroke("M0 0L-9-8M0 0L11-2M0 0L-2 11", Pelt.Shade, 2.5)).At(log.Item1, log.Item2));

    private static Drawing ShieldRack() => Homestead.Fence(Wood) + Armoury.Shield(Red, radius: 28).At(-24, -36)
        + Armoury.Shield(Blue, radius: 28).At(28, -28);

    /// <summary>
    /// The rope runs from -134 to -104, overlapping both the beam at -136 and the bucket's rim at
    /// -106, so no gap shows. The smaller blue ellipse sits low in the dark one, leaving the far
    /// inner wall visible.
    /// </summary>
    private static Drawing Well() => Layers(
        Stonework.Drum(-14, 64, 48, Stone, Stonework.Courses((-64, -62, 128, 60), 20, Stone, 26), Fill(Ellipse(0, -62, 48, 18), Iron.Line)
            + Fill(Ellipse(0, -55, 38, 10), Blue.Shade)),
        Homestead.Post(-56, 120, Wood, 15).At(0, -58) + Homestead.Post(56, 120, Wood, 15).At(0, -58),
        Rod("M-56-136H70V-118H84", Wood, 7) + Stroke("M0-134V-104", Bone.Shade, 4) + Cel("M-15-106H15L11-80H-11Z", Wood, 4, line: 3),
        Cel("M-62-216H62L88-158H-88Z", Red, 8, Stroke("M-72-196H72M-82-177H82", Red.Line, 3, 0.5), 5));

    private static Drawing Stall()
    {
        // Fruit centres lie around y = -70, so the lowest reach below the counter's top edge at
        // -62. The counter is drawn after them and hides that part.
        Drawing Heap(double x, Material goods) =>
            Each([(-16, 0), (16, 0), (0, -14), (0, 4)], fruit => Cel(Circle(x + fruit.Item1, fruit.Item2 - 70, 12), goods, 3, line: 2.5));
        // The cloth's lower edge is at -149, one unit past the scallops' line at -150, so the two
        // shapes overlap and merge into one outline.
        var awning = Outlines.Scalloped([(104, -150), (62, -150), (21, -150), (-21, -150), (-62, -150),
            (-104, -150)]).Union("M-104-149L-80-214H80L104-149Z");
        // Stripes narrow with the awning: 0.77 is about its top half-width of 80 over its lower
        // one of 104. For x = 83 the stripe spans 48 to 80 at the top and 62 to 104 below, meeting
        // both corners.
        return Layers(
            Fill(Rectangle(-82, -160, 164, 110), Dark.Base, 0.85),
            Homestead.Post(-84, 160, Wood, 14) + Homestead.Post(84, 160, Wood, 14),
            Heap(-50, Red) + Heap(0, Green) + Heap(50, Ginger),
            Woodwork.Plank(-94, -62, 188, 62, 6, Woodwork.Carving(-80, -32, 160, 10)),
            Cel(awning, Bone, 6, Each([-83.0, 0, 83], x => Fill(Polygon((x * 0.77 - 16, -216), (x * 0.77 + 16, -216), (x + 21, -150), (x + 21, -120),
                (x - 21, -120), (x - 21, -150)), Blue.Base)), 5));
    }

    /// <summary>
    /// The middle sack comes last and stands in front. Turning by x * 0.2 leans the outer ones away
    /// from it, by about -9 and 7, and the cart's side then covers their bottoms.
    /// </summary>
    private static Drawing Cart() => Layers(
        Rod("M50-50L118-6", Wood, 8),
        Each([-46, 34, -6], x => Cel(Symmetric("M0-62L14-66L8-50C40-40 38 0 20 4L0 4"), Pelt, 7, Stroke("M-10-50H10", Pelt.Line, 4)).At(x, -78,
            turn: x * 0.2)),
        Woodwork.Plank(-86, -92, 160, 56, 6, Stroke("M-86-64H74", Wood.Line, 3)),
        Homestead.Wheel(32).At(-14, -32));
}
