/*
 * Draw settles the target area, then takes one of four routes by FillMode, Mode and the sprite's
 * border: sector, tiled, sliced or plain region. Straight fills are cut by Filled, while the
 * clock-like ones become a sector only below a Fill of 1; at 1 they fall through to the ordinary
 * routes.
 */
namespace BrindleDash.Engine;

/// <summary>Shows a sprite in its node's rectangle. Without one it draws nothing, but can still block the pointer.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageMode Mode { get; set; }

    /// <summary>Scales a sliced sprite's border, or a tile.</summary>
    public float DetailScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>How much shows, from 0 to 1. A sliced bar gets shorter and keeps its ends; any other picture is cut off.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>
    /// Copies the settings from a fresh Image, so a settable property added to this class must join
    /// the tuple or it keeps its current value.
    /// </summary>
    protected internal override bool Rewind(Component fresh)
    {
        var image = (Image)fresh;
        RewindLook(image);
        (BlocksPointer, Sprite, Mode, DetailScale, FillMode, Fill) = (image.BlocksPointer, image.Sprite, image.Mode, image.DetailScale, image.FillMode, image.Fill);
        return true;
    }

    public void SetNativeSize() => UiRect.Size = Sprite?.Bounds.Size ?? UiRect.Size;

    public ValueTween<float> TweenFill(float to, float duration) => Tween.Value(this, () => Fill, value => Fill = value, to, duration, TweenChannel.Amount);

    protected internal override void Draw(Painter painter, in Matrix3x2 view, float opacity)
    {
        var paint = Paint.Of(Color, opacity, IsAdditive);
        if (Sprite is not { } sprite || paint.IsInvisible || Fill == 0)
        {
            return;
        }

        var (area, toScreen) = (Node.Area, Node.WorldMatrix * view);
        if (Mode == ImageMode.KeepAspect)
        {
            // The smaller ratio wins: a 100 by 100 sprite in a 200 by 100 area has ratios 2 and 1,
            // so it is drawn 100 by 100 around the centre.
            var room = area.Size / sprite.Bounds.Size;
            area = Rect.Around(area.Center, sprite.Bounds.Size * Math.Min(room.X, room.Y));
        }

        // The comparison relies on the enum declaring both turning modes last. This route comes
        // before the Mode checks, so a tiled or bordered sprite is stretched while partly turned.
        if (FillMode >= FillMode.Clockwise && Fill < 1)
        {
            painter.List.AddSector(sprite, area, Fill, FillMode == FillMode.Clockwise, toScreen, paint);
        }
        else if (Mode == ImageMode.Tiled)
        {
            painter.List.AddTiled(sprite, Filled(area), sprite.Bounds.Size * DetailScale, Vector2.Zero, toScreen, paint);
        }
        else if (Mode == ImageMode.Stretched && sprite.Border != default)
        {
            painter.List.AddSliced(sprite, Filled(area), toScreen, paint, DetailScale);
        }
        else
        {
            // Source and target lose the same share, which crops the picture instead of squeezing
            // it.
            painter.List.AddRegion(sprite, Filled(sprite.Bounds), Filled(area), toScreen, paint);
        }
    }

    /// <summary>
    /// Y grows upwards, so FromRight and FromTop also move the origin to keep the far edge fixed:
    /// with X 0, Width 200 and Fill 0.25, FromRight gives X 150 and Width 50.
    /// </summary>
    private Rect Filled(Rect whole) => FillMode switch
    {
        FillMode.FromLeft => whole with { Width = whole.Width * Fill },
        FillMode.FromRight => whole with { X = whole.Right - whole.Width * Fill, Width = whole.Width * Fill },
        FillMode.FromBottom => whole with { Height = whole.Height * Fill },
        FillMode.FromTop => whole with { Y = whole.Top - whole.Height * Fill, Height = whole.Height * Fill },
        _ => whole,
    };
}
