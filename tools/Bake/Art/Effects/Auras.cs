/*
 * Draws the rings, bubbles and flashes shown around a character, and registers them as sprites
 * from Declare. Round effects are centred on the origin, and several start from Halo, a disc that
 * is faint inside and strong at the rim. Tether and Tongue are strips that run down from the top
 * instead, registered through Sliced with their bounds and a border.
 */
using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>What surrounds a hero or an enemy for a while. The round ones are one unit in radius.</summary>
internal sealed class Auras() : ArtGroup(AtlasNames.Cast)
{
    private static readonly Material Flesh = new("#ffb0a0", "#f0706a", "#c2404e", "#5a1230");

    protected override void Declare()
    {
        Sprite("Bubble", Bubble(), resolution: 0.9);
        Sprite("BubbleKnots", KnotRing(106, 106, 6, 14, White, Ice.Shade, 3).Faded(0.75));
        Sprite("StormRing", StormRing(), resolution: 1.1);
        Sprite("MagnetRing", MagnetRing(), resolution: 1.2);
        Sprite("Slime", Slime());
        Sprite("ShieldFlash", ShieldFlash());
        Sprite("Song", Halo(Mint.Base, 0.3) + KnotRing(113, 113, 3.6, 26, Mint.Light, Mint.Shade, 2).Faded(0.85), resolution: 1.7);
        Sprite("HealRing", Glow(0, 0, 84, Mint.Base, 0.7, 34) + Stroke(Ellipse(0, 0, 66, 25), Mint.Shade, 9) + Stroke(Ellipse(0, 0, 66, 25), Mint.Light, 4));
        Sliced("Tether", Tether(), bounds: (-20, 0, 40, 120), border: 18);
        // Of the 140 height, a border of 46 at both ends leaves 46 to 94. The sides are straight
        // there, so the root and the pad lie outside the plain middle piece. Keep that stretch
        // straight if the outline changes.
        Sliced("Tongue", Tongue(), bounds: (-48, 0, 96, 140), border: 46);
    }

    private static Drawing Bubble() => Layers(
        Halo(Ice.Shade, 0.5),
        Stroke(Circle(0, 0, 118), Blue.Shade, 7, 0.7),
        Stroke(Circle(0, 0, 117), Ice.Base, 4),
        Taper("M-94-22Q-82-82-22-94", White, 13, 0.9),
        Fill(Circle(0, -95, 5), White, 0.9),
        Taper("M92 36Q78 78 36 92", White, 6, 0.6));

    /// <summary>Arrows that point inwards, in the colours of a magnet's poles.</summary>
    private static Drawing MagnetRing() => Repeat(8, index =>
    {
        // Colours alternate, and with an even number of arrows they still do so where the ring
        // closes.
        var pole = index % 2 == 0 ? Red : Blue;
        // Drawn at the top with its tip at -96, nearer the centre than its tail at -120, so it
        // points inwards after turning.
        var arrow = Cel("M-13-120L0-112L13-120V-107L0-96L-13-107Z", pole, 2, line: 0).Inked(5, White);
        return (Taper("M18-108Q42-106 60-90", White, 4, 0.85) + arrow).Turned(index * 45);
    });

    /// <summary>
    /// The colour grows from 0.12 at half the radius to full at the rim, and the opacity then
    /// weakens the whole, which keeps the figure inside visible.
    /// </summary>
    private static Drawing Halo(Colour colour, double opacity) => Fill(Circle(0, 0, 120), Radial((0.5, colour.Alpha(0.12)), (1, colour)), opacity);

    private static Drawing StormRing()
    {
        var dice = new Dice(3);
        // Even points lie at 116 to 122 and odd ones at 106 to 114, which makes the ring jagged. A
        // step is about 10.6 degrees and the shift at most 0.35 of it, so neighbours stay at least
        // 0.3 of a step apart and never swap places.
        var ring = Polygon(Enumerable.Range(0, 34)
            .Select(index => Point.Polar(index % 2 == 0 ? dice.Range(116, 122) : dice.Range(106, 114), (index + dice.Range(-0.35, 0.35)) * 360 / 34)));
        return Halo(Blue.Light, 0.35) + Electric(ring, 3.2);
    }

    /// <summary>
    /// The with expression colours a copy, so Moss itself keeps its own light tone for other
    /// drawings.
    /// </summary>
    private static Drawing Slime() => Layers(
        Cel(Blob(0, 0, 92, 34, new Dice(4), 13), Moss with { Light = Green.Light }, 5, Taper("M-50-6Q-40-16-20-16", White, 4, 0.8), line: 3),
        Each<Point>([(-46, 4), (50, -6), (26, 12)], place => Cel(Circle(place.X, place.Y, 8), Green, 2, line: 2.5)));

    /// <summary>
    /// Strokes are laid in pairs, a wide blue one and a narrower white one. On the circle, 12 under
    /// 6 leaves a blue edge of 3 on both sides.
    /// </summary>
    private static Drawing ShieldFlash() => Layers(
        Glow(0, 0, 84, Ice.Base, 0.7),
        Fill(Circle(0, 0, 50), White, 0.55),
        Stroke(Circle(0, 0, 52), Blue.Base, 12),
        Stroke(Circle(0, 0, 52), White, 6),
        Taper("M-72 22Q0 112 72 22", Blue.Base, 14),
        Taper("M-68 26Q0 110 68 26", White, 8),
        Sparkle(-26, -28, 34));

    private static Drawing Tether() => Layers(
        Stroke("M0 14V106", Mint.Base, 20, 0.7).Blurred(4),
        Stroke("M0 12V108", Mint.Shade, 10),
        Stroke("M0 12V108", Mint.Light, 5),
        Sparkle(0, 108, 12));

    /// <summary>Its root is at the top, and it ends in a sticky pad.</summary>
    private static Drawing Tongue() => Cel(
        Symmetric("M0 4Q14 4 19 12L12 44V94C16 102 30 102 30 118C30 130 14 134 0 134"),
        Flesh,
        5,
        Stroke("M0 14V116", Flesh.Shade, 3) + Taper("M-23 120Q-22 110-12 106", White, 4),
        line: 3).Inked(7);
}
