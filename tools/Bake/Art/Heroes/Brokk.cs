namespace BrindleDash.Bake.Art;

/// <summary>The smith: a bald head, a forge on his back and a hand cannon cast as a dragon.</summary>
internal sealed class Brokk() : HeroArt
{
    public static readonly Material Umber = new("#d89a6c", "#b06e48", "#82483a", "#42201e");
    public static readonly Material Soot = new("#686080", "#423a56", "#2c243e", "#181024");

    public static Drawing Cannon()
    {
        var scales = Garments.Mail(Red, (-36, -100, 72, 120)) + Strap("M-36-70H36M-36 8H36", Gold, 12);
        return Layers(
            Cel("M-28-110H28L32 26Q0 56-32 26Z", Red, 11, scales),
            Cel("M-38-128Q-76-112-80-70Q-58-96-30-102Z", Bone, 4),
            Glow(0, -196, 52, Ginger.Light, 0.8),
            Creatures.Flame(Ginger, Gold.Light).At(-2, -150, 1.1),
            Creatures.Fang(18, 6).At(-22, -198, turn: -104) + Creatures.Fang(18, 6).At(25, -190, turn: 108),
            Cel("M-30-96C-54-114-52-150-44-170C-56-186-56-210-44-218Q-30-222-22-208L-10-160Q2-146 12-160L26-202Q38-208 44-196L38-150Q46-116 30-96Q0-86-30-96Z", Gold, 8),
            Fill(Ellipse(-40, -202, 3.5, 6), Gold.Line),
            Cel("M-34-160Q-10-146-18-120Q-40-128-34-160Z", Green, 0, Fill(Ellipse(-24, -138, 7, 3.5), Ink), line: 3.5),
            Taper("M4-128Q14-112 30-116", Gold.Line, 5));
    }

    public static Drawing BareArm() => Limbs.Arm(Umber, Iron).Scaled(1.2, 1);

    public static Drawing Glove() => Limbs.Fist(Umber).Scaled(1.15);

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

    private static Drawing Pate() => Layers(
        Cel(Tufts("-76-14 76-14 90 20 76 50 -76 50 -90 20", 0.22), Soot, 8),
        Ears(Umber),
        Cel(Symmetric("M0-104C46-104 72-74 70-26C70 14 44 34 0 34"), Umber, 13, Taper("M-48-62Q-38-88-10-92", White, 9, 0.7) + Taper("M-26 8Q0 18 26 8", Umber.Line)),
        Cel("M-72-54Q0-30 72-54L72-32Q0-8-72-32Z", Red, 5),
        Cel(Rounded(-14, -46, 28, 30, 5), Gold, 3, Fill(Rectangle(-5, -37, 10, 12), Gold.Line)));

    private static Drawing Forge()
    {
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
