/*
 * Builds the axe thrower's portrait, his face framed by the wolf's pelt and its head resting on
 * his brow. The axes swap sides from the view in Ulf: the Weapon hand is at negative x here,
 * because the same hand is seen from the front.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

internal sealed class UlfFront() : PortraitArt()
{
    /// <summary>
    /// Cape lowers its drawing by 124, so the pelt's top edge at -120 lands 4 below the nape. Both
    /// mirrors the one strap into a crossed pair.
    /// </summary>
    protected override void Declare() => Rig(
    [
        Cape(Cel(
            Tufts("-60-120 60-120 92-70 102-16 92 26 0 30 -92 26 -102-16 -92-70", 0.18),
            Ulf.WolfPelt,
            14,
            Fill("M-50-100L-76 60H76L50-100Z", Ulf.WolfPelt.Shade))),
        .. Legs(Dark, spread: 40),
        Torso(Garments.Tunic(Violet, Strap(Both("M-60-110L56-36"), Leather, 13))),
        .. Arm(new(Limbs.Arm(cuff: Red), (-72, -176), 38) { Held = Armoury.Axe().Flipped(), Tilt = -10 }, "Weapon"),
        .. Arm(new(Limbs.Arm(cuff: Red), (72, -176), -38) { Held = Armoury.Axe(), Tilt = 10 }, "Offhand"),
        Mantle(Ulf.WolfPelt),
        .. Head(Hooded(), ShutEye(0).Paired() + Brows(Dark, 16, -22), turn: 3),
    ]);

    /// <summary>
    /// The face goes without ears, as the pelt surrounds it. The scar comes before the eyes, so the
    /// eye covers its middle, and the man's brows come after the wolf's head so that they stay
    /// visible.
    /// </summary>
    private static Drawing Hooded() => Layers(
        Ulf.WolfEars(Fill("M-44-104Q-54-132-70-148Q-78-120-70-92Z", "#d87a8c")),
        Cel(Tufts("-78-60 78-60 90-14 88 26 70 54 -70 54 -88 26 -90-14", 0.2), Ulf.WolfPelt, 10),
        Face(ears: false),
        Taper("M52-16Q44 8 46 30M38 20L54 24", Red.Shade, 3.5),
        Eyes(31, 0, iris: "#e0a020", lid: 3, look: -2),
        Cel(Symmetric("M0 34C24 28 52 44 69 8C76 40 60 66 40 78L38 70C28 86 12 92 0 100"), Dark, 7, Taper("M-56 42Q-50 58-40 64", Dark.Light, 5)),
        Mouth("M-24 46Q4 50 30 38C28 72-16 76-24 46Z", "M-40 30H40V50L20 55L16 63L11 57L-40 58Z", 76),
        Nose(0.85, 20),
        WolfHead(),
        Brows(Dark, 16, -22));

    /// <summary>
    /// The muzzle is drawn after the fangs to hide their roots at y -50. The glare is fixed at
    /// Calm, so the pelt's eyes don't follow any mood.
    /// </summary>
    private static Drawing WolfHead() => Layers(
        Cel(
            Tufts("0-130 44-122 74-94 86-56 76-32 0-48 -76-32 -86-56 -74-94 -44-122", 0.12),
            Ulf.WolfPelt,
            12,
            Taper("M0-126Q-3-112 0-98", Ulf.WolfPelt.Shade, 12)),
        Creatures.Glare(Mood.Calm, 42, -84, 0.8, white: Ice.Base, iris: Blue.Base),
        Creatures.Fang(22, 7).At(-22, -50).Paired(),
        Cel(Symmetric("M0-98C14-98 18-82 30-72C42-58 34-44 18-44Q6-44 0-50"), Fur, 5),
        Cel("M-15-74Q0-82 15-74Q13-60 0-57Q-13-60-15-74Z", Dark, 2, Fill(Ellipse(-4, -73, 5, 2.5), White, 0.7)));
}
