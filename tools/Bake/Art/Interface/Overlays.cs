/*
 * Bakes the vignette, fade, rays, sparkle and shine in white alone, varying only their opacity, so
 * that a tint gives them their colour.
 */
namespace BrindleDash.Bake.Art;

/// <summary>White light and shade, to be tinted and stretched.</summary>
internal sealed class Overlays() : ArtGroup(AtlasNames.Interface, resolution: 0.1)
{
    protected override void Declare()
    {
        var clear = White.Alpha(0);
        // The rectangle is about 1.41 times the box each way, which brings the full white of the
        // last stop to the corners of the screen.
        var vignette = Radial((0.42, clear), (0.6, White.Alpha(0.16)), (0.8, White.Alpha(0.55)), (1, White));
        Sprite("Vignette", Fill(Rectangle(-760, -1350, 1520, 2700), vignette), Box.Centred(1080, 1920));
        Sprite("Fade", Fill(Rectangle(-90, -300, 180, 600), Vertical(White, (0.5, White.Alpha(0.4)), clear)), Box.Centred(120, 600));
        Sprite("Rays", Ornaments.Rays(400, 16, White), Box.Centred(800, 800), resolution: 0.5);
        Sprite("Sparkle", Glow(0, 0, 26, White, 0.5) + Sparkle(0, 0, 40), Box.Centred(80, 80), resolution: 0.8);
        Sprite("Shine", Fill(Rectangle(-40, -120, 80, 240), Horizontal(clear, White, clear)), Box.Centred(80, 200), resolution: 0.3);
    }
}
