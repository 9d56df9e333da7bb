/*
 * Builds the moor's ground, patches and standing scenery. Declare registers them, taking each
 * drawing from a private method here or from the shared helpers. A name given several drawings
 * becomes a series whose variants share one shadow radius, so scaling a variant leaves its shadow
 * alone; a name given one drawing becomes a plain sprite. Later layers cover earlier ones, and the
 * methods rely on that to hide joints and feet.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A wet autumn moor of heather, golden birches and old graves.</summary>
internal sealed class HighlandsBiome() : BiomeArt("Highlands", shadow: "#33285e")
{
    private static readonly Material Heather = new("#b9a4e6", "#8873c0", "#61529c", "#372c68");
    private static readonly Material Heath = new("#a8bc70", "#7c9a5a", "#587a50", "#372c68");
    private static readonly Material Amber = new("#ffe07a", "#f2ae3c", "#c8752c", "#6e3a1c");
    private static readonly Material Rust = new("#ffac60", "#dc7434", "#a8482c", "#5c2420");
    private static readonly Material Granite = new("#cfd2d8", "#a0a6b6", "#747a96", "#3c4060");
    private static readonly Colour Pale = "#cbc488";
    private static readonly Colour Deep = "#878a56";

    protected override void Declare()
    {
        var dice = new Dice(3);
        var sprig = Litter.Tuft(Heather.Shade) + Fill(Ellipse(-16, -26, 5, 7) + Ellipse(4, -38, 5, 8) + Ellipse(22, -22, 5, 7), Heather.Light);
        // The track gets a Dice of its own, so changes to it don't shift the rolls behind the
        // mottling, grass and bank. The heather clumps form a layer after the bank instead of
        // being passed to it, so they can lie across its edge.
        Ground(
            Terrain.Floor("#d8cc7a", "#a8b25c"),
            Terrain.Mottled(dice, "#e6dc98", "#b0b662", 0.4),
            Terrain.Mottled(dice, "#cdb4bc", "#bda6b8", 0.26),
            SheepTrack(new Dice(31)),
            Terrain.Strewn(dice, 30, 0, 380, () => Taper("M0 0Q6-14 24-18M8 2Q16-8 34-8M-6 0Q-4-16 10-26", dice.Pick(Pale, Deep), 4, 0.6)),
            Terrain.Bank(Terrain.Clumpy(dice, 410, 55), Heath, "#566c4c"),
            Terrain.Strewn(dice, 44, 420, 820, () =>
                Cel(Outlines.Puff(0, 0, 62, 26, dice), Heather, 7, line: 0) + sprig.At(-22, 0, 0.8) + sprig.At(20, 6, 0.7)));
        Details(Litter.Tuft(Deep), Litter.Pebbles("#85866c", "#c4c4ac"), Litter.Leaves("#c89c54"), Litter.Tuft(Pale));
        Patches(Tarn(2), Litter.Patch(4, 170, "#a89a78", sprig.Faded(0.45), 8), Tarn(6), Litter.RuneCircle(200, Pale, Deep));
        Standing("Birches", 85, Woodland.Birch(1, Amber), Woodland.Birch(2, Rust), Woodland.Birch(3, Amber).Scaled(1.1), Menhir());
        // The slice takes the first two boulders, which makes six variants in all.
        Standing("Scrub", 70, [Woodland.Bush(4, Heather), Woodland.Bush(5, Heather), Thistle(), Woodland.Rosette(Rust, 84, 22),
            .. Stonework.Boulders(Granite, Moss)[..2]]);
        Standing("Dolmen", 130, Dolmen());
        Standing("Barrow", 150, Barrow());
    }

    /// <summary>A peaty path that the flocks have worn down the moor.</summary>
    private static Drawing SheepTrack(Dice dice)
    {
        // Winding covers the land beyond the bends on both sides, so taking it from the lane
        // leaves a wandering strip down the middle.
        var worn = Terrain.Lane(-420, 420).Minus(Terrain.Winding(dice, 150, 50, 4));
        // The wider, fainter fill softens the rim of the strip. ClippedTo binds only to the
        // pebbles, which could otherwise spill off the path.
        return Fill(worn.Grown(26), "#a89466", 0.22) + Fill(worn, "#a8885a", 0.4) + Stroke(worn.At(0, 8), "#d8cc98", 5, 0.35)
            + Terrain.Strewn(dice, 10, 0, 120, () => Litter.Pebbles("#a0906c", "#dcd0a4")).ClippedTo(worn);
    }

    private static Drawing Tarn(int seed) =>
        Litter.Pool(seed, 120, Pale, "#74785a", "#8c9c98", "#b0bfb8") + Litter.Tuft(Deep).At(-104, 30) + Litter.Tuft(Deep).At(92, -16);

    private static Drawing Thistle()
    {
        var head = Cel("M-10-8L-22-34L-9-28L-6-42L2-30L12-40L12-27L23-31L10-8Z", Violet, 3, line: 3)
            + Cel(Circle(0, 0, 13), Moss, 4, Stroke("M-10-6L4 10M10-6L-4 10", Moss.Shade, 2), 3);
        // Each head is centred 4 to 6 above the tip of its stem, so the bulb covers the joint. The
        // rosette comes last to hide where the stems meet the ground.
        return Rod("M0 0V-90M0-10Q-30-30-34-60M0-14Q30-30 32-54", Moss, 3) + head.At(0, -96) + head.At(-34, -66, 0.85, -14)
            + head.At(33, -58, 0.8, 14) + Woodland.Rosette(Moss, 52, 16);
    }

    private static Drawing Menhir()
    {
        // The radius grows to 59 * 0.42, about 24.8, while the angle reaches 59 * 15 = 885
        // degrees, nearly two and a half turns.
        var spiral = Polyline(Enumerable.Range(0, 60).Select(step => Point.Polar(step * 0.42, step * 15)));
        return Stonework.Hewn("M-46 0L-54-110L-34-206L8-228L40-190L54-80L46 2Q0 16-46 0Z", "M10-232L22-150L26 20", Granite, Moss, 24,
            Stroke(spiral.At(-14, -140) + spiral.At(-10, -76, 0.8, 140), Granite.Line, 4, 0.6));
    }

    /// <summary>
    /// The darkened slab at the back closes the chamber. The capstone goes on last and covers the
    /// tops of the uprights at y = -124. Its lower edge lies between about -101 and -112, and the
    /// marks darken the uprights down to -90, so a band of shade shows beneath it.
    /// </summary>
    private static Drawing Dolmen() => Layers(
        Cel(Rounded(-50, -120, 100, 104, 10), Granite.Tinted(Granite.Line, 0.65), 4),
        Stonework.Hewn("M-100 2L-92-124H-40L-34 4Q-66 16-100 2Z", "M-56-130L-52 20", Granite,
            marks: Fill(Rectangle(-110, -130, 90, 40), Granite.Line, 0.35)),
        Stonework.Hewn("M36 4L42-124H90L102 0Q70 16 36 4Z", "M74-130L80 20", Granite, marks: Fill(Rectangle(30, -130, 90, 40), Granite.Line, 0.35)),
        Stonework.Hewn("M-122-108L-114-158L-50-184L70-178L118-150L120-112Q0-92-122-108Z", "M70-184L82-140L78-90", Granite, Moss, 36));

    /// <summary>
    /// The posts reach in to x = 28 and the lintel down to y = -70, so they overlap the dark
    /// opening, which ends at 36 and -76, and hide its edges.
    /// </summary>
    private static Drawing Barrow() => Layers(
        Cel("M-140 0C-134-110-70-156 0-156C70-156 134-110 140 0Q0 30-140 0Z", Moss, 20, Litter.Tuft(Moss.Light).At(-70, -90)
            + Litter.Tuft(Moss.Shade).At(84, -60), 5),
        Woodland.Bush(6, Heather).At(30, -128, 0.6),
        Fill(Rectangle(-36, -76, 72, 88), "#1e1f38") + Glow(0, -16, 40, "#7af0d0", 0.6),
        CelPair(Rounded(28, -78, 28, 94, 7), Granite, 6),
        Cel(Rounded(-68, -106, 136, 36, 10), Granite, 6, KnotBand(-56, -89, 112, 8, Granite.Light, Granite.Shade)));
}
