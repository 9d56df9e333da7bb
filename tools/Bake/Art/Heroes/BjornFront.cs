/*
 * Builds the thunderer's winking portrait, with the ears and the crackle taken from Bjorn. The
 * head is layered from the face outwards: beard and moustache, then the bear's skull as a hood,
 * then its fangs and nose, and the brows last so that the hood can't cover them.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

internal sealed class BjornFront() : PortraitArt()
{
    /// <summary>
    /// Shared by the arm and the charm, which is placed from its Hand. The charm sits 130 above the
    /// hand here and 150 in Bjorn, where the hammer is scaled by 1.15.
    /// </summary>
    private static readonly Grip HammerArm = new(Limbs.Arm(), (80, -176), -46) { Held = Armoury.Hammer(), Tilt = 10 };

    protected override void Declare() => Rig(
    [
        Cape(Garments.Cape(Wood).Scaled(0.92, 0.95)),
        .. Legs(Leather, spread: 42),
        Torso(Garments.Tunic(Moss).Scaled(1.16, 1)),
        .. Arm(new(Limbs.Arm(), (-80, -176), 24) { Tilt = 20 }, "Offhand"),
        Limb("Charm", Bjorn.Crackle(), HammerArm.Hand + (0, -130), "Weapon"),
        .. Arm(HammerArm, "Weapon"),
        Mantle(Pelt),
        .. Head(Winking(), ShutEye(-4).Flipped() + Brows(Fur, -6, -22), turn: -3),
    ]);

    /// <summary>
    /// Only the eye at x -31 is open; the other is already a closed stroke. That is why the lids in
    /// Declare hold a single ShutEye, flipped to the left.
    /// </summary>
    private static Drawing Winking() => Layers(
        Face(),
        Eye(-31, -4, flip: true, lid: 2),
        Taper("M14-2Q32 10 50-4", Ink, 6),
        Beard(Fur, 50),
        Taper("M-14 60Q0 68 16 58", Ink, 6),
        Moustache(Fur),
        Nose(1.15),
        Bjorn.BearEars(Fill("M-56-108Q-74-136-54-138Q-42-132-40-116Z", Dark.Light)),
        Cel(
            Tufts("0-124 40-116 70-92 88-58 92-20 88 18 72 20 66-34 0-48 -66-34 -72 20 -88 18 -92-20 -88-58 -70-92 -40-116", 0.13),
            Wood,
            12,
            Taper(Both("M-56-92Q-44-82-28-86"), Ink, 7)),
        Creatures.Fang(22).At(-21, -48).Paired(),
        Cel(
            "M-36-50C-38-90 38-90 36-50Q0-34-36-50Z",
            Pelt,
            6,
            Fill("M-15-72Q0-80 15-72Q12-56 0-54Q-12-56-15-72Z", Ink) + Fill(Ellipse(-4, -71, 5, 2.5), White, 0.6)),
        Brows(Fur, -6, -22));
}
