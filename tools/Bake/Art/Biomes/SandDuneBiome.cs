/*
 * Draws rippled sand between high dunes, along with the palms, camp and ruins found there. Declare
 * makes one set of ripples to strew, stacks the ground, and registers the patches and scenery.
 * Dune and Palm turn a number into a shape, a side or a lean, while the other methods draw one
 * fixed object. Things half buried are finished with a drift of sand in front, which hides where
 * they meet the ground.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Rippled sand on the traders' road, far from any sea.</summary>
internal sealed class SandDuneBiome() : BiomeArt("SandDune", shadow: "#8a4a48")
{
    private static readonly Material Sand = new("#fff0c0", "#f6d88e", "#e2b06c", "#a06c40");
    private static readonly Material Sandstone = new("#fbe2b4", "#e0b684", "#b4845e", "#6a4234");
    private static readonly Material Terracotta = new("#f4a070", "#cc6c44", "#984638", "#54221e");
    private static readonly Colour Pale = "#f2dca8";
    private static readonly Colour Deep = "#c89e68";

    protected override void Declare()
    {
        var dice = new Dice(6);
        // Each row steps 22 across and 26 down, and its pale crest follows the first half of the
        // dark line, 7 higher.
        var ripples = Repeat(3, row => Taper("M-110 0Q-60-24-10-4M-10-4Q50 18 110-8", Deep, 6, 0.45).At(row * 22, row * 26)
            + Taper("M-110-7Q-60-31-10-11", Pale, 6, 0.6).At(row * 22, row * 26));
        // The index alternates the dunes between sides, -1 for even and 1 for odd, and spreads
        // eight evenly along the period. Wrapped keeps those that cross the end of the strip
        // continuous.
        Ground(
            Terrain.Floor("#e2c28c", "#d2a870"),
            Terrain.Strewn(dice, 12, 30, 300, () => ripples),
            Terrain.Bank(Terrain.Winding(dice, 420, 90, 4), Sand, "#cc9860",
                Terrain.Wrapped(Repeat(8, index => Dune(index % 2 * 2 - 1).At(0, index * Terrain.Period / 8)))));
        Details(Litter.Ripple(Pale, Deep), Litter.Pebbles(Deep, Pale), Litter.Tuft("#b8a060", 4));
        Patches(
            Litter.Pool(3, 130, "#b4c078", "#b09c68", "#7cc4bc", "#b0e4d8") + Litter.Tuft("#84a858").At(-110, 34) + Litter.Tuft("#84a858").At(104, -10),
            Litter.Tracks(Fill(Ellipse(0, 0, 9, 14), Deep, 0.6), 12, 50, 36),
            Litter.RuneCircle(210, Pale, Deep),
            Litter.Patch(5, 150, Deep.Alpha(0.5), Litter.Pebbles(Deep, Pale)));
        Standing("Palms", 90, Palm(26), Palm(-30), Palm(8).Scaled(0.82));
        Standing("Finds", 56, [Jars(), Woodland.Rosette(Moss, 74, 12), .. Stonework.Boulders(Sandstone)[1..]]);
        Standing("Tent", 140, Tent());
        Standing("Obelisk", 80, Obelisk());
        // The clip comes after the hull is placed and tilted, so its edge is level and cuts the
        // hull at y = -4. The drift then covers the cut.
        Standing("Wreck", 130, Homestead.Hull(Wood.Mix(Pelt, 0.35), Red).At(0, 0, 0.85, -16).ClippedTo(Rectangle(-200, -300, 400, 296))
            + Stonework.Drift(130, Sand).At(-10, -6));
    }

    /// <summary>
    /// Drawn for the right-hand side; a side of -1 mirrors it through the scale. The fill starts at
    /// 330, which is the bank's 420 less the 90 given to Winding.
    /// </summary>
    private static Drawing Dune(int side) => Layers(
        Fill("M330 40Q440 30 520-30Q600-70 700-30Q800 10 900-40V150H330Z", Vertical("#d49c5c", (0.8, "#d49c5c00"))),
        Taper("M330 38Q440 28 520-32M520-32Q600-72 700-32M700-32Q800 8 900-42", Sand.Light, 9),
        Taper("M440 120Q500 90 580 100M620 90Q700 70 780 104", Sand.Shade, 5, 0.7)).Scaled(side, 1);

    private static Drawing Palm(double lean)
    {
        var frond = Cel("M0 0Q50-54 122 4L98-2L94 14L74-4L66 12L50-6L40 10Z", Leaf, 5, Taper("M6-4Q54-34 112-2", Leaf.Line, 3, 0.6));
        // The sideways shift grows with the square of the height, so the trunk curves instead of
        // merely slanting. With a lean of 26, joint 3 is 6.5 across and joint 6 the full 26,
        // turned by about 11 degrees. Dividing by 6.0 matters: whole-number division would give 0
        // for each joint below the sixth.
        Drawing Joint(int joint) => Cel("M-13 2L-18-34Q0-42 18-34L13 2Q0 8-13 2Z", Wood, 6).At(lean * Math.Pow(joint / 6.0, 2), -joint * 30,
            1.15 - joint * 0.04, lean * joint / 14);
        var crown = Each([34, -4, -48], turn => frond.At(0, 0, turn < -40 ? 0.8 : 1, turn) + frond.At(0, 0, turn < -40 ? 0.8 : 1, -turn - 6, flip: true))
            + Cel(Circle(-12, 12, 12), Leather, 3, line: 3) + Cel(Circle(11, 14, 12), Leather, 3, line: 3);
        // Joints are painted from the top down, so each overlaps the foot of the one above. The
        // crown's shift of 1.3 times the lean carries on the tilt of the top joint to its tip.
        return Repeat(7, joint => Joint(6 - joint)) + crown.At(lean * 1.3, -216);
    }

    private static Drawing Jars()
    {
        // The handles come first so that the body covers their inner ends.
        var jar = Rod(Both("M14-78Q42-80 30-52"), Terracotta, 3)
            + Cel(Symmetric("M0-90L19-90L13-72C46-56 38-20 14 2L0 4"), Terracotta, 8, Stroke("M-40-46Q0-36 40-46", Teal.Shade, 12)
                + Stroke("M-40-46Q0-36 40-46", Bone.Base, 3))
            + Cel(Ellipse(0, -90, 20, 7), Terracotta, 0, Fill(Ellipse(0, -90, 13, 4), Dark.Base), 3);
        return jar.At(-16, 0) + jar.At(28, 12, 0.7, 16);
    }

    private static Drawing Tent()
    {
        // Each stripe is a wedge from the peak, 36 wide at the bottom and centred on stripe * 46,
        // so the four stand about 74 apart.
        var stripes = Each([-2.4, -0.8, 0.8, 2.4], stripe => Fill(Polygon((0, -210), (stripe * 46 - 18, -70), (stripe * 46 + 18, -70)), Teal.Base));
        // The roof goes on last, over the upper edge of the walls and the foot of the flagpole.
        // The faint band across the walls runs down to y = -66, below the eaves, and reads as
        // their shadow.
        return Layers(
            Cel("M-104-100H104L116 0Q0 20-116 0Z", Bone, 12, Fill("M0-96Q-14-30-46 14H46Q14-30 0-96Z", Dark.Base)
                + Fill(Rectangle(-120, -100, 240, 34), Bone.Line, 0.3) + Taper(Both("M70-70Q72-30 84 0"), Bone.Shade, 5), 5),
            Rod("M0-196V-246", Wood, 4) + Cel("M4-248Q30-244 50-232Q28-226 4-222Z", Red, 3, line: 3),
            Cel(Outlines.Scalloped([(126, -96), (84, -88), (42, -84), (0, -82), (-42, -84), (-84, -88), (-126, -96)],
                0.35).Union("M-126-94Q-40-130 0-206Q40-130 126-94Z"), Bone, 8, stripes, 5));
    }

    /// <summary>
    /// The gilding and signs are marks on the stone, so they lean with it, while the drift is added
    /// after the turn and stays level.
    /// </summary>
    private static Drawing Obelisk() => Layers(
        Stonework.Hewn("M-46 0L-32-210L0-256L32-210L46 0Z", "M2-260L16-208L22 20", Sandstone, marks: Layers(
            Fill("M-40-208L0-262L2-256L16-204Z", Gold.Base) + Fill("M2-262L40-210L16-204Z", Gold.Shade),
            Stroke(Circle(-9, -170, 11) + "M-22-134L-14-142L-6-132L4-140M-10-114V-76M-22-102H4M-24-50Q-10-68 6-50Q-10-36-24-50", Teal.Shade,
                4.5))).Turned(5),
        Stonework.Drift(76, Sand));
}
