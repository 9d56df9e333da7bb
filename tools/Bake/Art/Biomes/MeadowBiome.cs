/*
 * Draws a ground of path, verge and flowering banks, and the sprites that are set on it. Declare
 * mixes the flowers first, passes the ground's layers from bottom to top, then registers details,
 * patches and scenery. Its Dice goes through the flowers, the mottling, Track and the tufts in
 * turn, so a new roll early on reshuffles what follows. The standing scenery isn't given that Dice
 * and keeps its look.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Summer grass between oaks, with a farmer's hay and hives.</summary>
internal sealed class MeadowBiome() : BiomeArt("Meadow", shadow: "#1c5048")
{
    private static readonly Material Turf = new("#88c858", "#5ca84a", "#3c8448", "#2c6a40");
    private static readonly Material Oak = new("#b4e262", "#72bd45", "#3f8c48", "#1f5240");
    private static readonly Material Lime = new("#e4f47c", "#a8d048", "#649c40", "#2c5838");
    private static readonly Material Spruce = new("#6cc070", "#3c9658", "#276e50", "#17463c");
    private static readonly Material Straw = new("#ffe9a0", "#ecc25c", "#c48a3a", "#6e4420");
    private static readonly Colour Blade = "#78b850";
    private static readonly Colour PaleBlade = "#bfe483";

    protected override void Declare()
    {
        var dice = new Dice(4);
        var daisy = Litter.Flower(White, Gold.Base);
        // Strewn is called here, ahead of the arguments of Ground, so moving it inline would
        // change the order of the rolls. The daisy fills two of the four places in Pick and so
        // turns up about half the time.
        var flowers = Terrain.Strewn(dice, 40, 400, 760, () =>
            Posy(dice.Pick(daisy, daisy, Litter.Flower("#ffe36a", Ginger.Base), Litter.Flower("#a9d4ff", White))));
        Ground(
            Terrain.Floor("#a6d66c", "#8cc85a"),
            Terrain.Mottled(dice, "#bce283", "#7cbc54", 0.4),
            Track(dice),
            Terrain.Strewn(dice, 34, 190, 380, () => Litter.Tuft(dice.Pick(Blade, PaleBlade), 4).Scaled(0.7)),
            Terrain.Bank(Terrain.Clumpy(dice, 405), Turf, "#48904a",
                Terrain.Strewn(dice, 50, 400, 820, () => Litter.Tuft(dice.Pick(Turf.Light, Turf.Shade))) + flowers));
        Details(Litter.Tuft(Blade), Litter.Tuft(PaleBlade), Litter.Pebbles("#a0b470", "#dce6ac"), Litter.Tuft(Blade)
            + Litter.Tuft(PaleBlade).At(20, 8, 0.7));
        Patches(
            SteppingStones(1),
            Litter.RuneCircle(230, "#e0e8a8", "#9cb868"),
            Litter.Pool(3, 96, "#e8e4ac", "#b0b078", "#9cd0c8", "#c8ece0"),
            SteppingStones(4));
        Standing("Oaks", 125, Woodland.Broadleaf(1, Oak, Wood), Woodland.Broadleaf(2, Lime, Wood), Woodland.Spruce(Spruce),
            Woodland.Spruce(Spruce, tiers: 4).Scaled(0.9));
        Standing("Shrubs", 72, [Woodland.Bush(1, Oak, daisy), Woodland.Bush(2, Leaf), Woodland.Stump(Wood), .. Stonework.Boulders(Stone, Leaf)[..2],
            Homestead.Fence(Wood)]);
        Standing("Haystack", 110, Haystack());
        Standing("Hives", 100, Hives());
        Standing("Runestone", 90, Stonework.Runestone(Stone, Leaf, "#8ff3ff").Scaled(0.9));
    }

    /// <summary>
    /// The seed alone decides the stones' outlines, since the Dice is made here. They zigzag down
    /// the patch: step 0 lies at (-35, -150), step 1 at (35, -76) and step 4 at (-35, 146).
    /// </summary>
    private static Drawing SteppingStones(int seed)
    {
        var dice = new Dice(seed);
        Material stone = new("#e4e0b0", "#d0d0a4", "#bcbc88", "#b4b47c");
        return Repeat(5, step => Cel(Blob(step % 2 * 70 - 35, step * 74 - 150, dice.Range(38, 56), 26, dice, 7), stone, 5, line: 3));
    }

    private static Drawing Posy(Drawing flower) => Litter.Tuft(Turf.Shade).At(4, 22) + flower + flower.At(22, 10, 0.7) + flower.At(-12, 18, 0.6);

    /// <summary>A footpath, worn a little below the grass that overhangs it.</summary>
    private static Drawing Track(Dice dice)
    {
        // One outline does two jobs. Its edge is stroked 9 lower, and then all the layers are cut
        // where the grass lies, so the stroke remains only where it falls on the path. The lane
        // reaches 300 to either side, past the 200 given here, so that the grass and not the
        // lane's straight side forms the rim.
        var grass = Terrain.Clumpy(dice, 200, 36);
        return Layers(
            Fill(Terrain.Lane(-300, 300), "#d6d08c"),
            Terrain.Mottled(dice, "#e4dea0", "#c4bc7c", 0.45, far: 160),
            Terrain.Strewn(dice, 8, 40, 150, () => Litter.Pebbles("#b8b078", "#ece6b4")),
            Stroke(grass.At(0, 9), "#a4b868", 10, 0.8)).Outside(grass);
    }

    /// <summary>
    /// The cap comes after the body and hangs down to about y = -76, over the body's top at -130.
    /// It also hides the foot of the pole, which starts at -150. The fork is last because it leans
    /// against the front.
    /// </summary>
    private static Drawing Haystack() => Layers(
        Rod("M2-150L6-206", Wood, 8),
        Cel(Tufts("-70 -100 0 -130 70 -100 86 -50 84 -4 44 8 0 12 -44 8 -84 -4 -86 -50", 0.2), Straw, 16,
            Taper("M-54-56Q-62-30-56-8M-20-48Q-24-22-20 0M22-48Q28-24 24 0M56-58Q64-34 60-12", Straw.Shade, 5), 5),
        Cel(Tufts("0 -172 44 -146 72 -98 40 -82 0 -76 -40 -82 -72 -98 -44 -146", 0.22), Straw, 12,
            Taper("M-14-150Q-34-126-38-98M8-146Q14-120 10-92", Straw.Shade, 5), 5),
        Rod("M-104 8L-70-96M-84-126L-80-98L-60-92L-50-116M-70-96L-66-122", Wood, 5));

    private static Drawing Hives()
    {
        var coils = Repeat(4, coil => Stroke("M-44-2Q0 14 44-2", Straw.Shade, 4).At(0, -16 - coil * 15));
        // The foot of the skep is its origin. Placed at y = -46 and -44, both hives stand just
        // below the plank's upper edge at -52, and so look set on the board and not balanced on
        // its rim.
        var skep = Cel("M-36 0C-44-50-22-76 0-76C22-76 44-50 36 0Q0 12-36 0Z", Straw, 9, coils + Fill("M-9 8V-6Q0-18 9-6V8Z", Dark.Base));
        return Layers(
            Homestead.Post(-62, 36, Wood) + Homestead.Post(62, 36, Wood),
            Woodwork.Plank(-88, -52, 176, 28, 8),
            skep.At(-40, -46) + skep.At(40, -44, 0.86));
    }
}
