/*
 * Tests the art bake from packing to written files. The packer and the atlas are called directly,
 * while the other tests declare small art groups and either record them or run the whole bake into
 * a temporary folder. Each test gets a folder of its own, in which repeated bakes share one output
 * and one cache, so a later bake meets what an earlier one left.
 */
using System.IO.Compression;
using BrindleDash.Bake.Baking;
using BrindleDash.Bake.Rendering;
using SkiaSharp;

namespace BrindleDash.Bake.Tests;

public sealed class ArtBakeTests : IDisposable
{
    private static readonly Drawing Dot = Fill(Circle(0, 0, 10), White);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bake-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Packed_sprites_stay_inside_the_sheet_and_off_each_other()
    {
        var dice = new Dice(3);
        SKSizeI[] sizes = [.. Enumerable.Range(0, 200).Select(_ => new SKSizeI(1 + dice.Index(150), 1 + dice.Index(150)))];

        var (sheet, corners) = Packer.Pack(sizes)!.Value;

        SKRectI[] placed = [.. corners.Zip(sizes, SKRectI.Create)];
        Assert.All(placed, rectangle => Assert.True(SKRectI.Create(sheet).Contains(rectangle)));
        // Each rectangle intersects itself, so a single match means that it overlaps no other.
        Assert.All(placed, rectangle => Assert.Single(placed, rectangle.IntersectsWith));
        Assert.InRange(sizes.Sum(size => size.Width * size.Height) / (double)(sheet.Width * sheet.Height), 0.8, 1);
        // When the sprites do not fit a sheet, the answer is null and not an exception.
        Assert.Null(Packer.Pack([new(3000, 3000), new(3000, 3000)]));
    }

    [Fact]
    public void An_atlas_holds_trimmed_premultiplied_texels_and_extrudes_a_tiles_edge()
    {
        var veil = new SpriteArt("Veil", Fill(Rectangle(10, -30, 20, 10), "#ff000080"), 1, 1) { Bounds = Box.Centred(100, 100) };
        var tile = new SpriteArt("Tile", Fill(Rectangle(0, 0, 9, 9), "#00ff00"), 1, 0.7) { Bounds = (0, 0, 9, 9), Kind = SpriteKind.Tile };

        var atlas = BakedAtlas.FromBytes(BakedAtlas.Render("Test", [veil, tile]).ToBytes());

        // The bitmap is declared unpremultiplied so that GetPixel returns the stored bytes as they
        // are. Declared premultiplied, it would divide the alpha out again and hide the
        // difference.
        using var stored = new SKBitmap(atlas.Width, atlas.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        new ZLibStream(new MemoryStream(atlas.Texels), CompressionMode.Decompress).ReadExactly(stored.GetPixelSpan());
        var (veiled, tiled) = (atlas.Cutouts[veil.Hash()], atlas.Cutouts[tile.Hash()]);
        // The area is the drawn 20 by 10 rectangle with a margin of one on every side, not the 100
        // by 100 bounds.
        Assert.Equal(new Box(9, -31, 22, 12), veiled.Area);
        // Full red at alpha 128 is stored as 255 × 128 / 255 = 128.
        Assert.Equal(new SKColor(128, 0, 0, 128), stored.GetPixel(veiled.Left + 5, veiled.Top + 5));
        Assert.Equal(tile.Bounds, tiled.Area);
        // A tile keeps its exact bounds with no margin, yet the texels just outside two opposite
        // corners carry its colour.
        Assert.Equal(SKColors.Lime, stored.GetPixel(tiled.Left - 1, tiled.Top - 1));
        Assert.Equal(SKColors.Lime, stored.GetPixel(tiled.Left + tiled.Width, tiled.Top + tiled.Height));
    }

    [Fact]
    public void A_second_bake_touches_only_what_changed_and_mends_a_damaged_cache()
    {
        Bake(new Dots(Dot), new Figure("Body"));
        var figure = File.ReadAllBytes(Output("assets/atlases/Figures.texels"));
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // With every file dated back, whatever the next bake writes stands out by its time.
        Array.ForEach(_folder.GetFiles("*", SearchOption.AllDirectories), file => file.LastWriteTimeUtc = longAgo);
        // The damaged file belongs to the cache, which lies beside the output folder, so its own
        // new time does not count below.
        File.WriteAllBytes(_folder.GetFiles("Figures-*", SearchOption.AllDirectories).Single().FullName, new byte[99]);

        // Only the dots change. The figures have to be drawn again because their cache is spoilt,
        // but come out the same, so their output must keep its old date.
        Bake(new Dots(Dot.Tinted(Ink)), new Figure("Body"));

        var touched = new DirectoryInfo(Output("")).GetFiles("*", SearchOption.AllDirectories).Where(file => file.LastWriteTimeUtc != longAgo);
        Assert.Equal("Dots.texels", Assert.Single(touched).Name);
        Assert.Equal(figure, File.ReadAllBytes(Output("assets/atlases/Figures.texels")));

        // A group that is no longer baked loses its atlas from the output.
        Bake(new Figure("Body"));
        Assert.False(File.Exists(Output("assets/atlases/Dots.texels")));
    }

    [Fact]
    public void A_rig_reaches_the_game_in_world_units_with_y_up_and_turns_counter_clockwise()
    {
        Bake(new Figure("Body"));

        var code = File.ReadAllText(Output("code/Art.g.cs"));
        // The arm lies (120, -60) from the body's pivot. Here 240 drawing units make one world
        // unit at the group's scale of 0.5, and y is flipped, which gives (0.5, 0.25). The turn
        // changes sign for the same reason.
        Assert.Contains("""new("Arm", "Body", new(0.5f, 0.25f), -90f, Arm)""", code);
        // The offset from the arm is (0, 240), hence (0, -1); the arm's own turn is not worked
        // into it.
        Assert.Contains("""new("Muzzle", "Arm", new(0f, -1f), 0f, null)""", code);
    }

    /// <summary>
    /// No part is called Torso, so the complaint names it. With Muzzle as its parent the arm would
    /// hang from its own marker, which closes a circle.
    /// </summary>
    [Theory]
    [InlineData("Torso", "Torso")]
    [InlineData("Muzzle", "circle")]
    public void A_part_must_hang_from_the_figure(string parent, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<BakeException>(new Figure(parent).Record).Message);

    private void Bake(params ArtGroup[] groups) => ArtBake.Run(groups, new(Output("")), new(Path.Combine(_folder.FullName, "cache")));

    private string Output(string file) => Path.Combine(_folder.FullName, "output", file);

    private sealed class Dots(Drawing dot) : ArtGroup("Dots")
    {
        protected override void Declare() => Sprite("Dot", dot);
    }

    private sealed class Figure(string armParent) : ArtGroup("Figures", scale: 0.5)
    {
        protected override void Declare() => Rig(
            Part("Body", Dot.At(0, -60), pivot: (0, -60)),
            Limb("Arm", Dot, at: (120, -120), armParent, turn: 90),
            Marker("Muzzle", (120, 120), "Arm"));
    }
}
