/*
 * Builds the main gun's arrow in eight versions, one for each combination of burning, freezing and
 * piercing. Declare names them, and Arrow does the work from three flags: it first settles metal,
 * colours and head, then assembles the arrow, and last sets it among its trail, glow and extras.
 */
using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>The main gun's arrow. Fire, frost and piercing each change a different part of it, so that they can be seen together.</summary>
internal sealed class MainShots() : ArtGroup(AtlasNames.Cast, scale: 0.85, resolution: 0.9)
{
    private static readonly Shape BroadHead = "M0-34Q16-8 20 16L0 7L-20 16Q-16-8 0-34Z";
    private static readonly Shape CrystalHead = "M0-38L13-8L23-12L17 16L0 9L-17 16L-23-12L-13-8Z";
    private static readonly Shape NeedleHead = "M0-62L9-14L17 4L6 0L11 18L0 12L-11 18L-6 0L-17 4L-9-14Z";

    /// <summary>
    /// The names do not list the effects in one fixed order: it is PierceFire but FrostPierce. A
    /// name therefore cannot be put together from the flags by a simple rule.
    /// </summary>
    protected override void Declare()
    {
        Sprite("Normal", Arrow());
        Sprite("Fire", Arrow(burns: true));
        Sprite("Pierce", Arrow(pierces: true));
        Sprite("Frost", Arrow(freezes: true));
        Sprite("PierceFire", Arrow(burns: true, pierces: true));
        Sprite("FrostPierce", Arrow(freezes: true, pierces: true));
        Sprite("FireFrost", Arrow(burns: true, freezes: true));
        Sprite("FireFrostPierce", Arrow(burns: true, freezes: true, pierces: true));
    }

    private static Drawing Arrow(bool burns = false, bool freezes = false, bool pierces = false)
    {
        // Each choice ranks the effects differently, so that none hides the others. With all three
        // flags the metal is Ice, the vane and wake take the colours of fire, and the head is the
        // needle.
        var metal = freezes ? Ice : burns ? Gold with { Base = "#fff0a0" } : pierces ? Mint : Gold;
        var (vane, wake, ink) = (burns, freezes, pierces) switch
        {
            (true, _, _) => (Red, Fire.Shade, Fire.Line),
            (_, true, _) => (Blue, Ice.Shade, Blue.Line),
            (_, _, true) => (Teal, Mint.Shade, Mint.Line),
            _ => (Ginger, (Colour)"#ffb81f", FireInk),
        };
        var head = pierces ? NeedleHead : freezes ? CrystalHead : BroadHead;
        var arrow = Layers(
            Cel("M0 50L14 64V90L0 79L-14 90V64Z", vane, 3, line: 0),
            Cel(Rounded(-4, 4, 8, 70, 3), metal, 1, line: 0),
            Cel(head, metal, 4, Fill("M0-60L-13 8L0 1Z", White), line: 0));
        // The negative height turns the tongue over, so it streams back from -24 to about 76 while
        // the arrow flies up. The rings narrow towards the tail, from 23.8 at y 34 to 18.4 at y
        // 52. An effect that is absent leaves a null layer.
        return Layers(
            Trail(22, 142, wake, metal.Light).At(0, 14),
            Glow(0, 0, 40, metal.Base.Mix(White, 0.3), 0.7, 52),
            burns ? Tongue(Fire, FireCore).Inked(4, ink).Scaled(0.72, -0.98).At(0, -24) : null,
            pierces ? Each([34.0, 52], y => Stroke(Ellipse(0, y, 34 - y * 0.3, 6), ink, 7) + Stroke(Ellipse(0, y, 34 - y * 0.3, 6), Mint.Light, 3.5)) : null,
            arrow.Inked(8, freezes ? Blue.Line : ink),
            freezes ? Sparkle(-19, 44, 11) + Sparkle(17, 100, 9) + Sparkle(-8, 122, 7) : null);
    }
}
