/*
 * Renders what each interface picture draws beyond its own bounds, grown by 1, and fails with the
 * names of the pictures that leave something visible there.
 */
using BrindleDash.Bake.Art;
using BrindleDash.Bake.Rendering;

namespace BrindleDash.Bake.Tests;

public sealed class InterfaceArtTests
{
    [Fact]
    public void No_picture_is_cut_off_by_its_own_bounds()
    {
        ArtGroup[] groups = [new Buttons(), new Bars(), new Controls(), new Icons(), new Splashes(), new Treasure(), new Wheel(), new Pedestals()];

        Assert.Empty(groups.SelectMany(group => group.Record().Sprites.Where(IsCutOff).Select(sprite => $"{group.Name}.{sprite.Name}")));
    }

    private static bool IsCutOff(SpriteArt sprite)
    {
        if (sprite.Bounds?.Grown(1) is not { } kept)
        {
            return false;
        }

        var lost = sprite.Drawing.Outside(Rectangle(kept.X, kept.Y, kept.Width, kept.Height));
        // A texel counts only when its top byte exceeds 24, so fainter traces pass.
        return SpriteRenderer.Render(new("", lost, 1, 0.5)).Picture.Texels.Any(texel => texel >> 24 > 24);
    }
}
