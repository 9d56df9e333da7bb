/*
 * Draws the scenery of a marsh, from the muddy ground up to huts and willows. Declare does the
 * registering: it gives Ground a stack of terrain layers, then passes Details, Patches, Standing,
 * Series and Sprite the drawings made by the private methods or by helpers such as Litter and
 * Woodland. One Dice made in Declare feeds the ground and some details, so the order of those
 * calls affects the result, while Boardwalk and WeepingWillow bring their own. Within a drawing,
 * later pieces cover earlier ones.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A causeway of mud through still, green water.</summary>
internal sealed class SwampBiome() : BiomeArt("Swamp", shadow: "#10282c")
{
    private static readonly Material Mud = new("#8c9c5c", "#5c5440", "#443c38", "#262428");
    private static readonly Material Willow = new("#b4d078", "#78a458", "#48744c", "#1a3834");
    private static readonly Material Bog = new("#8c7868", "#62504c", "#443640", "#221a26");
    private static readonly Material Thatch = new("#c8b878", "#9c8c54", "#6c6040", "#38301e");
    private static readonly Colour Pale = "#a2ae74";
    private static readonly Colour Deep = "#607048";
    private static readonly Colour Wisp = "#a8ffc0";

    protected override void Declare()
    {
        var dice = new Dice(9);
        // The weed is built first although Drop receives it last, so its Strewn call uses the dice
        // before the ground layers do.
        var weed = Terrain.Strewn(dice, 22, 420, 820, () =>
            Fill(Blob(0, 0, 70, 22, dice), "#5c9c6c", 0.4) + Fill(Ellipse(70, 14, 9, 4) + Ellipse(-64, 20, 6, 3), "#7cb878", 0.6));
        // These distances belong together: cushions stop at 410 and weed starts at 420, the figure
        // given to Winding, so a wider causeway needs them moved too.
        Ground(
            Terrain.Floor("#9cb066", "#72904e"),
            Terrain.Mottled(dice, "#b4c47a", "#6c8a4c", 0.42),
            Terrain.Strewn(dice, 14, 40, 300, () => Sodden(dice)),
            Terrain.Strewn(dice, 10, 290, 410, () => Cushion(dice)),
            Terrain.Strewn(dice, 26, 250, 340, () => Litter.Tuft(dice.Pick(Pale, Deep))),
            Terrain.Drop(Terrain.Winding(dice, 420, 50), Mud, 26, Terrain.Outwards("#3a8478", "#20505c"), "#64a888", weed));
        Details(Litter.Tuft(Deep), Litter.Tuft(Pale), Fill(Blob(0, 0, 34, 12, dice), "#566c54")
            + Taper("M-16 0Q0-6 14-2", "#8cac90", 3), Litter.Leaves(Deep));
        Patches(Puddle(1), Boardwalk(), Puddle(4), Litter.Patch(7, 160, "#6c6c4c", Litter.Tuft(Pale)));
        Standing("Willows", 110, WeepingWillow(1), WeepingWillow(2).Scaled(0.9), Woodland.BareTree(Bog) + Islet(70));
        Standing("Rushes", 56, Woodland.Reeds(1, Moss, Leather), Woodland.Reeds(2, Willow, Leather), Toadstools(), Woodland.Stump(Bog));
        Series("Lilies", [LilyPad() + LilyPad().At(52, 22, 0.65), LilyPad().Flipped() + Woodland.Rosette(Fur, 26, 11).At(4, 0)]);
        Standing("Hut", 120, Hut());
        Standing("GreatToadstool", 100, Toadstools().Scaled(1.9) + Islet(80));
        Standing("Stake", 26, Homestead.Torch(Wisp.Alpha(0.6)));
        Sprite("Flame", Homestead.Flame(Teal, Wisp));
    }

    /// <summary>A dark, wet hollow in the causeway where the water seeps up.</summary>
    private static Drawing Sodden(Dice dice) => Fill(Blob(0, 0, dice.Range(60, 110), dice.Range(18, 30), dice), "#566c44", 0.4);

    /// <summary>A soft cushion of bog moss, lit on its upper side.</summary>
    private static Drawing Cushion(Dice dice)
    {
        // The outline is rolled once and drawn three times, as shadow, body and highlight. Calling
        // Blob for each would give three shapes that don't line up.
        var moss = Blob(0, 0, dice.Range(50, 80), dice.Range(20, 30), dice);
        return Fill(moss.At(0, 7), "#56703e", 0.45) + Fill(moss, "#88a856") + Fill(moss.At(-8, -6, 0.7), "#a4c068", 0.6);
    }

    private static Drawing Puddle(int seed) => Litter.Pool(seed, 130, Pale, "#4c5440", "#547864", "#7ca084");

    private static Drawing Islet(double radius) => Stonework.Drift(radius, Willow);

    /// <summary>
    /// The wedge runs from the centre to points outside the ellipse, so the notch cuts right
    /// through the rim.
    /// </summary>
    private static Drawing LilyPad() => Cel(Ellipse(0, 0, 36, 18).Minus("M0 0L46 6L30 24Z"), Leaf.Mix(Willow, 0.4), 3, line: 3);

    private static Drawing Boardwalk()
    {
        // Planks are 34 deep and 42 apart, which leaves gaps of 8. Eight of them run from y -150
        // to 144, each nudged sideways by up to 12.
        var dice = new Dice(2);
        Material sodden = new("#c4a474", "#a08258", "#7a6040", "#4c3a2a");
        return Fill(Blob(0, 0, 150, 190, dice), "#4c6440", 0.45)
            + Repeat(8, plank => Cel(Rounded(-90, -16, 180, 34, 6), sodden, 4,
                Stroke("M-70-2H-10M20 6H72", sodden.Shade, 3, 0.6), line: 3).At(dice.Range(-12, 12), plank * 42 - 150, turn: dice.Range(-5, 5)));
    }

    private static Drawing WeepingWillow(int seed)
    {
        var dice = new Dice(seed);
        // Tresses nearer the trunk end higher, which parts the curtain. At x = 100 the tip lies
        // between -84 and -44; at x = 24 a further 38 is taken off, giving -122 to -82.
        Drawing Tress(double x) => Cel(Crescents(Line(x * 0.9, -220, x * 1.06, dice.Range(-84, -44) - (100 - Math.Abs(x)) * 0.5), 30), Willow, 6,
            line: 3.5);
        return Layers(Woodland.Trunk(Bog), Islet(66), Each([-100.0, 100, -76, 76, -50, 50, -24, 24], Tress),
            Woodland.Foliage(0, -204, 108, 58, Willow, dice));
    }

    private static Drawing Toadstools()
    {
        var spots = Fill(Ellipse(-20, -72, 8, 6) + Ellipse(10, -82, 7, 5) + Ellipse(26, -62, 6, 5) + Ellipse(-2, -60, 5, 4), Bone.Base);
        var toadstool = Cel("M-10-56Q-8-24-16 0Q0 8 16 0Q8-24 10-56Z", Bone, 5, Fill(Ellipse(0, -52, 20, 14), Bone.Shade), 3)
            + Cel("M-48-52C-42-106 42-106 48-52Q0-38-48-52Z", Ginger.Mix(Bog, 0.2), 8, spots, 3);
        return toadstool.At(-10, 0, turn: -5) + toadstool.At(32, 10, 0.55, 14);
    }

    /// <summary>
    /// The order hides the joints: the wall covers the stilt tops, the platform covers the wall's
    /// lower edge at -70, and the thatch comes last over its top at -170.
    /// </summary>
    private static Drawing Hut() => Layers(
        Rod("M-62 0L-54-80M62 0L54-80M-58-14L54-66M58-14L-54-66", Bog, 11),
        Cel(Rounded(-70, -170, 140, 100, 8), Bog, 8, Stroke("M-44-170V-70M-16-170V-70M14-170V-70M44-170V-70", Bog.Shade, 3), 5),
        Glow(0, -108, 60, Wisp, 0.5) + Cel(Circle(0, -110, 21), Green with { Line = Bog.Line }, 4, Stroke("M0-132V-88M-22-110H22", Bog.Shade, 4), 5),
        Cel(Rounded(-88, -78, 176, 18, 6), Bog, 4),
        Cel(Tufts("14 -280 44 -214 104 -152 52 -142 0 -140 -52 -142 -104 -152 -44 -210", 0.16), Thatch, 12,
            Taper("M-10-230Q-30-190-56-160M8-220Q6-180 0-152M26-210Q40-180 60-160", Thatch.Shade, 5), 5));
}
