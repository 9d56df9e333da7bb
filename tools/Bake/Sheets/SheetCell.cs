using SkiaSharp;

namespace BrindleDash.Bake.Sheets;

/// <summary>One labelled picture of a contact sheet, measured in the sheet's pixels from its own top-left corner.</summary>
internal sealed record SheetCell(string Label, double Width, double Height, Action<SKCanvas> Draw)
{
    public static SheetCell Showing(string label, Drawing drawing, Box area, double scale) => new(label, area.Width * scale, area.Height * scale, canvas =>
    {
        canvas.Scale((float)scale);
        canvas.Translate((float)-area.X, (float)-area.Y);
        canvas.ClipRect(area.ToSkia());
        drawing.Draw(canvas);
    });
}
