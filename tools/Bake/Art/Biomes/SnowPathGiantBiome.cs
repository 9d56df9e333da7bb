/*
 * Registers a biome of oversized relics through methods inherited from BiomeArt. Declare passes
 * one Dice through the ground layers, so the order of those calls fixes the layout, while the
 * footprints and relics are drawn from set coordinates. Most relics are built from back to front
 * and finish with a drift in DuskSnow, which hides where they meet the ground.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The giants' road at sunset, littered with what they dropped.</summary>
internal sealed class SnowPathGiantBiome() : BiomeArt("SnowPathGiant", shadow: "#5c3c7c")
{
    private static readonly Material DuskSnow = new("#ffffff", "#fff4ee", "#ccbce0", "#8470a8");
    private static readonly Material Slabs = new("#c4bcd4", "#aca4c4", "#948cb4", "#6c6490");
    private static readonly Material Rusty = new("#d8b498", "#9c7c78", "#6c5468", "#382840");
    private static readonly Material Granite = new("#dcc0bc", "#a890a4", "#786890", "#40345c");
    private static readonly Colour Pale = "#fff0e8";
    private static readonly Colour Deep = "#ac9cc4";

    protected override void Declare()
    {
        var dice = new Dice(23);
        Ground(
            Terrain.Floor("#eee0e4", "#dccce0"),
            Paving.Flagstones(dice, 460, 3, 380, 44, Slabs).Faded(0.6),
            Fill(Terrain.Winding(dice, 270, 120, 8), "#e8dae4"),
            Terrain.Strewn(dice, 8, 40, 220, () => Taper("M-80 0Q0-14 80 4", "#eee0e4", 26, 0.8)),
            Terrain.Bank(Terrain.Winding(dice, 400, 80, 4), DuskSnow, "#bca8d4",
                Terrain.Strewn(dice, 26, 420, 820, () => Litter.Ripple(White, DuskSnow.Shade))));
        Details(Litter.Ripple(Pale, Deep), Litter.Crack(Slabs.Shade, Pale), Litter.Pebbles(Slabs.Shade, Pale));
        // The four patches turn their prints by 6, 8, 10 and 12 degrees, and the second argument
        // of Tracks goes 2, 3, 2, 3.
        Patches(Enumerable.Range(0, 4).Select(index => Litter.Tracks(Footprint().Turned(6 + index * 2), 2 + index % 2, 400, 240)));
        Standing("Relics", 100, Sword(), Chain(), Woodland.BareTree(Rusty, DuskSnow), Woodland.BareTree(Rusty, DuskSnow).Scaled(0.8),
            Homestead.Ribs(Bone, DuskSnow));
        Standing("Rocks", 68, Stonework.Boulders(Granite, DuskSnow));
        Standing("Helmet", 140, Helmet());
        Standing("Hand", 110, Hand());
        // The clip ends at y 2, while a shield of 118 centred at -70 would reach 48, so its lower
        // part looks buried. The drift is added after the clip, which would otherwise cut it too,
        // and covers the straight edge.
        Standing("Shield", 130, Armoury.Shield(Red.Tinted(Rusty.Base, 0.3), Pelt, 118).At(0, -70,
            turn: 14).ClippedTo(Rectangle(-150, -220, 300, 222)) + Stonework.Drift(124, DuskSnow));
    }

    private static Drawing Footprint()
    {
        // The toes shrink and drop back along an arc: toe 0 lies at -42, -126 with radii 18 and
        // 23, and toe 3 at 48, -90 with radii 12 and 14.
        var foot = Join(Enumerable.Range(0, 4).Select(toe => Ellipse(toe * 30 - 42, -126 + toe * toe * 4, 18 - toe * 2, 23 - toe * 3)))
            + "M-56-60C-56-110 60-104 62-40C62 10 40 40 38 80C34 124-36 124-36 78C-34 40-14 24-26 0Q-54-24-56-60Z";
        // The clip binds to the last fill only. Shifted by 3, 13 and cut to the foot, that lighter
        // floor leaves a dark rim along the upper edge, while the wide pale stroke stays free to
        // spread outside.
        return Stroke(foot, "#eee0e4", 30) + Fill(foot, "#a498c0") + Fill(foot.At(3, 13), "#c4b8d4").ClippedTo(foot);
    }

    /// <summary>
    /// The sword is tilted as a group of its own so that the drift around it stays level.
    /// </summary>
    private static Drawing Sword() => Layers(
        Layers(
            Stonework.Hewn("M-36 10V-170H36V10Z", "M0-180V20", Steel.Mix(Rusty, 0.3),
                marks: Stroke("M-20-140V-108M-20-134L-8-124L-20-116M-20-86V-50M-20-80L-8-88M-20-66L-8-74", Rusty.Line, 4)),
            Cel(Rounded(-15, -270, 30, 90, 6), Leather, 6, Stroke("M-16-250L16-258M-16-230L16-238M-16-210L16-218", Leather.Line, 3)),
            Cel("M-84-176Q0-214 84-176L76-152Q0-178-76-152Z", Gold.Mix(Rusty, 0.4), 7) + Taper("M-80-180Q0-216 80-180", White, 12),
            Cel("M-32-264Q-32-300 0-304Q32-300 32-264Z", Gold.Mix(Rusty, 0.4), 7)).Turned(-8),
        Stonework.Drift(74, DuskSnow).At(0, 8));

    /// <summary>
    /// The straight rod is the link seen edge on. It comes after the two round links and reaches
    /// from -96 to -28, across the gap between them.
    /// </summary>
    private static Drawing Chain() => Layers(
        Rod(Rounded(-34, -190, 68, 116, 34).At(0, 0, turn: 12), Rusty, 22),
        Rod(Rounded(-100, -56, 116, 56, 28), Rusty, 22),
        Rod("M20-96L0-28", Rusty, 24),
        Taper("M6-196Q40-214 72-176M-100-54Q-60-80-10-64", White, 14),
        Stonework.Drift(96, DuskSnow).At(-24, 10));

    /// <summary>
    /// The studs follow the curve of the brow band, which sags to -66 in the middle: stud 2 sits at
    /// 0, -66 and the outer ones at -84 and 84, -72. The horns come first so that the dome covers
    /// their roots.
    /// </summary>
    private static Drawing Helmet()
    {
        Shape dome = "M-104 0C-112-220 112-220 104 0Z";
        var face = Layers(
            Strap("M0-170V-60", Rusty, 24) + Strap("M-110-76Q0-56 110-76", Rusty, 24),
            Fill(Both("M18-40Q50-56 80-44Q76-8 46-8Q22-12 18-40Z"), Rusty.Line),
            Repeat(5, stud => Rivet(stud * 42 - 84, -66 - Math.Abs(stud - 2) * 3, 5, Steel)));
        return Layers(
            Cel("M-84-120Q-140-140-122-240Q-190-130-98-66Z", Bone, 9) + Cel("M84-120L116-140L122-120L140-118Q130-80 98-66Z", Bone, 7),
            Cel(dome, Steel.Mix(Rusty, 0.4), 18, face, 5),
            Cel(Outlines.Cap(dome, 40, new Dice(4)), DuskSnow, 6),
            Stonework.Drift(128, DuskSnow).At(0, 2));
    }

    private static Drawing Hand()
    {
        Shape[] fingers = ["M-44-120L-60-180L-54-216", "M-12-130L-16-200L-6-244", "M20-130L28-196L38-232", "M46-112L66-162L74-190",
            "M-40-70L-86-96L-98-134"];
        // The snow sits on the end of each finger's last segment, raised by 8, so the first tip at
        // -54, -216 gets snow at -54, -224. Its half width of 17 matches the 34 thickness. The
        // palm comes later and hides the finger roots.
        return Layers(
            Each(fingers, finger => Cel(finger.Thickened(34), Granite, 8, line: 5)
                + Cel(Ellipse(finger.Segments[^1].End.X, finger.Segments[^1].End.Y - 8, 17, 11), DuskSnow, 3, line: 3)),
            Cel("M-44 4L-42-40Q-70-70-62-128Q0-156 64-118Q68-70 44-40L48 4Z", Granite, 14,
                Taper("M-40-104Q0-92 40-108M-34-86Q-6-76-4-48", Granite.Line, 4, 0.6), 5),
            Stonework.Drift(84, DuskSnow));
    }
}
