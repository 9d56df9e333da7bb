/*
 * Turns the list from Emblems.OfPowerUps into glowing sprites for the field, so an entry added
 * there also appears here under its own name. The rays and the hammer are drawn by hand, the
 * hammer in FallingHammer.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The power-ups as they lie on the field, and the hammer that one of them calls down.</summary>
internal sealed class PowerUps() : ArtGroup(AtlasNames.Cast, scale: 1, resolution: 0.8)
{
    protected override void Declare()
    {
        foreach (var (name, field, sign) in Emblems.OfPowerUps())
        {
            Sprite(name, Emblems.Glowing(field, sign));
        }

        Sprite("Rays", Fill("M0 0L-13-70L0-112L13-70Z", White, 0.7).Around(8), resolution: 0.6);
        Sprite("FallingHammer", FallingHammer(), scale: 1.15, resolution: 0.6);
    }

    /// <summary>Head down, standing on the origin.</summary>
    private static Drawing FallingHammer()
    {
        var engraving = Layers(
            Fill("M-170-30H170V10H-170Z", Steel.Shade, 0.6),
            Glow(0, -84, 80, Ice.Base, 0.9),
            Knot(44, White, Blue.Shade, 8).At(0, -78),
            Taper("M-84-136Q-50-140-30-146", White, 7));
        var cap = Cel("M-150-168L-104-160V-4L-150 4Q-168-82-150-168Z", Gold, 8, KnotBand(-160, 0, 156, 11, Gold.Light, Gold.Line).Turned(90).At(-132, 0));
        // The handle comes first, so that the collar and the head cover its lower end at -140. Its
        // seven wrappings climb in steps of 26 and end at -372, just short of the pommel. The gold
        // cap is drawn for the left side only and then paired.
        return Layers(
            Cel(Rounded(-21, -400, 42, 260, 10), Leather, 9, Repeat(7, turn => Stroke("M-24-200L24-216", Leather.Line, 4).At(0, -26 * turn))),
            Cel(Symmetric("M0-452Q30-448 38-416Q34-394 20-386H0"), Gold, 7, Rivet(0, -418, 11, Ice)),
            Cel(Symmetric("M0-200H26L42-160H0"), Gold, 6),
            Cel(Symmetric("M0-178L44-158L130-162V-2Q60-10 0-4"), Steel, 14, engraving),
            cap.Paired()).Inked(Drawing.BossInk);
    }
}
