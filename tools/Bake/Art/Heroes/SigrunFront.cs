/*
 * Builds the shield maiden's portrait, with the hair colour and the ponytail from Sigrun. The
 * ponytail is listed first here, so it hangs behind the head, and its negative x scale makes it
 * fall to the right instead of the left.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

internal sealed class SigrunFront() : PortraitArt()
{
    protected override void Declare() => Rig(
    [
        Limb("Crest", (Sigrun.Ponytail().Scaled(-1.15, 1.1) + Cel(Rounded(-21, -6, 42, 24, 8), Gold, 4)).Inked(), (16, -362), "Head", turn: 14),
        .. Legs(Iron, spread: 34),
        Torso(Garments.Tunic(Leaf, Fill("M-80-140H80V-40H-80Z", Iron.Base) + Garments.Mail(Iron, (-72, -96, 144, 44))).Scaled(0.9, 1)),
        .. Arm(new(Limbs.Arm(sleeve: Steel), (-62, -176), 44) { Held = Armoury.Sword().Scaled(1.2), Tilt = -12 }, "Weapon"),
        .. Head(Painted(), ShutEye(4, 1.12).Paired() + Eyebrows(), turn: -3),
        Limb("Offhand", Armoury.Shield(Leaf, Fur, radius: 86).Inked(), (70, -104), "Body", turn: 12),
    ]);

    /// <summary>
    /// Drawn on the face and again on the lids. The lid's patch of skin reaches up to 4 - 19 *
    /// 1.12, about y -17, and would cover the inner ends of the brows, which start at -14.
    /// </summary>
    private static Drawing Eyebrows() => Taper(Both("M12-14Q32-26 54-25"), Sigrun.Copper.Line, 7);

    /// <summary>
    /// The loose hair at the sides comes last because it hides the ends of the steel band at x 74.
    /// </summary>
    private static Drawing Painted() => Layers(
        Cel(Symmetric("M0-110C52-110 84-76 82-26C84 10 76 40 56 58L0 50"), Sigrun.Copper, 12, Taper(Both("M-6-104Q-44-96-62-64"), Sigrun.Copper.Shade, 6)),
        Face(),
        Taper(Both("M30 27Q44 30 60 24M34 36Q44 38 55 34"), Leaf.Shade, 5),
        LashedEyes("#2a8fd0", lid: 3),
        ButtonNose(),
        Mouth("M-16 43Q4 44 22 36C20 56-6 60-16 43Z", "M-40 30H40V45Q0 55-40 50Z", 64),
        Eyebrows(),
        Cel("M-74-58Q0-78 74-58L74-38Q0-58-74-38Z", Steel, 4, Rivet(46, -54, 3.5).Paired()),
        Cel(Symmetric("M0-84L19-58L0-32"), Gold, 4, Rivet(0, -58, 7, Green)),
        CelPair(
            "M-30-88C-56-70-62-40-60-8C-58 16-60 36-72 56C-74 36-88 16-84-24C-84-60-62-88-30-88Z",
            Sigrun.Copper,
            6,
            Taper("M-58-66Q-76-36-72 4", Sigrun.Copper.Light, 5)));
}
