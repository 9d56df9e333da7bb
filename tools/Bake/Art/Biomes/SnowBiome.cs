/*
 * Registers one biome's ground, patches, props and a separate flame sprite through methods
 * inherited from BiomeArt. Declare's Dice serves the ground alone, where the order of the calls
 * decides the random layout. Holly and Totem make their own Dice from fixed seeds, so changes to
 * the ground leave their snow caps as they are.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A trodden lane through laden spruces, in blue daylight.</summary>
internal sealed class SnowBiome() : BiomeArt("Snow", ShadowBlue)
{
    private static readonly Material Drifts = new("#ffffff", "#ebf4fe", "#c2d6f4", "#6d8cc0");
    private static readonly Colour Pale = "#eef7ff";
    private static readonly Colour Deep = "#9ab5e4";

    protected override void Declare()
    {
        var dice = new Dice(7);
        Ground(
            Terrain.Floor("#d2e6f7", "#b2cdee"),
            Terrain.Mottled(dice, "#e8f4fd", "#aac6ea"),
            Terrain.Bank(Terrain.Winding(dice, 405, 70), Drifts, Deep,
                Terrain.Strewn(dice, 26, 420, 800, () => Taper("M-40 0Q0-16 44 4", "#b4cbee", 6, 0.8))));
        Details(Litter.Ripple(Pale, Deep), Litter.Tuft("#8fa9d4", 4)
            + Fill(Ellipse(3, 1, 18, 5), Pale), Litter.Pebbles("#9ab2dc", Pale), Litter.Ripple(Pale, Deep).Flipped());
        // There are four patches here, not five: the paw tracks are added to the second pond, and
        // their offset of -170, 260 sets them well clear of its radius of 105.
        Patches(Pond(1, 130), Litter.RuneCircle(260, "#d8e9f9", "#8aa5d6"), Pond(5, 105)
            + Litter.Tracks(Litter.Paw("#a3bde6"), 8, 44, 30).At(-170, 260), Pond(8, 120));
        Standing("Spruces", 125, Woodland.Spruce(Pine, Snow), Woodland.Spruce(Pine, Snow, tiers: 4).Scaled(0.92),
            Woodland.Spruce(Pine.Mix(Teal, 0.2), Snow).Scaled(0.88));
        Standing("Rocks", 72, [.. Stonework.Boulders(Stone, Snow), Homestead.Palisade(Wood, Snow).Scaled(0.75), Holly()]);
        Standing("Runestone", 90, Stonework.Runestone(Stone, Snow, "#8ff3ff").Scaled(0.95));
        Standing("Totem", 80, Totem());
        Standing("Torch", 30, Homestead.Torch("#ffd9a0"));
        Sprite("Flame", Homestead.Fire());
    }

    /// <summary>
    /// The crack lines do not scale with the radius. They start at x -130 and 130, the nominal rim
    /// of the largest pond, and so at or beyond the rim of the smaller ones.
    /// </summary>
    private static Drawing Pond(int seed, double radius) => Litter.Pool(seed, radius, "#e9f5ff", "#86b4e2", "#a2d6f0", "#d5f3fd",
        Stroke("M-130 0l70 14 30-16 44 26m-44-26 10-30M130 20l-80-6-26 20", "#7fb4e0", 3));

    private static Drawing Holly()
    {
        var berries = Fill(Circle(0, 0, 5) + Circle(9, 4, 5) + Circle(1, 9, 5), Red.Base);
        return Woodland.Bush(3, Pine, berries) + Cel(Outlines.Puff(-16, -72, 40, 15, new Dice(1), 7), Snow, 4, line: 3);
    }

    private static Drawing Totem()
    {
        // The red bands end at x -44 and 44, wider than the log's 38 to 40, so that no bare wood
        // shows at its edges. The bone teeth must follow the dark mouth they sit on.
        var face = Layers(
            Fill(Both("M8-150L30-158L26-138L10-138Z") + "M-20-112H20L14-92H-14Z", Wood.Line),
            Fill(Both("M6-112H16L11-100Z"), Bone.Base),
            Cel("M0-146L11-120H-11Z", Wood, 3, line: 3),
            Woodwork.Carving(-44, -52, 88, 11),
            Strap("M-44-78Q0-70 44-78M-44-26Q0-18 44-26", Red, 5));
        // One outline serves both the wood and its snow cap, so the cap follows any change to the
        // log's top.
        Shape log = "M-38 0L-40-176Q0-200 40-176L38 0Q0 14-38 0Z";
        return Layers(
            Rod(Both("M26-180Q70-196 72-250M54-200L86-206M46-194L42-232"), Bone, 8),
            Cel(log, Wood, 10, face, 5),
            Cel(Outlines.Cap(log, 16, new Dice(2)), Snow, 4),
            Stonework.Drift(62, Snow));
    }
}
