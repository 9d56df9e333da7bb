/*
 * Registers a biome of ice and water through methods inherited from BiomeArt, with floating pieces
 * beside the usual ground, details and patches. Declare's Dice serves the ground, whose order of
 * calls fixes the layout. Wake is laid under the large bergs, the ship and the whale, while Floe
 * draws its own thickness and waterline and seeds its own Dice, so its shape depends only on its
 * arguments.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A bridge of pack ice over the dark open sea.</summary>
internal sealed class SnowSeaBiome() : BiomeArt("SnowSea", shadow: "#1a2866")
{
    private static readonly Material Pack = new("#ecf8ff", "#d0e8f8", "#b4d6f0", "#84b4dc");
    private static readonly Material Berg = new("#ffffff", "#c8f0fc", "#78bce8", "#2c64a8");
    private static readonly Material Shelf = new("#ffffff", "#8cd4f0", "#58a8dc", "#2c64a8");
    private static readonly Colour Foam = "#c8ecfc";

    protected override void Declare()
    {
        var dice = new Dice(31);
        Ground(
            Terrain.Floor("#b4d6f0", "#98c6e8"),
            Paving.Plates(dice, Paving.Cells(dice, 460, 4, 300, 0.26), Pack, gap: 0.035),
            Terrain.Mottled(dice, Pack.Light, Pack.Shade, 0.4),
            Terrain.Drop(Terrain.Jagged(dice, 418, 30), Shelf, 44, Terrain.Outwards("#2462b4", "#163478"), "#6cb4e4",
                Terrain.Strewn(dice, 36, 440, 840, () => Litter.Wavelet("#4c90d4"))));
        Details(Litter.Ripple(White, Pack.Line), Litter.Crack("#a8cce8", White), Litter.Pebbles("#b0d0ec", White));
        // Even seeds give pools and odd seeds tracks, so the tracks come first. The tracks ignore
        // the seed.
        Patches(Enumerable.Range(1, 4).Select(seed => seed % 2 == 0
            ? Litter.Pool(seed, 100, White, "#8cc4e8", "#78acdc", "#a8d4f0")
            : Litter.Tracks(Fill("M0 8L-11-10L0-6L11-10Z", "#a8c8e4"), 11, 40, 24)));
        Series("Bergs", [Wake(120) + Iceberg(1), Wake(104) + Iceberg(0.7).Scaled(0.88), Floe(3, 90)]);
        Series("Floes", [Floe(1, 46), Floe(2, 34), Floe(5, 40) + Floe(6, 20).At(50, 34)]);
        Sprite("Wave", Litter.Wavelet(Foam));
        // Scaled binds to the ship alone, so the wake keeps its radius of 150.
        Sprite("Longship", Wake(150) + Longship().Scaled(0.85));
        Sprite("Whale", Wake(90) + Fluke());
    }

    private static Drawing Wake(double radius) =>
        Fill(Ellipse(0, 4, radius, radius * 0.3), "#5cb0e4", 0.5) + Stroke(Ellipse(0, 4, radius, radius * 0.3), Foam, 4, 0.7);

    /// <summary>
    /// The height stretches the outline and its ridge line together, so the ridge still meets the
    /// peak: at 0.7 the peak drops from 226 to about 158. The small block in front is not stretched
    /// and keeps its height of 62.
    /// </summary>
    private static Drawing Iceberg(double height) => Layers(
        Stonework.Hewn(((Shape)"M-96 0L-80-90L-48-112L-16-226L26-190L44-120L72-104L98 0Q0 26-96 0Z").Scaled(1, height),
            ((Shape)"M-16-230L4-130L-6-80L24 30").Scaled(1, height), Berg,
            marks: Fill(((Shape)"M-16-226L-48-112L-22-130Z").Scaled(1, height) + "M-80-70L-90-4L-56-40Z", White)),
        Stonework.Hewn("M14 12L30-44L62-62L88-30L94 4Q56 22 14 12Z", "M62-66L60 24", Berg));

    private static Drawing Floe(int seed, double radius)
    {
        var dice = new Dice(seed);
        // Seven corners lie at even angles, each 0.8 to 1.1 of the radius out, so a radius of 90
        // gives 72 to 99. Flattening comes after that, to lay the whole ring down in perspective.
        var top = Polygon(Enumerable.Range(0, 7).Select(corner => Point.Polar(radius * dice.Range(0.8, 1.1), corner * 360 / 7.0))).Scaled(1, 0.58);
        // The same outline is used three times: a pale waterline at 16, the side of the ice at 14,
        // and the snowy top. The offset between the last two shows as the floe's thickness.
        return Stroke(top.At(0, 16), "#6cb4e4", 16, 0.6) + Cel(top.At(0, 14), Shelf, 4, line: 3) + Cel(top, Snow with { Line = Shelf.Line }, 3, line: 3);
    }

    private static Drawing Longship()
    {
        // The stripes run from -230 to -80, past the top and bottom of the sail that takes them as
        // its markings. They are 48 apart and 23 wide, which leaves about as much bone as red.
        var stripes = Each([-64, -16, 32, 80], x => Stroke(((Shape)"M0-230Q34-150 2-80").At(x, 0), Red.Base, 23));
        return Layers(
            Rod("M0-30V-246", Wood, 7),
            Cel("M-84-214Q0-226 84-214C108-170 106-120 88-84Q0-104-80-84C-60-124-62-170-84-214Z", Bone, 10, stripes),
            Rod("M-92-214Q0-228 92-214", Wood, 6),
            Homestead.Hull(Wood, Red));
    }

    /// <summary>
    /// The half outline starts and ends at x 0, so it joins its mirror image without a gap. Only
    /// the tail is turned; the foam and the drips stay level.
    /// </summary>
    private static Drawing Fluke() => Layers(
        Cel(Symmetric("M0-134Q30-176 62-168Q88-166 104-190Q108-110 22-92Q16-50 36 4L0 12"), Iron.Mix(Frost, 0.3), 12,
            Taper(Both("M14-120Q50-130 88-156"), Steel.Base, 9, 0.7), 5).Turned(8),
        Cel(Outlines.Puff(0, 6, 58, 15, new Dice(2)), Berg, 3, line: 0),
        Taper("M-66-118Q-68-96-66-76M-40-96Q-42-76-40-58M84-108Q86-86 84-66", Foam, 6));
}
