/*
 * Turns a group's rigs and sprites into labelled cells for the contact sheet. Of filters them by
 * name and sends rigs to OfRig and sprites, other than the parts of rigs, to OfSprite. Trimmed
 * sprites and rigs are shown as one picture, while other sprites are cut up by Spans and drawn
 * patch by patch, to show how they tile or stretch. Sizes are worked out here, but the final
 * drawing waits in each cell's action until the sheet is painted.
 */
using BrindleDash.Bake.Rendering;
using SkiaSharp;

namespace BrindleDash.Bake.Sheets;

/// <summary>Chooses the pictures that show a group.</summary>
internal sealed class SheetViews(SheetOptions options)
{
    private const double LargeRigHeight = 380;
    private const double LargestSide = 1100;
    private const double WindowShare = 0.5;
    private const double StretchedBy = 1.8;
    private const double PixelsPerUnit = 120;

    public IEnumerable<SheetCell> Of(GroupContents group) =>
    [
        .. group.Rigs.Where(rig => options.Only.Matches(rig.Name)).SelectMany(rig => OfRig(rig, group)),
        .. group.Sprites.Where(sprite => sprite.Kind != SpriteKind.Part && options.Only.Matches(sprite.Name)).Select(OfSprite),
    ];

    private IEnumerable<SheetCell> OfRig(RigArt rig, GroupContents group)
    {
        var figure = rig.Assembled();
        var area = Covered(figure);
        // Enlarges small rigs but never goes below the rig's own scale before zoom. An area of 200
        // x 100 counts as 140 high, so it is scaled by 380 / 140, about 2.7.
        var large = Math.Max(rig.Scale, LargeRigHeight / Math.Max(area.Height, area.Width * 0.7)) * options.Zoom;
        var pivots = Each(rig.Parts, part => Pivot(large).At(rig.Pose(part).Place));
        var size = $"{area.Width * rig.Scale / PixelsPerUnit:F2} x {area.Height * rig.Scale / PixelsPerUnit:F2} units";
        yield return Whole($"{rig.Name}, {size}", figure + pivots, large);
        foreach (var variant in rig.Variants)
        {
            yield return Whole(variant, rig.Assembled(variant), large * 0.75);
        }

        // Leaves out the zoom, so this view stays at game size whatever the options say.
        yield return Whole("in game", Shadow(0, 0, area.Width * 0.35) + figure, rig.Scale * WindowShare);
        foreach (var part in rig.Parts.Where(part => options.Pivots && part.Drawing is not null))
        {
            // First throws when the group holds no sprite under the name that the rig gives the
            // part.
            yield return Whole(part.Name, group.Sprites.First(sprite => sprite.Name == rig.SpriteName(part, null)).Drawing + Pivot(large * 0.75), large * 0.75);
        }
    }

    private SheetCell OfSprite(SpriteArt sprite)
    {
        var area = sprite.Bounds ?? Covered(sprite.Drawing);
        var label = $"{sprite.Name} {area.Width * sprite.Scale:F0}x{area.Height * sprite.Scale:F0}";
        var shown = sprite.Kind switch { SpriteKind.Tile => 2, SpriteKind.Sliced => StretchedBy, _ => 1 };
        // Divides by the copies or stretch shown, so the whole cell stays within the limit: a tile
        // 500 wide gets at most 1100 / 500 / 2 = 1.1, and its two copies fill 1100.
        var scale = Math.Min(sprite.Scale * options.Zoom, LargestSide / Math.Max(area.Width, area.Height) / shown);
        if (sprite.IsTrimmed)
        {
            return SheetCell.Showing(label, sprite.Drawing + Pivot(scale), area, scale);
        }

        var (left, top, right, bottom) = sprite.Border;
        var columns = Spans(sprite.Kind, area.X, area.Width, left, right);
        var rows = Spans(sprite.Kind, area.Y, area.Height, top, bottom);
        return new(label, columns[^1].To.End * scale, rows[^1].To.End * scale, canvas =>
        {
            foreach (var (column, row) in columns.SelectMany(column => rows.Select(row => (column, row))))
            {
                // Neighbouring patches share an edge value and so round to the same pixel, leaving
                // neither gap nor overlap. The scale below uses the rounded size, so the source
                // slice fills its patch exactly.
                var to = SKRectI.Round(Area(column.To, row.To, scale));
                var from = Area(column.From, row.From, 1);
                using var restore = new SKAutoCanvasRestore(canvas);
                // The whole drawing is drawn for each patch, and the clip keeps only the slice
                // that belongs here.
                canvas.ClipRect(to);
                canvas.Translate(to.Left, to.Top);
                canvas.Scale(to.Width / from.Width, to.Height / from.Height);
                canvas.Translate(-from.Left, -from.Top);
                sprite.Drawing.Draw(canvas);
            }
        });
    }

    /// <summary>Along one axis: two copies of a tile, or the three slices of a stretched sprite. An axis with no border keeps its size.</summary>
    private static ((double Start, double End) From, (double Start, double End) To)[] Spans(SpriteKind kind, double start, double length, double first, double last)
    {
        var end = start + length;
        // With length 100 and borders 10 and 20, the stretched length is 180: the ends keep their
        // size and the middle 70 spreads over 150.
        var stretched = first + last == 0 ? length : length * StretchedBy;
        ((double Start, double End) From, (double, double) To)[] spans = kind == SpriteKind.Tile
            ? [((start, end), (0, length)), ((start, end), (length, 2 * length))]
            : [((start, start + first), (0, first)), ((start + first, end - last), (first, stretched - last)), ((end - last, end), (stretched - last, stretched))];
        // Slices without length go, as OfSprite would divide by their size. The rest still reach
        // the end, since with no last border the middle slice ends at the stretched length.
        return [.. spans.Where(span => span.From.End > span.From.Start)];
    }

    private static SKRect Area((double Start, double End) across, (double Start, double End) down, double scale) =>
        new((float)(across.Start * scale), (float)(down.Start * scale), (float)(across.End * scale), (float)(down.End * scale));

    private static SheetCell Whole(string label, Drawing drawing, double scale) => SheetCell.Showing(label, drawing, Covered(drawing), scale);

    /// <summary>
    /// Measures by a trial render of about 300 texels along the longer side, taking the area that
    /// Render reports. The inner Max avoids dividing by zero for an empty drawing.
    /// </summary>
    private static Box Covered(Drawing drawing) =>
        SpriteRenderer.Render(new("", drawing, 1, 300 / Math.Max(1, Math.Max(drawing.Bounds.Width, drawing.Bounds.Height)))).Area;

    /// <summary>
    /// Shrinks the mark by the scale that the cell will apply, so its disc has a radius of 7 pixels
    /// on any view. It is empty when pivots are off, so callers can add it regardless.
    /// </summary>
    private Drawing Pivot(double scale) =>
        options.Pivots ? (Fill(Circle(0, 0, 7), Ink) + Stroke(Circle(0, 0, 3.5), "#3dffd0", 3)).Scaled(1 / scale) : Drawing.Empty;
}
