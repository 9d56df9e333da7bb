/*
 * Draws the arctic stretch: its ground, small details, flat patches and standing objects. Declare
 * hands these to BiomeArt, building them from the private drawing methods below and from helpers
 * shared with other biomes. Drawings are stacked in order, later over earlier, with negative y
 * pointing up. One seeded Dice feeds the ground's scattered parts in turn, so adding, removing or
 * reordering its uses shifts whatever is drawn after them.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The far north by night, where the snow takes the green of the northern lights.</summary>
internal sealed class ArcticBiome() : BiomeArt("Arctic", shadow: "#141c58")
{
    /// <summary>
    /// The colours run from light to dark. NightSnow and Drifts end in the same dark blue, which
    /// keeps their outlines alike where they meet.
    /// </summary>
    private static readonly Material NightSnow = new("#f0fffc", "#cce0f8", "#90a4dc", "#384488");
    private static readonly Material Drifts = new("#dcfcf4", "#b0c8f0", "#6474bc", "#384488");
    private static readonly Material Hide = Pelt.Tinted("#6c6cb0", 0.25);
    private static readonly Material Ivory = Bone.Tinted("#90a8e0", 0.25);
    private static readonly Colour Pale = "#b4ccf0";
    private static readonly Colour Deep = "#6478bc";
    private static readonly Colour Aurora = "#5cf0c0";

    protected override void Declare()
    {
        var dice = new Dice(21);
        // The curve for the northern lights. The last ground layer repeats it four times, moving
        // up from 100 to 34 while widening from 70 to 220 at an opacity of 0.075, so the overlaps
        // build a soft glow. A mirrored blue set does the same further down.
        Shape veil = "M-700 260C-400 20-200 340 60 150C260 10 460 120 700-60";
        Ground(
            Terrain.Floor("#98acdc", "#7888c4"),
            Fill(Terrain.Winding(dice, 280, 60), Pale, 0.4),
            Terrain.Ruts(76, 9, Deep, Pale),
            Terrain.Strewn(dice, 6, 190, 320, () => Mound(dice.Range(0.6, 1.1))),
            Terrain.Strewn(dice, 50, 0, 380, () => Fill(Ellipse(0, 0, 3.5, 2), Pale)),
            Terrain.Bank(Terrain.Clumpy(dice, 425, 60), Drifts, "#5868b0",
                Terrain.Strewn(dice, 30, 440, 820, () => Litter.Ripple(Drifts.Light, Drifts.Shade))),
            Terrain.Wrapped(Repeat(4, fold => Taper(veil.At(0, 100 - fold * 22), Aurora, 70 + fold * 50, 0.075)
                + Taper(Mirror(veil).At(0, 560 - fold * 18), "#70d0ff", 50 + fold * 40, 0.05))));
        Details(Litter.Tuft(Deep, 4) + Fill(Ellipse(3, 1, 18, 5), Pale), Mound(0.35), Litter.Pebbles(Deep, Pale));
        // Seeds 2 and 4 give paw tracks; 1 and 3 give frozen pools, with the seed varying the
        // shape.
        Patches(Enumerable.Range(1, 4).Select(seed => seed % 2 == 0
            ? Litter.Tracks(Litter.Paw(Deep.Alpha(0.7)).Scaled(1.5), 9, 66, 50)
            : Litter.Pool(seed, 120, Pale, "#6074b8", "#70acd0", "#98e0dc")));
        Standing("Hummocks", 110, Hummock(1), Hummock(2).Scaled(0.85), Homestead.Ribs(Ivory, NightSnow));
        // The slice leaves out the first boulder and needs the list to hold at least one.
        Standing("Waymarks", 60, [StoneMan(), Sledge(), .. Stonework.Boulders(Iron, NightSnow)[1..]]);
        Standing("Igloo", 135, Igloo());
        Standing("Camp", 120, Tent().Scaled(1.15));
    }

    /// <summary>
    /// A faint shadow lies under the hump, and size scales both together. The ground uses 0.6 to
    /// 1.1, the small detail 0.35.
    /// </summary>
    private static Drawing Mound(double size) =>
        (Fill(Ellipse(16, 2, 70, 14), Deep, 0.35)
            + Fill("M-70 4Q-44-8-30-24Q0-48 30-22Q44-6 70 4Q0 14-70 4Z", Vertical(NightSnow.Base, "#9cb0e0"), 0.75)).Scaled(size);

    /// <summary>
    /// Its own dice keep a hummock the same whatever the ground draws. The slabs take their tilts,
    /// up to 14 either way, in the order they are added: the tall middle one, then left and right.
    /// The drift comes last to bury their feet.
    /// </summary>
    private static Drawing Hummock(int seed)
    {
        var dice = new Dice(seed);
        Drawing Slab(double x, double y, double size) =>
            Stonework.Hewn("M-50 0L-56-90L-20-150L40-124L54 0Q0 14-50 0Z", "M-18-156L14-80L18 20", Teal.Mix(NightSnow, 0.55), NightSnow, 34).At(x, y,
                size, dice.Range(-14, 14));

        return Slab(0, -20, 1.2) + Slab(-56, 0, 0.7) + Slab(52, 4, 0.6) + Stonework.Drift(104, NightSnow).At(0, 4);
    }

    /// <summary>
    /// Legs, hips, arms and head, stacked from the ground up. Neighbouring stones overlap by 2: the
    /// hips end at -42 and the legs begin at -44, so no gap shows.
    /// </summary>
    private static Drawing StoneMan() => Each<Shape>(
        [Rounded(-34, -44, 26, 48, 8), Rounded(8, -44, 26, 48, 8), Rounded(-34, -70, 68, 28, 9), Rounded(-56, -92, 112, 24, 9),
            Rounded(-18, -124, 36, 34, 11)],
        stone => Cel(stone, Stone.Tinted(Deep, 0.25), 5));

    /// <summary>
    /// The top rail comes last because it runs along the load's lower edge at -24 and has to cover
    /// it.
    /// </summary>
    private static Drawing Sledge() => Layers(
        Rod("M-64-2H44Q76-4 66-36M-44-2V-24M30-2V-24M-58-24L-70-76", Wood, 6),
        Cel(Rounded(-50, -66, 84, 42, 18), Hide, 7, Stroke("M-26-68V-22M8-68V-22", Red.Shade, 5)),
        Rod("M-60-24H50", Wood, 7));

    /// <summary>
    /// The poles go first. They reach down to -150 and the hide begins at -178, so it hides their
    /// lower ends and they seem to poke out of the top.
    /// </summary>
    private static Drawing Tent() => Layers(
        Rod("M-18-222L14-150M20-220L-14-150M0-232V-150", Wood, 5),
        Cel("M-14-178H14L96 0Q0 24-96 0Z", Hide, 14, Layers(
            Stroke("M-70-72L-52-86L-34-66L-16-84L2-64L20-84L38-66L56-86L72-72", Red.Shade, 7) + Stroke("M-50-112Q0-98 50-112", Teal.Shade, 8),
            Fill("M0-62Q-10-20-34 14H34Q10-20 0-62Z", Vertical(Ginger.Shade, Blond.Base))), 5),
        Glow(0, 16, 76, "#ffc060", 0.5, 30));

    /// <summary>
    /// The glow is placed between dome and tunnel, so it lights the wall behind without washing
    /// over the tunnel. The bright doorway goes on last.
    /// </summary>
    private static Drawing Igloo() => Layers(
        Cel("M-120-10C-120-190 120-190 120-10Q0 34-120-10Z", NightSnow, 20, Stonework.Courses((-124, -170, 248, 180), 30, NightSnow, 22), 5),
        Glow(0, 34, 100, "#ffc060", 0.6, 40),
        Cel("M-54 22C-58-90 58-90 54 22Q0 34-54 22Z", NightSnow, 8,
            Stroke("M-52-14L-30-6M-32-50L-18-32M32-50L18-32M52-14L30-6M0-62V-40", NightSnow.Line, 3, 0.5), 5),
        Fill("M-31 26C-34-58 34-58 31 26Q0 31-31 26Z", Vertical(Ginger.Shade, Blond.Base)));
}
