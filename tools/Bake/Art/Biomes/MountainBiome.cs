/*
 * Lays out a trail between stepped cliffs and the rocks, trees and works that stand there. Declare
 * strews the ledge plants, stacks the ground from floor to upper cliff, and then registers the
 * loose art. Mine, Eyrie and WindPine each paint from back to front, so the order of their layers
 * is what gives depth. Trail and WindPine work from Dice of their own, apart from the one that the
 * rest of the ground shares.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A scree trail between slate ledges, with mines and eyries.</summary>
internal sealed class MountainBiome() : BiomeArt("Mountain", shadow: "#2b3350")
{
    private static readonly Material Slate = new("#aebbcc", "#7f8da8", "#5b6688", "#30375a");
    private static readonly Material Alp = new("#a6cc7c", "#79a868", "#55865c", "#2c5440");
    private static readonly Material Needles = new("#6cb888", "#388468", "#255e58", "#163a40");
    private static readonly Colour Pale = "#d6d0c2";
    private static readonly Colour Deep = "#938f92";

    protected override void Declare()
    {
        var dice = new Dice(5);
        var ledge = Terrain.Strewn(dice, 40, 420, 820, () =>
            dice.Pick(Litter.Tuft(Alp.Light), Litter.Tuft(Alp.Shade), Litter.Flower(White, Blond.Base).Scaled(0.8)));
        // Chance(0.2) keeps about one cell in five, which leaves scattered plates instead of a
        // paved floor. The cliff at 650 comes after the one at 425, so it rises over that ledge;
        // only the nearer one is given the strewn plants.
        Ground(
            Terrain.Floor("#c0b9ae", "#a19e9e"),
            Terrain.Mottled(dice, Pale, Deep),
            Trail(new Dice(51)),
            Paving.Plates(dice, Paving.Cells(dice, 420, 12, 120, 0.28).Where(_ => dice.Chance(0.2)), new(Pale, "#b8b3ac", Deep, Deep), 0.14).Faded(0.6),
            Terrain.Strewn(dice, 30, 240, 400, () => Litter.Pebbles("#85858f", "#bcbbbc")),
            Terrain.Cliff(Terrain.Jagged(dice, 425), Slate, Alp, 62, ledge),
            Terrain.Cliff(Terrain.Jagged(dice, 650), Slate, Alp, 62));
        Details(Litter.Pebbles(Deep, Pale), Litter.Crack(Deep, Pale), Litter.Tuft("#8ca47c"), Litter.Pebbles(Deep, Pale).Flipped());
        // Seeds 1 to 4 alternate the two kinds: 1 and 3 give tracks, 2 and 4 grassy patches. Each
        // print spans 1 to 9 in x, so the mirrored pair keeps a gap of 2.
        Patches(Enumerable.Range(1, 4).Select(seed => seed % 2 == 0
            ? Litter.Patch(seed, 150, "#a0b48a", Litter.Tuft("#84a070"))
            : Litter.Tracks(Fill(Both(Ellipse(5, 0, 4, 9)), Deep, 0.7), 10, 48, 28)));
        Standing("Heights", 115, Stonework.Crag(Slate), Stonework.Crag(Slate, Snow, 1.15), WindPine(1), WindPine(2).Scaled(0.9));
        Standing("Rubble", 66, [.. Stonework.Boulders(Slate), Stonework.Cairn(Slate), Woodland.Bush(7, Needles).Scaled(0.8)]);
        Standing("Mine", 150, Mine());
        Standing("Eyrie", 90, Eyrie());
    }

    /// <summary>The strip of earth that boots have worn through the scree, wandering a little.</summary>
    private static Drawing Trail(Dice dice)
    {
        // Winding is the ground outside the trail, so the subtraction keeps the strip between its
        // two sides.
        var worn = Terrain.Lane(-420, 420).Minus(Terrain.Winding(dice, 175, 45, 4));
        return Fill(worn.Grown(34), "#c8b89c", 0.2) + Fill(worn, "#cebea2", 0.38);
    }

    private static Drawing WindPine(int seed)
    {
        var dice = new Dice(seed);
        // Both boughs end inside a clump of needles painted after them: the left at (-60, -126)
        // under the one at (-60, -134), the right near (60, -134) under the one at (62, -152).
        // Move a bough and its clump together.
        return Layers(
            Cel("M-30 2Q-6-40-24-90Q-30-150 8-210L22-204Q-2-150 4-112L56-140L62-128L6-86Q22-40 28 2Q0 12-30 2Z", Leather, 7),
            Rod("M-18-100L-60-126", Leather, 9),
            Woodland.Foliage(-60, -134, 54, 26, Needles, dice),
            Woodland.Foliage(62, -152, 62, 28, Needles, dice),
            Woodland.Foliage(10, -214, 84, 36, Needles, dice));
    }

    /// <summary>
    /// The timbers follow the opening and cover its edges: the posts stand at 56 to either side of
    /// a hole 52 wide each way, and the beam spans y = -140 to -112 across its top at -118. The
    /// lantern hangs from the beam's lower edge.
    /// </summary>
    private static Drawing Mine() => Layers(
        Stonework.Hewn("M-144 0L-130-110L-80-200L-10-236L70-206L126-130L144 0Q0 20-144 0Z", "M40-230L76-140L96 20", Slate, Alp, 40,
            Stroke("M-130-100L-96-92L-84-60", Slate.Line, 3.5)),
        Fill(Rectangle(-52, -118, 104, 128), Vertical("#14122a", "#34304c")),
        Stroke("M-30-4H30M-36 16H36M-42 38H42", Wood.Shade, 10) + Stroke(Both("M14-24L30 52"), Steel.Shade, 6),
        Homestead.Post(-56, 120, Wood).At(0, 8) + Homestead.Post(56, 120, Wood).At(0, 8),
        Woodwork.Plank(-80, -140, 160, 28, 6) + Rivet(-56, -126, 4, Steel) + Rivet(56, -126, 4, Steel),
        Homestead.Lantern(Blond, "#ffc060").At(0, -112, 0.8));

    /// <summary>
    /// The eggs go between the nest's hollow and its front rim, which hides their lower ends and
    /// seats them. The second number of each pair is a turn, not a height, and the upright egg is
    /// listed last so that it lies over the other two.
    /// </summary>
    private static Drawing Eyrie() => Layers(
        Stonework.Hewn("M-74 0L-56-90L-60-170H54L50-100L76 0Q0 18-74 0Z", "M20-180L14-90L34 20", Slate,
            marks: Stroke("M-56-90L-20-80L-12-50", Slate.Line, 3.5)),
        Cel(Ellipse(0, -192, 66, 24), Leather, 3),
        Each([(-24, -12), (24, 14), (0, 0)], egg =>
            Cel(Ellipse(0, 0, 16, 22), Bone, 5, Fill(Circle(-4, -6, 2.5) + Circle(5, 4, 2), Bone.Shade), 3).At(egg.Item1, -204, turn: egg.Item2)),
        Cel(Tufts("-72 -196 -36 -186 0 -182 36 -186 72 -196 66 -166 32 -152 0 -148 -32 -152 -66 -166", 0.22), Wood, 7,
            Taper("M-60-182Q-30-164 10-170M-10-160Q30-158 60-182M-50-166Q-30-156-14-156", Wood.Line, 4, 0.7)));
}
