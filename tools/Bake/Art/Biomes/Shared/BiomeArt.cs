namespace BrindleDash.Bake.Art;

/// <summary>One landscape in an atlas of its own. A drawing unit is a design pixel, and scenery stands on its origin.</summary>
/// <param name="shadow">The colour that shadows take on this ground.</param>
internal abstract class BiomeArt(string atlas, Colour shadow) : ArtGroup(atlas)
{
    private const double GroundResolution = 0.6;
    private const double FringeHeight = 450;

    /// <summary>Declares the strip that repeats up the field, and the ragged end of it that lies over the biome before.</summary>
    protected void Ground(params IEnumerable<Drawing> layers)
    {
        var strip = Layers(layers);
        var dice = new Dice(3);
        Drawing Tatters(double y, double opacity) => Fill(Terrain.Coast(dice, y, swing: 46, bends: 14, Smooth, across: true), White, opacity);

        Sprite("Ground", strip, (-Terrain.Reach, 0, 2 * Terrain.Reach, Terrain.Period), resolution: GroundResolution);
        Sprite("Fringe", strip.Erased(Tatters(110, 0.25) + Tatters(195, 0.36) + Tatters(280, 0.52) + Tatters(370, 1)),
            (-Terrain.Reach, 0, 2 * Terrain.Reach, FringeHeight), resolution: GroundResolution);
    }

    /// <summary>Something that stands, over a shadow of the given radius.</summary>
    protected void Standing(string name, double radius, Drawing drawing) => Sprite(name, Cast(radius) + drawing);

    protected void Standing(string name, double radius, params IEnumerable<Drawing> variants) => Series(name, variants.Select(variant => Cast(radius) + variant));

    /// <summary>Small marks to strew over the field.</summary>
    protected void Details(params IEnumerable<Drawing> marks) => Series("Details", marks);

    /// <summary>The large marks on the field, one for each tile.</summary>
    protected void Patches(params IEnumerable<Drawing> marks) => Series("Patches", marks, resolution: GroundResolution);

    private Drawing Cast(double radius) => Shadow(radius * 0.08, 2, radius, shadow, 0.36);
}
