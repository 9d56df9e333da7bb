/*
 * Lays out one hero portrait as a list of limbs, each tied to a named rig part such as "Head",
 * "Body" or "Weapon". Declare joins pieces shared through Yrsa, Limbs and Garments with the
 * drawings made here, in which later layers cover earlier ones.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

internal sealed class YrsaFront() : PortraitArt()
{
    /// <summary>
    /// Kept in a field because Declare needs the same grip twice: to draw the arm, and to find the
    /// hand from which the charm is placed. A change here moves arm and crystal together.
    /// </summary>
    private static readonly Grip StaffArm = new(Yrsa.Sleeve(), (-54, -176), 60) { Fist = Limbs.Fist().Scaled(0.85), Held = Yrsa.Staff(), Tilt = -7 };

    protected override void Declare() => Rig(
    [
        Limb("Crest", Tresses().Inked(), FaceMiddle, "Head"),
        .. Legs(Fur, spread: 28, boot: Pelt),
        .. Arm(new(Yrsa.Sleeve(), (54, -176), -54) { Fist = Limbs.Fist().Scaled(0.85), Held = Spirit(), Tilt = 0 }, "Offhand"),
        Torso(Yrsa.Robe(Apron()) + Garments.Belt(-50, 58, Yrsa.Midnight)),
        .. Arm(StaffArm, "Weapon"),
        Limb("Charm", Yrsa.Crystal(), StaffArm.Hand + Yrsa.CrystalPlace, "Weapon"),
        Limb("Mantle", Garments.Mantle(Fur).Scaled(0.85, 1).Inked(), Hips, "Body"),
        .. Head(Crowned(), ShutEye(4, 1.12).Paired(), turn: -4),
    ]);

    /// <summary>
    /// The band is built lying down from x -26 to 34, and the quarter turn stands it upright on the
    /// cloth.
    /// </summary>
    private static Drawing Apron() =>
        Cel("M-20-120H20L32 50H-32Z", Fur, 5, line: 3) + KnotBand(-26, 0, 60, 8, Ice.Shade, Ice.Line).Turned(90);

    private static Drawing Spirit() =>
        (Glow(0, -26, 56, Ice.Base, 0.7) + Creatures.Flame(Ice, White) + Fill(Both(Ellipse(7, -18, 2.5, 4.5)), Ice.Line)).At(4, -36);

    private static Drawing Tresses() => Cel(
        Symmetric("M0-106C56-106 88-70 88-20C90 30 106 60 98 104Q88 98 84 90Q82 118 62 132L0 110"),
        Yrsa.Midnight,
        12,
        Taper(Both("M-80 10Q-88 50-84 90"), Yrsa.Midnight.Light, 5));

    /// <summary>
    /// The front hair comes after the face so that it falls over the brow; the circlet and its gem
    /// then go over the hair.
    /// </summary>
    private static Drawing Crowned() => Layers(
        Yrsa.Antlers(),
        Face(ears: false),
        Fill(Both(Circle(34, 31, 2.6) + Circle(43, 30, 2.6) + Circle(51, 26, 2.6)), Teal.Base),
        LashedEyes("#35c4e8", lid: 1),
        ButtonNose(),
        Cel("M-14 43Q-6 39 0 42Q6 39 15 41Q10 54 0 54Q-9 54-14 43Z", Red, 0, Taper("M-14 43Q0 50 15 41", Red.Line, 3), line: 2),
        CelPair(
            "M2-100C4-50-22-24-58-14C-62 14-58 44-66 72C-88 40-88-10-80-44C-72-84-36-102 2-100Z",
            Yrsa.Midnight,
            7,
            Taper("M-18-84Q-48-74-64-42", Yrsa.Midnight.Light, 6)),
        Rod("M-74-62Q-30-66 0-48Q30-66 74-62", Gold, 6),
        Cel(Symmetric("M0-68L13-46L0-22"), Ice, 3));
}
