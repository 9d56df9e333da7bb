/*
 * Builds the diver's rig from shared limbs, garments and feathers, with wings at the back and the
 * spear arm in front. Both arms come from one Grip, and Masked draws the helmeted head for each
 * mood.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>A chooser of the slain, who stoops on crimson-tipped wings with her spear held point down.</summary>
internal sealed class ValkyrieDiver() : FigureArt(scale: 0.46, AtlasNames.StageMode)
{
    /// <summary>
    /// The off hand borrows Arm and Fist from this grip, so a change to either reaches both arms.
    /// It leaves out Held and stays empty.
    /// </summary>
    private static readonly Grip SpearArm = new(Limbs.Arm(Elf, Gold, Iron).Scaled(0.85, 1), (-54, -176), 40)
    {
        Fist = Limbs.Fist(Elf),
        Held = Armoury.Spear().At(0, 74, 0.9),
        Tilt = 168,
    };

    protected override void Declare() => Rig(
    [
        .. Pair("Wing", Wing(), (-44, -186), "Body"),
        .. Pair("Leg", Limbs.Leg(Iron, flip: true, Gold, Steel).Scaled(0.8), (-24, -66), "Body", turn: -10),
        .. Arm(new(SpearArm.Arm, (54, -176), -44) { Fist = SpearArm.Fist, Tilt = -20 }, "Offhand"),
        Torso(Garments.Tunic(Red, Fill("M-80-130H80V-40H-80Z", Iron.Base) + Garments.Mail(Iron, (-72, -100, 144, 50))).Scaled(0.8, 0.95)),
        Limb("Crest", Braid(Fur, 3).At(-62, 0, turn: 16).Paired().Inked(9), (0, -214), "Head"),
        Head(Masked, (0, -236), scale: 0.92),
        .. Arm(SpearArm, "Weapon"),
    ]);

    /// <summary>
    /// Six feathers climb the wing, growing as they go: the first sits at (-30, -6) at scale 0.8
    /// and turn -140, the last at (-80, -96) at 1.2 and -30. The plumage on top hides their quills.
    /// </summary>
    private static Drawing Wing() => Layers(
        Repeat(6, index => Creatures.Feather(Fur, Red).At(-30 - index * 10, -6 - index * 18, 0.8 + index * 0.08, turn: -140 + index * 22)),
        Cel(Tufts("-88-116 -52-90 -24-48 10-10 6 22 -34 16 -66-18 -90-62", 0.2), Fur, 9, Taper("M-76-90Q-62-36-22-4", Fur.Shade, 5)));

    /// <summary>
    /// Not named Face, because a method of that name here would hide the imported one that it
    /// calls. Roar and Hit share the open mouth, and only Hit shuts the eyes.
    /// </summary>
    private static Drawing Masked(Mood mood) => Layers(
        CelPair("M-78-40C-92 0-88 36-74 54L-44 50V-40Z", Fur, 8),
        Face(Elf, ears: false),
        Cel(Symmetric("M0-40H74Q76 20 44 24Q16 24 10 12L0 30"), Gold, 5),
        mood == Mood.Hit ? WincingEyes() : Eyes(33, -4, iris: Red.Base, scale: 1.05, lid: 6),
        mood == Mood.Calm ? Taper("M-16 46Q2 38 18 45", Red.Line, 7) : Mouth(Rounded(-16, 36, 32, 24, 11), "M-40 30H40V43H-40Z", 62),
        Each([0.0, 1, 2], blade => Creatures.Feather(Gold, Red).At(-66, -56, 0.86 - blade * 0.14, turn: -12 - blade * 26)).Paired(),
        Garments.Helmet(Iron, Gold, horn: null),
        Cel(Symmetric("M0-82L14-58L0-34"), Red, 4));
}
