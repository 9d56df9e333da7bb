/*
 * Registers a crystal biome through methods inherited from BiomeArt. Declare uses one Dice for the
 * ground, including the shading of its facets, so the order of draws there fixes the layout.
 * Cluster makes a Dice from its seed, which keeps each crystal group independent of the ground and
 * of the other groups. The remaining props are built from set coordinates.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A violet glacier that bristles with crystals.</summary>
internal sealed class SnowSpikeBiome() : BiomeArt("SnowSpike", shadow: "#22134a")
{
    private static readonly Material Amethyst = new("#e8dcff", "#a890f4", "#6c54cc", "#302478");
    private static readonly Material Glacier = new("#8c7cdc", "#5c4cb0", "#3c3088", "#221a5c");
    private static readonly Material Rime = new("#ffffff", "#dcd8fc", "#a8a0e4", "#5c50a8");
    private static readonly Colour Pale = "#e4e6fc";
    private static readonly Colour Deep = "#9c98dc";

    protected override void Declare()
    {
        var dice = new Dice(12);
        // Splits a six-cornered cell into three quads that meet at its centre, the midpoint of
        // corners 0 and 3. The last quad uses corners 4, 5 and, by the remainder, 0 again. A cell
        // with fewer than six points would fail on the index. The first quad is pale and the
        // others deep, each with its own random opacity up to 0.34.
        Drawing Facets(Point[] cell) => Each([0, 2, 4], corner =>
            Fill(Polygon(cell[corner], cell[corner + 1], cell[(corner + 2) % 6], cell[0].Towards(cell[3], 0.5)), corner == 0 ? Pale : Deep,
                dice.Range(0, 0.34)));

        Ground(
            Terrain.Floor("#c4c4f0", "#a4a0e0"),
            Terrain.Wrapped(Each(Paving.Cells(dice, 460, 6, 200, 0.26), Facets)),
            Terrain.Cliff(Terrain.Jagged(dice, 430, 42, 10), Ice.Mix(Amethyst, 0.6), Glacier with { Light = Rime.Base }, 44,
                Terrain.Strewn(dice, 30, 440, 820, () => Litter.Crack("#78c8f4", Glacier.Shade))));
        Details(Litter.Crack(Deep, Pale), Fill("M-24 4L-4-10L26 0L2 10Z", Pale, 0.7), Litter.Ripple(Pale, Deep));
        // Flowers of radius 150 and 210 alternate with rifts turned by -8 and 8.
        Patches(Enumerable.Range(0, 4).Select(index => index % 2 == 0 ? FrostFlower(150 + index * 30) : Crevasse().Turned(index * 8 - 16)));
        Standing("Spires", 100, Cluster(Ice, 1), Cluster(Amethyst, 2), Cluster(Ice, 3).Scaled(0.85), Fang());
        Standing("Shards", 50, Cluster(Ice, 4).Scaled(0.45), Cluster(Amethyst, 5).Scaled(0.5), Stonework.Boulders(Glacier, Rime)[1]);
        Standing("Geode", 115, Geode());
        Standing("FrozenBlade", 90, FrozenBlade());
    }

    /// <summary>
    /// One arm 100 long is repeated around the centre before the uneven scaling, so that the whole
    /// flower is flattened as if lying on the ground: radius 150 scales by 1.5 across and about
    /// 0.94 down.
    /// </summary>
    private static Drawing FrostFlower(double radius) =>
        Stroke("M0 0V-100M0-40L-20-60M0-40L20-60M0-68L-13-84M0-68L13-84", Pale, 5).Around(6).Scaled(radius / 100, radius / 160).Faded(0.7);

    private static Drawing Crevasse()
    {
        Shape rift = "M-190 0L-110-22L-60-8L10-34L80-12L190-8L96 14L20 8L-50 30L-112 6Z";
        return Fill(rift.At(0, 6), Pale) + Fill(rift, Vertical("#7468c0", "#88a8e4"));
    }

    /// <summary>
    /// The width comes from the listed height, not the varied one: 260 gives about 68 and 92 about
    /// 41. Prisms lean outwards by half their x, so the one at -34 turns by -17, give or take 5.
    /// The short ones are listed last to stand in front.
    /// </summary>
    private static Drawing Cluster(Material crystal, int seed)
    {
        var dice = new Dice(seed);
        (double X, double Y, double Height)[] prisms = [(-34, -12, 190), (38, -10, 170), (0, -4, 260), (-52, 6, 104), (46, 10, 92)];
        return Layers(
            Glow(0, -30, 140, crystal.Base, 0.35),
            Each(prisms, prism => Stonework.Crystal(26
                + prism.Height * 0.16, prism.Height * dice.Range(0.85, 1.1), crystal).At(prism.X, prism.Y, turn: prism.X * 0.5 + dice.Range(-5, 5))),
            Sparkle(-14, -190, 18));
    }

    /// <summary>
    /// Each ridge line starts just above its tip, such as -294 over -290, and ends below the foot,
    /// so that it crosses the whole fang.
    /// </summary>
    private static Drawing Fang() => Layers(
        Stonework.Hewn("M-50 0Q-50-150 20-290Q14-130 56 0Z", "M20-294Q-10-130 10 20", Rime),
        Stonework.Hewn("M-90 4Q-96-70-74-140Q-56-60-26 8Z", "M-74-144Q-72-60-54 20", Rime),
        Stonework.Hewn("M24 10Q44-60 90-116Q78-50 86 8Z", "M90-120Q60-50 58 20", Rime),
        Stonework.Drift(96, Rime).At(0, 6));

    private static Drawing Geode()
    {
        Shape hollow = "M-62-20L-78-78L-48-132L-14-124L14-150L56-116L52-84L74-52L48-14Z";
        // Prisms taller than 80 are Ice and the rest Amethyst, so changing a height can change the
        // material.
        var lining = Each([(-50, 70, -26), (44, 76, 24), (-20, 104, -8), (14, 88, 10)], prism =>
            Stonework.Crystal(36, prism.Item2, prism.Item2 > 80 ? Ice : Amethyst).At(prism.Item1 * 0.7, -10, turn: prism.Item3));
        // The brackets make the clip hold for both the dark hollow and its crystals. The rim is
        // stroked afterwards, unclipped, and covers the cut edge.
        return Layers(
            Stonework.Hewn("M-90 0L-108-80L-70-156L10-180L84-142L108-64L86 2Q0 20-90 0Z", "M60-170L84-70L60 20", Iron, Rime, 20),
            (Fill(hollow, Radial(Ice.Base, Glacier.Base, Glacier.Line)) + lining).ClippedTo(hollow),
            Stroke(hollow, Rime.Base, 8));
    }

    /// <summary>
    /// The sword lies over the crystal but is tinted towards the ice, so that it seems to be inside
    /// it. The white streak goes on top.
    /// </summary>
    private static Drawing FrozenBlade() => Layers(
        Glow(0, -100, 150, Ice.Base, 0.4),
        Stonework.Crystal(130, 270, Ice),
        Armoury.Sword().At(0, -60, 0.9, 6).Tinted(Ice.Shade, 0.45),
        Taper("M-44-170Q-46-110-36-50", White, 9, 0.8),
        Stonework.Drift(82, Rime).At(0, 4));
}
