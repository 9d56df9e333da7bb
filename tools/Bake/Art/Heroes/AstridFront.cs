/*
 * Builds the valkyrie's portrait from the front, with the wings and the spear that Astrid draws
 * for the view from behind. The shield stands for the whole off hand: it is a Limb named Offhand
 * with no arm drawn behind it, and it comes last so that it covers the body.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>
/// The compiler passes this file's path to PortraitArt, which names the atlas after it, so renaming
/// the file renames the atlas.
/// </summary>
internal sealed class AstridFront() : PortraitArt()
{
    protected override void Declare() => Rig(
    [
        Cape(Each([3.0, 2, 1], place => Creatures.Feather(Fur, Blue).At(30 + place * 8, -100, 1.45, turn: 180 - place * 10).Paired())),
        .. Legs(Leather, spread: 30, cuff: Fur),
        Torso(Garments.Tunic(Blue, Garments.Mail(Blue, (-72, -90, 144, 36))).Scaled(0.86, 1)),
        .. Arm(new(Limbs.Arm(sleeve: Steel), (-58, -176), 58) { Held = Astrid.Spear().At(0, 8, 1.05), Tilt = -9 }, "Weapon"),
        Limb("Crest", Braid(Blond, 4).At(-62, 0, turn: 4).Paired().Inked(9), (0, -204), "Head"),
        .. Head(Winged(), ShutEye(4, 1.12).Paired(), turn: 4),
        Limb("Offhand", Armoury.Shield(Blue, radius: 64).Inked(), (74, -100), "Body"),
    ]);

    /// <summary>
    /// LashedEyes sets the eyes at y 4, and the shut eyes in Declare use the same 4; move one and
    /// the other must follow.
    /// </summary>
    private static Drawing Winged() => Layers(
        CelPair("M-78-40C-94 0-90 40-76 58Q-62 64-48 56L-40-40Z", Blond, 8, Taper("M-80 10Q-80 36-68 56", Blond.Shade, 5)),
        Face(),
        LashedEyes("#2fa85e"),
        ButtonNose(),
        Mouth("M-17 39Q2 44 21 36C16 58-10 60-17 39Z", "M-40 30H40V42Q0 52-40 44Z", 60),
        CelPair("M2-56C-10-26-40-20-60-14C-62 4-64 20-70 34C-86 10-84-30-72-56Z", Blond, 6, Taper("M-24-42Q-44-28-68-26", Blond.Shade)),
        Astrid.Wings(),
        Garments.Helmet(horn: null),
        Cel(Symmetric("M0-80L14-58L0-38"), Ice, 4));
}
