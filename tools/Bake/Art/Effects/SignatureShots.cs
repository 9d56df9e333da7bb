/*
 * Draws one shot for each signature weapon, with the head towards the top because that is the way
 * it flies. The pieces of a shot are mostly joined first and then outlined together by Inked, so
 * that the ink runs round the whole. Trails and glows are added outside that step and stay without
 * an outline. Shield and Axe borrow their weapon from Armoury.
 */
using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>What the heroes' own weapons fire. All fly up.</summary>
internal sealed class SignatureShots() : ArtGroup(AtlasNames.Cast, scale: 0.98, resolution: 0.9)
{
    protected override void Declare()
    {
        Sprite("SunArrow", SunArrow());
        Sprite("Spear", Spear());
        Sprite("Wing", Wing());
        Sprite("Axe", Axe());
        Sprite("Shield", Glow(0, 0, 78, Green.Light, 0.7) + Armoury.Shield(Green, Fur).Inked(12).Scaled(0.62));
        Sprite("Thunderbolt", Thunderbolt());
        Sprite("FrostSpirit", FrostSpirit());
        // Magic's Fireball has its tongues pointing up. The negative height turns it over, so the
        // tongues trail below the ball, down to about 55, and are stretched by 15 percent.
        Sprite("Fireball", Layers(
            Trail(26, 124, Fire.Shade, Fire.Light),
            Glow(0, 0, 46, Fire.Light, 0.6),
            Fireball(Fire, Fire.Light, FireCore).Inked(7, Fire.Line).Scaled(1, -1.15)));
    }

    private static Drawing SunArrow()
    {
        var arrow = Layers(
            Cel("M0 50Q20 56 22 78L16 76L19 98L0 86L-19 98L-16 76L-22 78Q-20 56 0 50Z", Red, 3, line: 0),
            Cel(Rounded(-4.5, 4, 9, 80, 3), Gold, 1, line: 0),
            Cel("M0-46Q10-20 29-6Q31 12 24 26Q18 10 0 12Q-18 10-24 26Q-31 12-29-6Q-10-20 0-46Z", Gold, 5, Fill("M0-40L-20-2L0-8Z", White), line: 0),
            Rivet(0, 0, 6, Red));
        return Trail(27, 160, "#ff9a1f", FireCore).At(0, 14) + Glow(0, -4, 54, Gold.Light, 0.85) + Sparkle(0, -4, 52) + arrow.Inked(8, FireInk);
    }

    private static Drawing Spear()
    {
        // The rod is laid down first, so that the collar and the blade cover its upper end at 16.
        var spear = Layers(
            Rod("M0 16V112", Gold, 6),
            Cel(Symmetric("M0-52Q22-14 17 0Q12 12 5 18H0"), Ice, 6, Fill("M0-46L-11-2L0 8Z", White), line: 2),
            Cel(Rounded(-10, 14, 20, 12, 5), Gold, 3, line: 2));
        return Trail(24, 180, Blue.Base, White).At(0, 10) + Glow(0, -10, 46, Ice.Base, 0.8, 60) + spear.Inked(7, Blue.Line);
    }

    /// <summary>
    /// The wing reaches from -58 to 0, so the origin lies at its root and not in its middle. It has
    /// neither trail nor glow.
    /// </summary>
    private static Drawing Wing() =>
        Cel("M0-4Q-26-22-58-2Q-52 8-42 8Q-48 14-48 24Q-36 26-28 20Q-30 28-26 36Q-6 30 0 12Z", Fur, 5, Taper("M-42 8L-16 2M-28 20L-10 9", Fur.Shade, 3), line: 2)
            .Inked(7, Blue.Line);

    private static Drawing Axe()
    {
        // Two strokes follow the blade's swing, and Around(2) repeats them half a turn away. The
        // axe is inked before it is shrunk, so its line of 15 ends up a little over 9 wide once
        // both scales are applied.
        var sweep = Taper("M-8-62Q-62-56-64 10", White, 13, 0.9) + Taper("M-16-48Q-46-40-50-4", Ice.Shade, 6, 0.8);
        return (Glow(0, 0, 70, Ice.Base, 0.6) + sweep.Around(2) + Armoury.Axe().Inked(15).At(-8, 24, 0.54)).Scaled(1.15);
    }

    private static Drawing Thunderbolt() => Layers(
        Trail(22, 130, Blue.Base, Ice.Base),
        Glow(0, 8, 44, "#8fd8ff", 0.85, 72),
        Cel("M2-52L19 0L7-2L22 36L8 33L10 80L-20 20L-5 23L-20-14L-7-12Z", Storm, 3, line: 0).Inked(8, Storm.Line));

    private static Drawing FrostSpirit()
    {
        var face = Layers(
            Fill(Both("M4-6L19-14Q21 3 8 1Z"), Blue.Line),
            Fill(Both(Circle(13, -6, 2.2)), White),
            Taper("M-18-20Q-12-30-2-36", White, 4));
        // Written out whole instead of being mirrored, because the tail is uneven: the tatters on
        // the left and right differ. A change to the head must be made on both sides.
        Shape outline = "M0-46C8-34 28-28 28-2C28 16 18 24 22 44Q12 38 9 28C6 48 14 62 0 86C0 62-12 52-10 30Q-14 40-22 42C-18 24-28 16-28-2C-28-28-8-34 0-46Z";
        var body = Cel(outline, Ice, 6, face, line: 0);
        return Trail(26, 130, Teal.Light, White) + Glow(0, 0, 56, Ice.Base, 0.8) + body.Inked(7, Ice.Line);
    }
}
