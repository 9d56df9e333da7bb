namespace BrindleDash.Engine;

/// <summary>Shows a sprite in world units, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies <see cref="Renderer.Color"/>, so that a hit flash and a fade never fight over one value.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool FlipsX { get; set; }
    public SpriteMode Mode { get; set; }
    public SpriteMaterial? Material { get; set; }

    /// <summary>World units; the sprite's own until it is set. The pivot keeps its relative place.</summary>
    public Vector2 Size { get => _size ?? Sprite?.WorldSize ?? Vector2.Zero; set => _size = value; }

    protected internal override bool Rewind(Component fresh)
    {
        var sprite = (SpriteRenderer)fresh;
        RewindLook(sprite);
        (Sprite, Tint, FlipsX, Mode, Material, _size) = (sprite.Sprite, sprite.Tint, sprite.FlipsX, sprite.Mode, sprite.Material, sprite._size);
        return true;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 view, float opacity)
    {
        var paint = Paint.Of(Color * Tint, opacity, IsAdditive);
        if (Sprite is not { } sprite || paint.IsInvisible)
        {
            return;
        }

        var toScreen = Matrix3x2.CreateScale((FlipsX ? -1 : 1) / Sprite.PixelsPerUnit, 1 / Sprite.PixelsPerUnit) * Node.WorldMatrix * view;
        if (_size is null && Material is null)
        {
            painter.List.AddSprite(sprite, toScreen, paint);
            return;
        }

        var stretch = Size / sprite.WorldSize;
        var area = Rect.Between(sprite.Bounds.Min * stretch, sprite.Bounds.Max * stretch);
        if (Material is { } material)
        {
            material.Draw(painter.List, sprite, area, toScreen, paint, opacity * Alpha);
        }
        else if (Mode == SpriteMode.Sliced)
        {
            painter.List.AddSliced(sprite, area, toScreen, paint);
        }
        else if (Mode == SpriteMode.Tiled)
        {
            painter.List.AddTiled(sprite, area, sprite.Bounds.Size, Vector2.Zero, toScreen, paint);
        }
        else
        {
            painter.List.AddRegion(sprite, sprite.Bounds, area, toScreen, paint);
        }
    }
}
