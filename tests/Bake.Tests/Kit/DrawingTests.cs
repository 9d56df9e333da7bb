/*
 * Checks how path text becomes a Shape and how a Drawing is hashed. Good paths are measured
 * against Skia's own parser, and bad ones must throw a BakeException whose message holds the text.
 * The hash test builds one list of variations twice, to compare its members with each other and
 * with their rebuilt twins.
 */
using SkiaSharp;

namespace BrindleDash.Bake.Tests;

public sealed class DrawingTests
{
    [Theory]
    [InlineData("M-16 11C-20 0-15-15-12-11Q4-20 15-11Z")]
    [InlineData("m5,5 20 0 0 1e1h-8v.5.5z")]
    [InlineData("M0 0Q10-20 20 0T40 0C50 9 60 9 70 0s20-30 30 0")]
    [InlineData("M0-47A47 47 0 1 1-44 16")]
    [InlineData("M0 0a30 12 25 0 0 40 10a5 5 0 0 1 30 0")]
    public void Paths_are_read_as_svg_defines_them(string data)
    {
        using var expected = SKPath.ParseSvgPathData(data);
        using var actual = ((Shape)data).ToSkia();
        using var along = new SKPathMeasure(expected);
        using var beside = new SKPathMeasure(actual);

        // Points at equal shares of each outline's own length must lie within half a unit, so the
        // two may be split into segments differently. A path measure starts on the first contour
        // and stays there, so these paths have just one.
        Assert.All([0.2f, 0.5f, 0.8f, 1], share =>
            Assert.InRange(SKPoint.Distance(along.GetPosition(along.Length * share), beside.GetPosition(beside.Length * share)), 0, 0.5));
    }

    [Theory]
    [InlineData("M0 0Q10 10 20Z")]
    [InlineData("M0 0L10 10 20")]
    [InlineData("L10 10")]
    [InlineData("M0 0X5 5")]
    [InlineData("M0 0L5 5Z 4 4")]
    public void Bad_path_data_is_refused_and_quoted(string data) => Assert.Contains(data, Assert.Throws<BakeException>(() => (Shape)data).Message);

    [Fact]
    public void Every_visible_change_changes_the_hash_and_nothing_else_does()
    {
        static Drawing[] Variations()
        {
            var disc = Circle(0, 0, 9);
            var plain = Fill(disc, White);
            return
            [
                plain, Fill(Circle(0, 0, 8), White), Fill(disc, Ink), Fill(disc, White, 0.5),
                Fill(disc, Vertical(White, Ink)), Fill(disc, Horizontal(White, Ink)), Fill(disc, Radial(White, Ink)), Fill(disc, Radial((0.5, White), Ink)),
                Stroke(disc, White, 2), Stroke(disc, White, 3), Stroke(disc, White, 3, butt: true),
                plain.At(1, 0), plain.Turned(5), plain.Flipped(), plain.Faded(0.5), plain.Blurred(0.5),
                plain.ClippedTo(disc), plain.Outside(disc), plain.Coated(plain), plain.Erased(plain),
            ];
        }

        Assert.Distinct(Variations().Select(drawing => drawing.Hash));
        // The second call builds the shapes and drawings anew, so equal hashes must come from
        // their content and not from object identity.
        Assert.Equal(Variations().Select(drawing => drawing.Hash), Variations().Select(drawing => drawing.Hash));
    }
}
