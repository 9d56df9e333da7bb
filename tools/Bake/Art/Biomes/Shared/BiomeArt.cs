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
        Shape Below(double y, int bends) => Terrain.Coast(dice, y, swing: 62, bends, Smooth, across: true);

        var islands = Join(Enumerable.Range(0, 22).Select(index =>
            Blob(index * 80 - Terrain.Reach, 290 + index % 3 * 52, 62 - index % 3 * 16, 24 - index % 3 * 6, dice)));
        var edge = Below(130, 14);
        var fade = Repeat(10, step => Fill(edge.At(0, step * 10), White, 0.16));
        var eraser = fade + Fill(edge.At(0, 100), White, 0.6) + Fill(Below(230, 18), White).Outside(islands);
        var lip = Fill(edge, shadow, 0.22).Outside(edge.At(0, 14));

        Sprite("Ground", strip, (-Terrain.Reach, 0, 2 * Terrain.Reach, Terrain.Period), resolution: GroundResolution);
        Sprite("Fringe", strip.Erased(eraser) + lip, (-Terrain.Reach, 0, 2 * Terrain.Reach, FringeHeight), resolution: GroundResolution);
    }

    /// <summary>Something that stands, over a shadow of the given radius.</summary>
    protected void Standing(string name, double radius, Drawing drawing) => Sprite(name, Cast(radius) + drawing);

    protected void Standing(string name, double radius, params IEnumerable<Drawing> variants) =>
        Series(name, variants.Select(variant => Cast(radius) + variant));

    /// <summary>Small marks to strew over the field.</summary>
    protected void Details(params IEnumerable<Drawing> marks) => Series("Details", marks);

    /// <summary>The large marks on the field, one for each tile.</summary>
    protected void Patches(params IEnumerable<Drawing> marks) => Series("Patches", marks, resolution: GroundResolution);

    private Drawing Cast(double radius) => Shadow(radius * 0.08, 2, radius, shadow, 0.36);
}
