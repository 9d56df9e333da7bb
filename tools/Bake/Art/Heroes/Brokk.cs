/*
 * Builds the smith as seen from behind. Unlike the other heroes' backs, the load he carries is
 * listed after the head, so the forge overlaps it, and a glow named Charm lies over the forge. The
 * two materials, the bare arm, the glove and the cannon are shared with BrokkFront, which poses
 * them anew. Pate and Forge belong to this view alone.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The smith: a bald head, a forge on his back and a hand cannon cast as a dragon.</summary>
internal sealed class Brokk() : HeroArt()
{
    /// <summary>
    /// Materials are given as four tones from the lightest to the darkest.
    /// </summary>
    public static readonly Material Umber = new("#d89a6c", "#b06e48", "#82483a", "#42201e");
    public static readonly Material Soot = new("#686080", "#423a56", "#2c243e", "#181024");

    public static Drawing Cannon()
    {
        var hoops = Garments.Mail(Iron, (-45, -96, 90, 120)) + Strap("M-40-40Q0-30 40-40M-40 22Q0 32 40 22", Gold, 11);
        // The teeth sit on the rim of the mouth, an ellipse 18 high around y -185, so the rows
        // start from -167 and -203. Subtracting or adding x * x / 190 bends them along it: at x 33
        // by 5.7, at x 11 by 0.6. The lower row is turned by 180 to point up.
        return Layers(
            CelPair("M-24-104L-70-124Q-62-104-72-88Q-54-88-54-66Q-40-72-26-58Z", Ginger, 5, Taper("M-28-84L-64-114M-28-80L-66-88", Ginger.Line, 3)),
            Cel("M-29-110H29L33 26Q0 62-33 26Z", Iron, 11, hoops),
            Cel("M-31-92C-46-110-40-150-56-182H56C40-150 46-110 31-92Q0-78-31-92Z", Red, 10, Strap("M-40-96Q0-82 40-96", Gold, 10)),
            Creatures.Glare(Mood.Calm, 21, -124, 0.76),
            Cel(Ellipse(0, -184, 58, 27), Gold, 4),
            Fill(Ellipse(0, -185, 46, 18), Radial((0, Ginger.Light), (0.3, Red.Shade), (0.65, Ink))),
            Each([-33.0, -11, 11, 33], x => Creatures.Fang(14, 7).At(x, -167 - x * x / 190, turn: 180) + Creatures.Fang(12, 6).At(x, -203 + x * x / 190)));
    }

    /// <summary>
    /// Scaled across but not along, so the arm grows thicker without reaching further.
    /// </summary>
    public static Drawing BareArm() => Limbs.Arm(Umber, Iron, Ginger).Scaled(1.2, 1);

    public static Drawing Glove() => Limbs.Fist(Pelt).Scaled(1.15);

    /// <summary>
    /// The with on the raised arm replaces the turn of -150 and the stretch of 1.25 that Raised
    /// sets. The charm's y of -122 is 10 below the forge's -132, which puts the glow on the middle
    /// of the door.
    /// </summary>
    protected override void Declare() => Rig(
    [
        .. Legs(Soot, spread: 42),
        .. Arm(Raised(BareArm(), Cannon(), tilt: -20) with { Fist = Glove(), Stretch = 1.05, Turn = -142 }, "Weapon"),
        .. Arm(Lowered(BareArm()) with { Fist = Glove(), Shoulder = (-80, -176) }, "Offhand"),
        Torso(Garments.Tunic(Ginger).Scaled(1.12, 1)),
        Head(Pate()),
        Limb("Forge", Forge().Inked(), (0, -132), "Body"),
        Limb("Charm", Glow(0, 0, 50, Gold.Base, 0.55), (0, -122), "Body"),
        Muzzle,
    ]);

    /// <summary>
    /// The beard comes first, so that only what sticks out past the ears and the skull is seen from
    /// behind.
    /// </summary>
    private static Drawing Pate() => Layers(
        Cel(Tufts("-76-14 76-14 90 20 76 50 -76 50 -90 20", 0.22), Soot, 8),
        Ears(Umber),
        Cel(
            Symmetric("M0-104C46-104 72-74 70-26C70 14 44 34 0 34"),
            Umber,
            13,
            Taper("M-48-62Q-38-88-10-92", White, 9, 0.7) + Taper("M-26 8Q0 18 26 8", Umber.Line)),
        Cel("M-72-54Q0-30 72-54L72-32Q0-8-72-32Z", Red, 5),
        Cel(Rounded(-14, -46, 28, 30, 5), Gold, 3, Fill(Rectangle(-5, -37, 10, 12), Gold.Line)));

    private static Drawing Forge()
    {
        // One shape serves both the glowing opening and its gold rim, so the two can't drift
        // apart. The rim is drawn after the bars and covers their ends.
        Shape door = "M-32 36V4C-32-30 32-30 32 4V36Z";
        return Layers(
            Rod("M-40-20Q-76-24-76-62V-84", Iron, 16),
            Cel(Rounded(-92, -100, 32, 18, 5), Gold, 3),
            Cel(Rounded(-58, -58, 116, 116, 34), Iron, 13, Each([(-40, -36), (40, -36), (-45, 34), (45, 34)], at => Rivet(at.Item1, at.Item2, 4))),
            Fill(door, Vertical((0, Red.Base), (0.5, Ginger.Light), (1, Gold.Light))),
            Stroke("M-11-20V36M11-20V36", Iron.Line, 6),
            Strap(door, Gold, 5, butt: false));
    }
}
