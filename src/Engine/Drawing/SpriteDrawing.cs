namespace BrindleDash.Engine;

/// <summary>The ways to lay a sprite on a draw list. Areas are in design pixels, before the matrix.</summary>
public static class SpriteDrawing
{
    private const float SmallestTile = 1;
    private const float EvenTolerance = 1e-3f;

    /// <summary>At its own size, with its pivot on the origin.</summary>
    public static void AddSprite(this DrawList list, Sprite sprite, in Matrix3x2 toScreen, Paint paint) =>
        list.AddQuad(sprite.Atlas, sprite.Trimmed, sprite.UvTopLeft, sprite.UvBottomRight, toScreen, paint);

    /// <summary>Stretches a part of the sprite's bounds over an area.</summary>
    public static void AddRegion(this DrawList list, Sprite sprite, in Rect source, in Rect area, in Matrix3x2 toScreen, Paint paint)
    {
        if (source.Width <= 0 || source.Height <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var painted = source.Intersect(sprite.Trimmed);
        var stretch = area.Size / source.Size;
        var target = Rect.Between(area.Min + (painted.Min - source.Min) * stretch, area.Min + (painted.Max - source.Min) * stretch).Intersect(area);
        if (painted is { Width: > 0, Height: > 0 })
        {
            list.AddQuad(sprite.Atlas, target, sprite.UvAt(new(painted.Left, painted.Top)), sprite.UvAt(new(painted.Right, painted.Bottom)), toScreen, paint);
        }

        if (list.Blend is Blend.SourceInside or Blend.SourceOutside or Blend.BackdropInside)
        {
            list.AddMargins(sprite, area, target, toScreen);
        }
    }

    /// <summary>Fills an area while the sprite's border keeps its size, times <paramref name="borderScale"/>, or shrinks where it cannot fit.</summary>
    public static void AddSliced(this DrawList list, Sprite sprite, in Rect area, in Matrix3x2 toScreen, Paint paint, float borderScale = 1)
    {
        var (bounds, border) = (sprite.Bounds, sprite.Border);
        var room = area.Size / Vector2.Max(new Vector2(border.Left + border.Right, border.Top + border.Bottom), Vector2.One);
        var fit = Vector2.Min(room, new Vector2(borderScale));
        ReadOnlySpan<Vector2> from =
            [bounds.Min, bounds.Min + new Vector2(border.Left, border.Bottom), bounds.Max - new Vector2(border.Right, border.Top), bounds.Max];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + (from[1] - from[0]) * fit, area.Max - (from[3] - from[2]) * fit, area.Max];

        // Along an axis where the middle is scaled as much as the border, one stretch covers all three cells: a bar drawn at its own height
        // takes three quads, not nine.
        var gap = Vector2.Abs(area.Size - bounds.Size * fit);
        var (unevenAcross, unevenDown) = (gap.X > EvenTolerance, gap.Y > EvenTolerance);
        var (columns, rows) = (unevenAcross ? 3 : 1, unevenDown ? 3 : 1);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (right, bottom) = (unevenAcross ? column + 1 : 3, unevenDown ? row + 1 : 3);
                list.AddRegion(sprite, Cells(from, column, row, right, bottom), Cells(to, column, row, right, bottom), toScreen, paint);
            }
        }
    }

    /// <summary>Repeats the sprite from the area's bottom-left corner, where it starts <paramref name="offset"/> of a tile in.</summary>
    public static void AddTiled(this DrawList list, Sprite sprite, in Rect area, Vector2 tileSize, Vector2 offset, in Matrix3x2 toScreen, Paint paint)
    {
        var tile = Vector2.Max(tileSize, new Vector2(SmallestTile));
        var start = area.Min - tile * (offset - new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y)));
        var shrink = sprite.Bounds.Size / tile;
        for (var y = start.Y; y < area.Top; y += tile.Y)
        {
            for (var x = start.X; x < area.Right; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var shown = Rect.Between(corner, corner + tile).Intersect(area);
                var source = Rect.Between(sprite.Bounds.Min + (shown.Min - corner) * shrink, sprite.Bounds.Min + (shown.Max - corner) * shrink);
                list.AddRegion(sprite, source, shown, toScreen, paint);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) => Cells(lines, column, row, column + 1, row + 1);

    /// <summary>The block between two lines across and two lines down, each given by its index.</summary>
    private static Rect Cells(ReadOnlySpan<Vector2> lines, int left, int top, int right, int bottom) =>
        Rect.Between(new Vector2(lines[left].X, lines[top].Y), new Vector2(lines[right].X, lines[bottom].Y));

    // These blends erase where the source is clear, so the margins that the bake trimmed away must be painted after all.
    private static void AddMargins(this DrawList list, Sprite sprite, in Rect area, in Rect painted, in Matrix3x2 toScreen)
    {
        ReadOnlySpan<Vector2> lines = [area.Min, Vector2.Min(painted.Min, area.Max), Vector2.Min(painted.Max, area.Max), area.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            if (cell != 4 && Cell(lines, cell % 3, cell / 3) is { Width: > 0, Height: > 0 } margin)
            {
                list.AddQuad(sprite.Atlas, margin, sprite.UvTopLeft, sprite.UvTopLeft, toScreen, default);
            }
        }
    }
}
