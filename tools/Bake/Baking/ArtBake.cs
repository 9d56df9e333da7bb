/*
 * Turns recorded drawings and glyphs into atlas assets and generated C#. Run gathers the sprites
 * by atlas, bakes the atlases in parallel through the cache, and only then writes code, since
 * ArtCode looks up where each sprite landed.
 */
using System.Collections.Concurrent;
using BrindleDash.Bake.Rendering;
using SkiaSharp;

namespace BrindleDash.Bake.Baking;

/// <summary>Bakes groups and the font into atlases, and writes the code that names what is in them.</summary>
internal static class ArtBake
{
    private static readonly string RendererHash = Embedded.HashSources("Renderer", typeof(SKCanvas));

    public static void Run(IEnumerable<ArtGroup> found, BakeOutput output, BakeCache cache)
    {
        // AsOrdered keeps the groups in the order given, so the generated code doesn't shift
        // between runs.
        GroupContents[] groups = [.. found.AsParallel().AsOrdered().Select(group => group.Record())];
        var glyphs = HeavyFont.Glyphs();
        var byAtlas = groups.SelectMany(group => group.Sprites.Select(sprite => (group.Atlas, Sprite: sprite)))
            .Concat(glyphs.SelectMany(glyph => glyph.Sprites.Select(sprite => (Atlas: HeavyFont.AtlasOf(glyph.Character), Sprite: sprite))))
            .GroupBy(entry => entry.Atlas, entry => entry.Sprite);

        // The parallel loop below fills this from several threads; grouping gives each name to one
        // worker.
        ConcurrentDictionary<string, BakedAtlas> atlases = new();
        Parallel.ForEach(byAtlas, sprites =>
        {
            // Drawings with equal hashes share one cutout. ArtCode searches by hash too, so each
            // of their names still finds it.
            atlases[sprites.Key] = Bake(sprites.Key, [.. sprites.DistinctBy(sprite => sprite.Hash())], cache);
            output.WriteAsset($"atlases/{sprites.Key}.texels", atlases[sprites.Key].Texels);
        });
        output.KeepOnly("atlases", atlases.Keys.Select(name => $"{name}.texels"));
        output.WriteAsset("licences/Roboto.txt", Embedded.Read("TypefaceLicence.txt"));

        var code = new ArtCode(atlases);
        output.WriteCode("Atlases", code.Atlases());
        output.WriteCode("Art", code.Art(groups));
        output.WriteCode("Fonts", code.Fonts(glyphs));
    }

    private static BakedAtlas Bake(string name, SpriteArt[] sprites, BakeCache cache)
    {
        // The renderer's hash is part of the key, so a change to the renderer makes new atlases
        // even when no drawing changed.
        var key = sprites.Aggregate(new Fingerprint().Add(RendererHash), (print, sprite) => print.Add(sprite.Hash()));
        return BakedAtlas.FromBytes(cache.GetOrMake($"{name}-{key}", () =>
        {
            var atlas = BakedAtlas.Render(name, sprites);
            // Reached only when the atlas is rendered. Four bytes a pixel: 2048 x 2048 prints as
            // 16.0 MB.
            Console.WriteLine($"Baked {name}: {sprites.Length} sprites, {atlas.Width} x {atlas.Height}, {atlas.Width * atlas.Height * 4.0 / (1 << 20):F1} MB");
            return atlas.ToBytes();
        }));
    }
}
