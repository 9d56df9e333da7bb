/*
 * Draws the canyon stretch: a cracked clay bed, two steps of cliff at the sides, and rocks, plants
 * and bones to stand beside the track. Declare hands these to BiomeArt, stacking ground layers
 * from the bottom up. Strata supplies the banding shared by Hoodoo, Butte and Arch, so a change
 * there shows on all three.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A dry river bed under red, banded walls.</summary>
internal sealed class CanyonBiome() : BiomeArt("Canyon", shadow: "#5c2038")
{
    /// <summary>
    /// Redrock and Mesa share their darkest colour, so a pale cap and the red rock below it have
    /// matching outlines.
    /// </summary>
    private static readonly Material Redrock = new("#f2a06c", "#cf6c46", "#9c4440", "#58222e");
    private static readonly Material Mesa = new("#fcd09c", "#eca468", "#cc7850", "#58222e");
    private static readonly Material Clay = new("#f2d0a8", "#e8c098", "#d6a884", "#a87058");
    private static readonly Material Sage = new("#a6d8a8", "#62a888", "#3e7a70", "#224648");

    protected override void Declare()
    {
        var dice = new Dice(2);
        // The dust takes its throws before the ground's other parts do. Building it inside the
        // call below would change plates, path and cliffs alike.
        var dust = Terrain.Strewn(dice, 30, 430, 820, () => dice.Pick(Litter.Pebbles(Redrock.Shade, Mesa.Light), Litter.Crack(Mesa.Shade, Mesa.Light)));
        // The dust belongs to the lower cliff near 435. The second cliff, near 660, is laid
        // afterwards and covers whatever dust lies beneath it.
        Ground(
            Terrain.Floor("#d8ac88", "#c8906c"),
            Paving.Plates(dice, Paving.Cells(dice, 440, 12, 118, 0.3), Clay).Faded(0.7),
            Fill(Terrain.Winding(dice, 270, 70), "#dca478", 0.85),
            Terrain.Cliff(Terrain.Jagged(dice, 435, 55, 6), Redrock, Mesa, 84, dust),
            Terrain.Cliff(Terrain.Jagged(dice, 660, 50, 6), Redrock, Mesa, 84));
        Details(Litter.Pebbles("#b8785c", Clay.Light), Litter.Tuft("#b4845c", 4), Litter.Pebbles("#b8785c", Clay.Light).Flipped());
        // Patches grow from 134 to 176. Even seeds carry pebbles and odd ones grass.
        Patches(Enumerable.Range(1, 4).Select(seed =>
            Litter.Patch(seed, 120 + seed * 14, "#d09468", seed % 2 == 0 ? Litter.Pebbles("#b8785c", Clay.Light) : Litter.Tuft("#a88458"))));
        Standing("Hoodoos", 92, Hoodoo(1), Hoodoo(0.78), Butte(), Woodland.BareTree(Pelt).Scaled(0.9));
        Standing("Brush", 60, [.. Stonework.Boulders(Redrock)[1..], Woodland.Rosette(Sage, 86, 26), Woodland.Rosette(Sage, 66, 24)]);
        Standing("Arch", 150, Arch());
        Standing("WyrmSkull", 125, WyrmSkull());
    }

    /// <summary>
    /// Six bands rise from -26 to -206 in steps of 36, alternating pale and dark, with widths of
    /// 14, 10 and 6 repeating. They run from -160 to 160, enough to cross the Arch, the widest rock
    /// here at 140 either way.
    /// </summary>
    private static Drawing Strata() => Repeat(6, band =>
        Stroke("M-160-6Q0 14 160-6", band % 2 == 0 ? Mesa.Light : Redrock.Line, 14 - band % 3 * 4, band % 2 == 0 ? 0.55 : 0.22).At(0, -26 - band * 36));

    /// <summary>
    /// Only the shaft's outline is stretched; the cap keeps its shape and just moves. At 0.78 the
    /// shaft's top drops from -216 to about -168 and the cap from -204 to about -159, so the two
    /// still overlap.
    /// </summary>
    private static Drawing Hoodoo(double height) => Layers(
        Stonework.Hewn(((Shape)"M-72 0L-48-56L-52-96L-30-140L-36-176L-20-216H22L38-170L30-134L54-90L50-52L74 0Q0 20-72 0Z").Scaled(1, height),
            "M8-230L14-120L30 20", Redrock, marks: Strata()),
        Stonework.Hewn("M-58-8L-50-38L-8-52L44-42L62-10Q0 12-58-8Z", "M26-56L32 12", Mesa).At(0, -204 * height));

    /// <summary>
    /// The pale cap goes on last, to cover the body's top edge at -170.
    /// </summary>
    private static Drawing Butte() => Layers(
        Stonework.Hewn("M-104 0L-80-60L-74-170H70L80-64L106 0Q0 22-104 0Z", "M30-180L38-70L52 20", Redrock, marks: Strata()
            + Stroke("M-36-160L-40-100L-30-70", Redrock.Line, 3, 0.6)),
        Cel("M-76-170L-50-198L30-204L72-172L34-150L-36-148Z", Mesa, 4, line: 5));

    /// <summary>
    /// The outline runs over the outside and back around the inside, so one closed path leaves the
    /// opening clear without cutting a hole.
    /// </summary>
    private static Drawing Arch() => Stonework.Hewn(
        "M-140 0L-122-80L-124-150L-76-216L10-236L90-206L122-140L120-70L140 0Q96 16 52 2L60-80Q50-146 0-150Q-56-144-62-76L-54 2Q-96 16-140 0Z",
            "M70-230L92-130L102 20", Redrock, Mesa, 26, Strata());

    /// <summary>
    /// Horns and teeth come before the skull, which hides their roots. Three teeth at 14, 29 and
    /// 44, each a little higher, are mirrored to make six.
    /// </summary>
    private static Drawing WyrmSkull() => Layers(
        CelPair("M34-120Q104-124 96-214Q150-110 60-76Z", Pelt, 7),
        Repeat(3, tooth => CelPair(((Shape)"M-8 0L2 32L10 0Z").At(14 + tooth * 15, -10 - tooth * 15), Bone, 2, line: 3)),
        Cel(Symmetric("M0-150Q50-150 72-112L78-72L52-50L36-6Q18 6 0 6"), Bone, 12, Layers(
            Fill(Both("M16-82L58-104Q66-70 40-64Q22-64 16-82Z") + Both("M6-14L12-38L22-18Z"), Dark.Base),
            Taper(Both("M8-90Q34-112 66-112"), Bone.Shade, 7),
            Stroke("M-4-150L4-130L-6-116", Bone.Line, 3)), 5));
}
