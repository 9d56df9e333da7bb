/*
 * Registers the ground, details, patches and standing props of one biome through methods inherited
 * from BiomeArt. Declare drives it all, and each private method builds one prop as layers from
 * back to front, with negative y above the prop's foot. One Dice runs through the ground and then
 * a slush detail, so adding, removing or moving a call that draws from it alters the random shapes
 * that follow.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A snowed-in street of painted houses, lit up for the midwinter feast.</summary>
internal sealed class SnowAlleyBiome() : BiomeArt("SnowAlley", shadow: "#34305c")
{
    private static readonly Material Setts = new("#c4bcc8", "#b0a8bc", "#9c96b0", "#6c6480");
    private static readonly Material Straw = new("#ffeca8", "#e8c068", "#b88840", "#644020");
    private static readonly Colour Slush = "#d8dcf0";
    private static readonly Colour Warmth = "#ffc870";

    protected override void Declare()
    {
        var dice = new Dice(27);
        Ground(
            Terrain.Floor("#cccce0", "#cccce0"),
            Paving.Flagstones(dice, 360, 24, 78, 12, Setts, missing: 0.1).Faded(0.85),
            Terrain.Strewn(dice, 10, 130, 280, () => Taper("M-80 0Q0-14 80 4", Slush, 24, 0.9)),
            Fill(Terrain.Clumpy(dice, 290, 45), Slush, 0.92),
            Terrain.Ruts(130, 9, Setts.Shade, White),
            Terrain.Bank(Terrain.Clumpy(dice, 410, 22), Snow, "#a8b0dc"));
        Details(Litter.Ripple("#e8e8f4", Setts.Shade), Fill(Blob(0, 0, 30, 12, dice), Slush), Litter.Pebbles("#b4b0c8", "#e8e8f4"));
        // Seeds 1 and 3 give pools, 2 and 4 give tracks. Only the pools use the seed, so the two
        // track patches are built alike.
        Patches(Enumerable.Range(1, 4).Select(seed => seed % 2 == 0
            ? Litter.Tracks(Fill(Ellipse(0, -5, 8, 12) + Ellipse(0, 14, 6, 5), Setts.Line, 0.4), 12, 46, 30)
            : Litter.Pool(seed, 100, Slush, "#9498bc", "#acbcdc", "#d4e0f4")));
        Standing("Houses", 150, Cottage(Red.Tinted(Wood.Shade, 0.2)), Cottage(Gold.Mix(Wood, 0.45)), Cottage(Frost));
        Standing("Spruce", 120, Woodland.Spruce(Pine, Snow));
        Standing("Lamp", 24, Homestead.LanternPost(Iron, Blond, Warmth));
        Standing("Snowman", 76, Snowman());
        Standing("StrawGoat", 95, StrawGoat());
        Standing("YuleTree", 115, YuleTree());
    }

    /// <summary>
    /// The glow goes first so that the house stands in front of it, and the drifts go last to cover
    /// the foot of the walls.
    /// </summary>
    private static Drawing Cottage(Material paint) => Layers(
        Glow(0, 16, 150, Warmth, 0.5, 50),
        Homestead.House(paint, Snow, Bone, roofMarks: Taper("M-30-128Q-70-104-104-70", Snow.Shade, 7), eaves: 90),
        Stonework.Drum(-212, 17, 40, Stone, top: Fill(Ellipse(0, -252, 11, 4), Ink)).At(-62, 6),
        Homestead.Door(Bone) + Homestead.Window(-68, -44, paint) + Homestead.Window(68, -44, paint),
        Strap(Circle(0, -108, 15), Leaf, 7) + Fill(Both("M0-94L11-100V-86Z"), Red.Base),
        Stonework.Drift(44, Snow).At(-84, 2) + Stonework.Drift(44, Snow).At(84, 2));

    /// <summary>
    /// The arms come first so that the middle ball, about 41 wide to each side at that height,
    /// covers their inner ends at x 34. The head follows the scarf and reaches down to -119, over
    /// the scarf's upper edge.
    /// </summary>
    private static Drawing Snowman() => Layers(
        Rod(Both("M34-104L80-132M66-124L70-146"), Wood, 4),
        Cel(Ellipse(0, -38, 56, 46), Snow, 12) + Cel(Ellipse(0, -96, 42, 36), Snow, 10, Fill(Circle(0, -96, 4) + Circle(0, -80, 4), Iron.Line)),
        Cel("M-32-130Q0-116 32-130L34-116L26-112L32-80L14-78L12-108Q-16-106-34-116Z", Red, 4, line: 3),
        Cel(Circle(0, -150, 31), Snow, 7, Fill(Both(Circle(12, -152, 4)), Iron.Line)) + Cel("M-2-148L-30-138L0-137Z", Ginger, 1, line: 2.5),
        CelPair("M22-178Q44-180 42-206Q62-172 30-164Z", Bone, 3, line: 3) + Cel("M-32-162C-30-202 30-202 32-162Q0-168-32-162Z", Steel, 6));

    /// <summary>
    /// The red leg bands are placed by hand on slanting legs: the first leg is near x -51 at y -24,
    /// the middle of its band from -61 to -41. Move a leg and its band must follow.
    /// </summary>
    private static Drawing StrawGoat() => Layers(
        Rod("M-44-70L-54 0M36-70L46 0M-26-70L-24 4M20-70L18 4M54-92L72-112", Straw, 15),
        Rod("M-46-172C-30-232 34-214 16-168Q6-154-4-168", Straw, 9),
        Cel(((Shape)"M42-84H-36L-48-156L-80-146").Thickened(40), Straw, 8, Layers(
            Stroke("M-30-92H50M-30-78H50", Straw.Shade, 2.5),
            Stroke("M-8-108V-60M30-108V-60M-66-118L-18-126M-74-172L-66-124", Red.Base, 9, butt: true))),
        Stroke("M-61-24H-41M-33-22H-16M10-22H27M34-24H52", Red.Base, 8, butt: true));

    /// <summary>
    /// The x position also picks a bauble's colour: a multiple of 4, such as -76, gives Red, while
    /// 34 leaves 2 and gives Gold. Shifting a bauble sideways can therefore recolour it.
    /// </summary>
    private static Drawing YuleTree() => Layers(
        Woodland.Spruce(Leaf.Mix(Pine, 0.5), Snow),
        Each([(-76, -50), (-24, -34), (34, -38), (82, -54), (-44, -112), (10, -100), (54, -116), (-18, -168), (22, -166)],
            place => Glow(place.Item1, place.Item2, 26, Warmth, 0.7) + Rivet(place.Item1, place.Item2, 7, place.Item1 % 4 == 0 ? Red : Gold)),
        Glow(0, -258, 50, Warmth, 0.7) + Cel(Star(0, -258, 24, 11), Gold, 3, line: 3));
}
