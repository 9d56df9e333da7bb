/*
 * Renders the groups that a pattern picks as one PNG. Render first gathers the cells of each
 * group, then stacks titles and rows from the top down, and only with every corner known does it
 * size the raster and let Paint draw. Rows and the sheet's right edge both measure cells with
 * Span, so wrapping and final width agree.
 */
using BrindleDash.Bake.Rendering;
using SkiaSharp;

namespace BrindleDash.Bake.Sheets;

/// <summary>Lays groups out as rows of labelled pictures, for judging art without building the game.</summary>
internal static class ContactSheet
{
    private const double Width = 1400;
    private const double Gap = 16;
    private const double LabelSize = 14;
    private const double TitleSize = 24;

    public static byte[] Render(NamePattern pattern, SheetOptions options)
    {
        var views = new SheetViews(options);
        // AsOrdered keeps the groups in their found order despite the parallel work, and ToList
        // makes the lazy cells run inside it. Groups left without cells are dropped, so Rows never
        // gets an empty list.
        var groups = ArtGroup.FindAll().Where(group => pattern.Matches(group.Name) || pattern.Matches(group.Area))
            .AsParallel().AsOrdered().Select(group => (group.Name, Cells: views.Of(group.Record()).ToList())).Where(group => group.Cells.Count > 0).ToList();
        if (groups.Count == 0)
        {
            throw new BakeException($"Nothing matches \"{pattern.Text}\".");
        }

        List<(SheetCell Cell, Point Corner)> placed = [];
        var bottom = Gap;
        foreach (var (name, cells) in groups)
        {
            // A title is a cell with an empty label that draws the group's name, so Paint needs no
            // special case.
            placed.Add((new("", 0, 0, Text(name, 0, TitleSize, TitleSize, align: 0).Draw), (Gap, bottom)));
            bottom += TitleSize + Gap;
            foreach (var row in Rows(cells))
            {
                // Moves down to the row's common lower edge, on which its pictures stand: beside
                // one 120 high, one 50 high starts 70 lower.
                bottom += Math.Ceiling(row.Max(entry => entry.Cell.Height));
                placed.AddRange(row.Select(entry => (entry.Cell, new Point(entry.Left, bottom - Math.Ceiling(entry.Cell.Height)))));
                bottom += LabelSize + Gap;
            }
        }

        var right = placed.Max(entry => entry.Corner.X + Span(entry.Cell)) + Gap;
        return Raster.Painted((int)right, (int)bottom, canvas => Paint(canvas, placed, options.Background)).ToPng();
    }

    private static void Paint(SKCanvas canvas, List<(SheetCell Cell, Point Corner)> placed, Colour background)
    {
        canvas.Clear(background.ToSkia());
        foreach (var (cell, corner) in placed)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate((float)corner.X, (float)corner.Y);
            // The label goes first, because the cell's Draw may leave the canvas scaled and
            // clipped until it is restored.
            Text(cell.Label, 0, cell.Height + LabelSize + 2, LabelSize, background.Green > 127 ? Iron.Shade : White, stroke: 0, align: 0).Draw(canvas);
            cell.Draw(canvas);
        }
    }

    private static IEnumerable<List<(SheetCell Cell, double Left)>> Rows(List<SheetCell> cells)
    {
        List<(SheetCell, double)> row = [];
        var left = Gap;
        foreach (var cell in cells)
        {
            // Two cells that span 700 do not share a row, as the second would end at 16 + 700 + 16
            // + 700 = 1432. A cell too wide for any row still gets one, and the sheet grows to
            // hold it.
            if (row.Count > 0 && left + Span(cell) > Width)
            {
                yield return row;
                (row, left) = ([], Gap);
            }

            row.Add((cell, left));
            left += Span(cell) + Gap;
        }

        yield return row;
    }

    private static double Span(SheetCell cell) => Math.Ceiling(Math.Max(cell.Width, TextWidth(cell.Label, LabelSize)));
}
