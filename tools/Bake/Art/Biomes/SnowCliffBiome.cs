/*
 * Registers a lopsided biome through methods inherited from BiomeArt: the ground has a drop on one
 * side and two mirrored cliffs on the other. Declare passes one Dice through the haze and the
 * ground, and the order of those draws fixes the layout. Clouds and Pinnacle seed their own Dice,
 * so their puffs do not depend on the ground.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A ledge of wind-scoured snow, with a black rock wall on the left and only cloud on the right.</summary>
internal sealed class SnowCliffBiome() : BiomeArt("SnowCliff", shadow: "#2c3454")
{
    private static readonly Material Rock = new("#7c849c", "#545a74", "#3a3e58", "#1e2038");
    private static readonly Material Firn = new("#ffffff", "#eef0f6", "#bcc4d8", "#6c7898");
    private static readonly Material Mist = new("#ffffff", "#c8d4e8", "#98a8cc", "#8494bc");
    private static readonly Material BareIce = new("#f4f8ff", "#bed0f0", "#9cb2e0", "#9cb2e0");
    private static readonly Colour Pale = "#f0f2f8";
    private static readonly Colour Deep = "#a4acc4";

    protected override void Declare()
    {
        var dice = new Dice(19);
        // Built ahead of the ground because it is handed to the drop as its last argument. Moving
        // it inline would put its draws after those of the floor plates and change both.
        var haze = Terrain.Strewn(dice, 20, 480, 840, () => Fill(Outlines.Puff(0, 0, 90, 26, dice), Mist.Shade, 0.3));
        // Where is lazy, so the 0.12 chance is rolled while Plates walks the cells, in among other
        // draws from the same dice. About one cell in eight is kept. The two bluffs made at 440
        // and 640 are mirrored to lie on the left.
        Ground(
            Terrain.Floor("#dfe3ee", "#c4cade"),
            Paving.Plates(dice, Paving.Cells(dice, 400, 10, 150, 0.3).Where(_ => dice.Chance(0.12)), BareIce, 0.1).Faded(0.65),
            Terrain.Strewn(dice, 22, 0, 380, () => Sastruga(dice.Range(0.7, 1.2)).Turned(dice.Range(-14, -6))),
            Terrain.Drop(Terrain.Bluff(dice, 425, 34, 8), Rock with { Light = White }, 110, Terrain.Outwards("#28305c", "#46588c"), "#30385c", haze),
            Terrain.Cliff(Mirror(Terrain.Bluff(dice, 440, 45, 8)), Rock, Firn, 110),
            Terrain.Cliff(Mirror(Terrain.Bluff(dice, 640, 50, 8)), Rock, Firn, 110));
        Details(Litter.Pebbles("#9098b0", Pale), Litter.Crack(Deep, Pale), Litter.Ripple(Pale, Deep));
        // The radius grows with the seed: 132, 144, 156, 168. Odd seeds carry pebbles and even
        // seeds a crack.
        Patches(Enumerable.Range(1, 4).Select(seed =>
            Litter.Patch(seed, 120 + seed * 12, "#b0b6ca", seed % 2 == 0 ? Litter.Crack("#949cb4", Pale) : Litter.Pebbles("#949cb4", Pale))));
        Standing("Crags", 115, Stonework.Crag(Rock, Firn), Stonework.Crag(Rock, Firn, 1.25), Overhang());
        Standing("Rubble", 62, [.. Stonework.Boulders(Rock, Firn), Stonework.Cairn(Rock, Firn)]);
        Series("Clouds", Enumerable.Range(1, 3).Select(seed => Cel(Outlines.Puff(0, -20, 110, 38, new Dice(seed), 10), Mist, 12, line: 0).Faded(0.85)));
        Standing("Pennants", 30, Pennants());
        Standing("Beacon", 90, Beacon());
        Sprite("Pinnacle", Pinnacle());
    }

    /// <summary>A ridge that the wind from the open side has carved, lit on top and shaded below.</summary>
    private static Drawing Sastruga(double length) => Layers(
        Taper("M-120 4Q-30 30 120 10", "#aab2ca", 8, 0.4),
        Taper("M-120-6Q-30 20 120 0", Pale, 10, 0.95)).Scaled(length, 1);

    private static Drawing Overhang() => Layers(
        Stonework.Hewn("M-80 0L-70-110L-100-150L-80-206L30-220L104-180L100-140L60-112L78 0Q0 18-80 0Z", "M30-226L44-140L30 20", Rock, Firn, 56),
        Stonework.Icicles(180).At(0, -146));

    /// <summary>
    /// The count of 3 must not exceed the number of cloths, which are picked by index. Flags 28
    /// deep hang 30 apart from -140, and the post is drawn later to cover their inner edge at x 4.
    /// </summary>
    private static Drawing Pennants()
    {
        Material[] cloths = [Red, Gold, Teal];
        return Layers(
            Repeat(3, flag => Cel("M0 0Q30-6 64 14Q30 16 0 28Z", cloths[flag], 3, line: 3).At(4, flag * 30 - 140)),
            Homestead.Post(0, 150, Wood, 14),
            Stonework.Drift(30, Firn));
    }

    /// <summary>
    /// Each brace crosses the middle, so with its mirror image it forms an X. The bowl follows the
    /// fire and hides its base.
    /// </summary>
    private static Drawing Beacon() => Layers(
        Rod(Both("M56 0L36-150M52-20L-42-90M44-90L-36-146"), Wood, 9),
        Homestead.Fire().At(0, -184, 1.4),
        Cel("M-48-190Q0-180 48-190L36-156H-36Z", Iron, 6),
        Woodwork.Plank(-64, -162, 128, 20, 6) + Stonework.Icicles(110, 3).At(0, -142, 0.9),
        Stonework.Drift(76, Firn));

    /// <summary>A peak that rises out of the cloud.</summary>
    private static Drawing Pinnacle() => Layers(
        Stonework.Hewn("M-84 0L-56-110L-36-130L-6-250L30-180L44-170L88 0Z", "M-6-254L8-150L0-90L24 20", Rock, Firn, 96),
        Cel(Outlines.Puff(0, 0, 112, 34, new Dice(8), 10), Mist, 12, line: 0));
}
