/*
 * Bakes the round pictures for level banners: a daylight layer, a hill, and a pair of sights for
 * each listed land. Declare names two sprites of a land, Sights takes their drawings from that
 * land's own recorded art, and Framed fits them to the medallion. The layers share one Frame and
 * are centred alike, so they line up when stacked.
 */
namespace BrindleDash.Bake.Art;

/// <summary>What the medallion of a level's banner shows: two sights of each land, on a hill under a sky that the page tints.</summary>
internal sealed class Lands() : ArtGroup(AtlasNames.Menus, resolution: 0.85)
{
    /// <summary>
    /// The foot line is 9 above the lowest point of the circle. A sight of full height therefore
    /// spans -50 to 50, and wide ones lose their lower corners to the round edge.
    /// </summary>
    private const double Radius = 59;
    private const double FootY = 50;
    private const double SightSize = 100;

    private static readonly Shape Medallion = Circle(0, 0, Radius);
    private static readonly Box Frame = Box.Centred(2 * Radius, 2 * Radius);

    protected override void Declare()
    {
        var daylight = Fill(Medallion, Vertical(White.Alpha(0), (0.7, White), (1, White))) + Fill(Circle(30, -28, 11), White);
        Sprite("Daylight", daylight, Frame, resolution: 0.5);
        Sprite("Hill", Cel("M-70 20Q-20-2 70 16V70H-70Z", new(White, "#f2f2f2", "#c8c8d0", "#9090a0"), 0, line: 3).ClippedTo(Medallion), Frame);
        Sights(new ArcticBiome(), "Igloo", "Camp");
        Sights(new AsePalaceBiome(), "Spire", "GoldenTree");
        Sights(new CanyonBiome(), "Arch", "WyrmSkull");
        Sights(new ForgeBiome(), "Furnace", "Crucible");
        Sights(new FrozenLakeBiome(), "FishingHut", "Skiff");
        Sights(new HighlandsBiome(), "Dolmen", "Birches0");
        Sights(new MeadowBiome(), "Oaks0", "Haystack");
        Sights(new MountainBiome(), "Mine", "Eyrie");
        Sights(new PatioBiome(), "Fountain", "Orchard0");
        Sights(new SandDuneBiome(), "Palms0", "Tent");
        Sights(new SnowAlleyBiome(), "Houses0", "YuleTree");
        Sights(new SnowBiome(), "Spruces0", "Totem");
        Sights(new SnowCliffBiome(), "Beacon", "Crags0");
        Sights(new SnowPathGiantBiome(), "Helmet", "Hand");
        Sights(new SnowSeaBiome(), "Longship", "Bergs0");
        Sights(new SnowSpikeBiome(), "Spires0", "Geode");
        Sights(new StoneAlleyBiome(), "Tower", "Catapult");
        Sights(new SwampBiome(), "Hut", "GreatToadstool");
        Sights(new TempleBiome(), "Idol", "Shrine");
        Sights(new VillageBiome(), "Houses0", "Well");
    }

    private static Drawing Framed(Drawing sight)
    {
        // The tighter of the two limits sets the scale, and the lower edge then lands on FootY.
        // For bounds 100 wide and 200 high, from y -180 to 20, the scale is 0.5 and the offset 50
        // - 20 * 0.5 = 40, which puts the foot at 50. Sideways the sight keeps its own origin.
        var bounds = sight.Bounds;
        var scale = Math.Min(SightSize / bounds.Height, SightSize * 1.15 / bounds.Width);
        return sight.At(0, FootY - (bounds.Y + bounds.Height) * scale, scale).ClippedTo(Medallion);
    }

    /// <summary>The pictures are the land's own scenery, drawn small, so that a banner needs no biome's atlas.</summary>
    private void Sights(BiomeArt land, params string[] names)
    {
        // ToDictionary throws if a land has two sprites of one name, and the lookup below throws
        // if a requested name is absent, so renaming scenery in a biome breaks the bake here.
        var scenery = land.Record().Sprites.ToDictionary(sprite => sprite.Name, sprite => sprite.Drawing);
        Series(land.Atlas, names.Select(name => Framed(scenery[name])), Frame);
    }
}
