/*
 * Builds the thunderer as seen from behind, wider than the shared hero pose. The torso is
 * stretched to 1.15, so both grips get shoulders further out than Raised and Lowered give them.
 * BearEars and Crackle are drawn here for BjornFront as well.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The old thunderer: broad as the bear whose skin he wears, with a hammer that crackles.</summary>
internal sealed class Bjorn() : HeroArt()
{
    public static Drawing BearEars(Drawing? inside = null) => CelPair("M-50-92C-88-110-88-152-54-150C-38-148-26-134-22-114Z", Wood, 7, inside);

    /// <summary>
    /// One bolt, drawn pointing up, is turned about the origin to make three; the turns are uneven,
    /// 60 and then 54 apart.
    /// </summary>
    public static Drawing Crackle() => Glow(0, 0, 84, Ice.Base, 0.45) + Each(
        [-52.0, 8, 62],
        turn => Solid("M-5-48L-13-70L-3-68L-6-94L13-62L3-64Z", Gold.Light).Inked(7, Blue.Shade).Turned(turn));

    protected override void Declare()
    {
        // Kept in a variable because two parts need it: the arm itself, and the charm, whose place
        // is measured from this grip's Hand. The charm is listed first, so its glow stays behind
        // the hammer.
        var hammerArm = Raised(Limbs.Arm(), Armoury.Hammer().Scaled(1.15), tilt: -24) with { Shoulder = (80, -178) };
        Rig(
        [
            .. Legs(Leather, spread: 44),
            Limb("Charm", Crackle(), hammerArm.Hand + (0, -150), "Weapon"),
            .. Arm(hammerArm, "Weapon"),
            .. Arm(Lowered(Limbs.Arm()) with { Shoulder = (-86, -176) }, "Offhand"),
            Torso(Garments.Tunic(Moss).Scaled(1.15, 1)),
            Limb("Cape", Hide().Inked(), Nape, "Body"),
            Head(Hood()),
            Muzzle,
        ]);
    }

    private static Drawing Hide()
    {
        var locks = Taper(Both("M-62 70Q-62 88-52 102M-26 96Q-26 110-18 122"), Wood.Shade, 8);
        return Layers(
            Creatures.Paw(Wood).At(-56, 70, 0.72, turn: 18).Paired(),
            Cel(Tufts("-76 0 76 0 84 50 70 92 44 120 0 134 -44 120 -70 92 -84 50", 0.2), Wood, 14, locks),
            Cel(Tufts("-66-16 66-16 102 6 106 34 74 48 38 58 0 62 -38 58 -74 48 -106 34 -102 6", 0.26), Pelt, 9),
            Cel(Circle(0, 86, 29), Gold, 5, Fill(Circle(0, 86, 21), Blue.Shade) + Fill("M5 68L-11 90H-1L-5 104L11 81H1Z", Gold.Light)));
    }

    /// <summary>
    /// The rivets follow the strap, which sags 19 over a half width of 92, and 92 * 92 / 19 is
    /// about 445: at x 58 a rivet rises by 7.6, at x 20 by 0.9. The -58.0 makes the list doubles;
    /// with whole numbers the division would drop the fraction.
    /// </summary>
    private static Drawing Hood() => Layers(
        BearEars().At(0, 16),
        Cel(
            Tufts("0-108 44-100 76-72 88-34 82 4 58 28 0 42 -58 28 -82 4 -88-34 -76-72 -44-100", 0.13),
            Wood,
            15,
            Strap("M-92-52Q0-14 92-52", Blue, 20) + Each([-58.0, -20, 20, 58], x => Rivet(x, -34 - x * x / 445, 4.5))));
}
