namespace BrindleDash.Engine;

/// <summary>Slides and repeats a sprite's picture within its bounds, and fuses it with a second one. Renderers may share it.</summary>
public sealed record SpriteMaterial
{
    public string Name { get; set; } = "";

    /// <summary>Where the picture starts, in fractions of itself from its bottom-left corner.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How many times the picture fits across and up.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public bool SnapsToPixels { get; set; }
    public Sprite? Mask { get; set; }
    public Color MaskColor { get; set; } = Color.White;
    public Vector2 MaskOffset { get; set; }
    public Vector2 MaskTiling { get; set; } = Vector2.One;

    /// <summary>How the mask, as the source, meets the picture.</summary>
    public Blend MaskBlend { get; set; }

    public bool IsMaskAdditive { get; set; }

    internal void Draw(DrawList list, Sprite sprite, in Rect area, Matrix3x2 toScreen, Paint paint, float opacity)
    {
        if (SnapsToPixels)
        {
            toScreen.Translation = Vector2.Round(toScreen.Translation);
        }

        var needsLayer = Mask is not null && MaskBlend != Blend.Over;
        if (needsLayer)
        {
            list.BeginLayer();
        }

        list.AddTiled(sprite, area, area.Size / Tiling, Offset, toScreen, paint);
        if (Mask is { } mask)
        {
            list.Blend = MaskBlend;
            list.AddTiled(mask, area, area.Size / MaskTiling, MaskOffset, toScreen, Paint.Of(MaskColor, opacity, IsMaskAdditive));
            list.EndLayer();
        }
    }
}
