/*
 * Registers a walled street and its props through methods inherited from BiomeArt. Declare passes
 * one Dice through the walkway, the street and a detail, in that order, and this order fixes the
 * random layout. The walkway, the street's shading and the cut between them share the edges -440
 * and 440, which have to change together. Private methods build the props from back to front.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Wet cobbles between the ramparts of a stronghold.</summary>
internal sealed class StoneAlleyBiome() : BiomeArt("StoneAlley", shadow: "#1e1f38")
{
    private static readonly Material Cobble = new("#b2b6c4", "#a2a6b8", "#8e94a8", "#5c6280");
    private static readonly Material Ashlar = new("#dcd4cc", "#b4acb0", "#888098", "#443c5c");
    private static readonly Material Tiles = new("#f48c64", "#c8543e", "#92343a", "#4c1a2a");

    protected override void Declare()
    {
        var dice = new Dice(1);
        // Laid out before the ground, although it is drawn after the cobbles. Moving the call
        // inline would shift the draws that the cobbles get.
        var walk = Paving.Flagstones(dice, Terrain.Reach, 10, 110, 6, Ashlar.Tinted(Ashlar.Shade, 0.6));
        // The shading has clear stops in the same dark blue as its ends, so only the opacity
        // changes across the street. Outside removes the wall top and its slabs between the two
        // edges, which leaves the cobbles visible.
        Ground(
            Terrain.Floor("#9095aa", "#7c829c"),
            Paving.Flagstones(dice, 440, 20, 66, 20, Cobble, missing: 0.04),
            Terrain.Mottled(dice, Cobble.Light, Cobble.Shade, 0.25),
            Fill(Terrain.Lane(-440, 440), Horizontal("#262a5090", (0.17, "#262a5000"), (0.86, "#262a5000"), "#262a5070")),
            (Fill(Terrain.Lane(-900, 900), Ashlar.Line.Mix(Ashlar.Shade, 0.5)) + walk).Outside(Terrain.Lane(-440, 440)),
            Paving.Kerb(410, 34, 15, Ashlar.Tinted(Ashlar.Line, 0.4)),
            Paving.Kerb(436, 46, 10, Ashlar.Tinted(Ashlar.Shade, 0.4)),
            Terrain.Wrapped(Repeat(8, merlon => Merlon(-459, merlon) + Merlon(459, merlon))));
        Details(Litter.Tuft("#74907c", 4).Scaled(0.7), Litter.Crack(Cobble.Line.Alpha(0.6), Cobble.Light).Scaled(0.7),
            Fill(Blob(0, 0, 36, 14, dice), "#7c9484", 0.5));
        Patches(Puddle(1), Grate(), Puddle(5), Litter.RuneCircle(220, "#b4bacb", "#727896", 0.8));
        Standing("Houses", 145, Townhouse(Tiles), Townhouse(Frost.Mix(Iron, 0.5)));
        Standing("Stores", 56, ArmsRack(), Crates());
        Standing("Banner", 34, Homestead.Standard(Red, Iron, Gold).Scaled(0.9));
        Standing("Tower", 110, Tower());
        Standing("Catapult", 120, Catapult());
        Standing("Brazier", 34, Homestead.Brazier(Ashlar, Iron, "#ffc880"));
        Sprite("Flame", Homestead.Fire());
    }

    /// <summary>
    /// Eight merlons at an eighth of Terrain.Period each fill one period evenly, so the divisor
    /// here must match the count in Declare. The shaded block is 76 deep and the lit one over it
    /// 48, so 28 shows as the front face.
    /// </summary>
    private static Drawing Merlon(double x, int index) =>
        (Cel(Rounded(-28, 0, 56, 76, 6), Ashlar with { Base = Ashlar.Shade }, 0, light: 0)
            + Cel(Rounded(-28, 0, 56, 48, 6), Ashlar, 4)).At(x, index * Terrain.Period / 8);

    private static Drawing Puddle(int seed) => Litter.Pool(seed, 120, Cobble.Light, "#6c7494", "#8ca0c4", "#b8c8e4").Faded(0.85);

    /// <summary>
    /// Bars 12 wide stand 22 apart from -61 to 61, which centres them in the frame.
    /// </summary>
    private static Drawing Grate() => Layers(
        Cel(Rounded(-80, -52, 160, 104, 12), Cobble, 4, line: 3),
        Repeat(6, bar => Fill(Rounded(bar * 22 - 61, -36, 12, 72, 6), Cobble.Line)));

    private static Drawing Townhouse(Material roof) => Layers(
        Homestead.House(Ashlar, roof, Leather, Stonework.Courses((-110, -200, 220, 204), 24, Ashlar), Homestead.Shingles(roof), eaves: 110),
        Homestead.Door(Leather),
        Homestead.Window(-68, -54, Leather) + Homestead.Window(68, -54, Leather) + Homestead.Window(0, -126, Leather));

    /// <summary>
    /// The roof comes last and covers the foot of the flagpole, which starts 10 below the peak. Its
    /// eaves sag to about -151 while the dark ellipse reaches -124, so a band of shadow shows
    /// beneath them.
    /// </summary>
    private static Drawing Tower() => Layers(
        Stonework.Drum(-14, 80, 170, Ashlar, Stonework.Courses((-80, -190, 160, 190), 24, Ashlar, 32) + Fill(Ellipse(0, -170, 100, 46), Ashlar.Line, 0.35)),
        Homestead.Window(-6, -84, Iron),
        Rod("M0-320V-372", Iron, 3) + Cel("M4-374Q34-372 58-358Q32-350 4-346Z", Gold, 3, line: 3),
        Cel("M0-330Q34-240 100-182Q0-120-100-182Q-34-240 0-330Z", Tiles, 18,
            Stroke("M-90-206Q0-156 90-206M-60-234Q0-196 60-234M-40-264Q0-238 40-264", Tiles.Line, 3, 0.5), 5));

    /// <summary>
    /// The spears stand at -30, 0 and 30 and turn by -5, 0 and 5, so they fan out. Posts and rails
    /// are drawn over them.
    /// </summary>
    private static Drawing ArmsRack() => Layers(
        Repeat(3, spear => Armoury.Spear().At(spear * 30 - 30, -42, 0.42, spear * 5 - 5)),
        Homestead.Post(-52, 80, Wood, 14) + Homestead.Post(52, 80, Wood, 14) + Rod("M-58-66H58M-58-14H58", Wood, 8));

    private static Drawing Crates()
    {
        // The paler lid reaches down to -54 and the front starts at -60, so the two overlap
        // without a gap.
        var crate = Cel(Rounded(-34, -84, 68, 30, 4), Wood with { Base = Wood.Light }, 2)
            + Cel(Rounded(-34, -60, 68, 62, 4), Wood, 5, Strap("M-34 2L34-60", Wood, 8) + Strap(Rectangle(-29, -55, 58, 52), Wood, 7));
        return crate.At(-16, -4) + crate.At(30, 14, 0.7);
    }

    /// <summary>
    /// The cup follows the stone and hides its lower part, so that the stone seems to rest inside.
    /// The frame then crosses in front of the arm.
    /// </summary>
    private static Drawing Catapult() => Layers(
        Rod("M30-44L-64-160", Wood, 13),
        Cel(Circle(-66, -186, 24), Stone, 7) + Cel("M-104-166L-40-186C-30-150-86-134-104-166Z", Iron, 5),
        Rod("M-20-40L24-130L70-40", Wood, 13) + Rivet(24, -128, 6, Steel),
        Woodwork.Plank(-100, -52, 200, 28, 6),
        Homestead.Wheel(24).At(-62, -22) + Homestead.Wheel(24).At(62, -22));
}
