/*
 * Builds the rig of a rower and lends two of its drawings to the longship. Declare hands Bust to
 * Head, which draws it by mood, and puts Oar in the weapon arm. Drakkar also calls both methods,
 * so they must work at other sizes and angles.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>A rower off the longship, in a kerchief and a shirt cut from the sail, who fights with his oar.</summary>
internal sealed class DrakkarCrew() : FigureArt(scale: 0.45, nameof(Drakkar))
{
    /// <summary>
    /// The shaft runs up to -110, ten units under the blade's lower edge at -100, so no gap opens
    /// between them.
    /// </summary>
    public static Drawing Oar() => Layers(
        Rod("M0 80V-110", Wood, 12),
        Cel(Symmetric("M0-206Q26-206 27-184Q26-130 7-100H0"), Wood, 7, Stroke("M-30-176H30", Red.Base, 18) + Stroke("M-30-156H30", Bone.Base, 9)));

    /// <summary>
    /// Hit has its own eyes and brows but shares the open mouth with Roar.
    /// </summary>
    public static Drawing Bust(Mood mood) => Layers(
        Face(),
        Rod(Circle(78, 30, 11), Gold, 4),
        mood == Mood.Hit ? WincingEyes() : Eyes(30, -4, lid: 5),
        Beard(Leather, -26),
        mood == Mood.Calm ? GrittedTeeth() : Roar().At(0, -4),
        Nose(1.2),
        Cel("M62-54Q96-92 116-76Q108-58 88-50Q116-44 118-18Q88-16 66-40Z", Teal, 5),
        Cel("M-76-24C-84-120 84-120 76-24Q0-54-76-24Z", Teal, 11, Stroke("M-80-38Q0-68 80-38", Bone.Base, 7)),
        Brows(Leather, mood == Mood.Hit ? -14 : 20, -22));

    protected override void Declare() => Rig(
    [
        .. Legs(Iron),
        Torso(Garments.Tunic(Bone, Stroke("M-46-130V20M0-130V30M46-130V20", Red.Base, 23))),
        .. Arm(new(Limbs.Arm(), (66, -172), -26), "Offhand"),
        .. Arm(new(Limbs.Arm(), (-66, -172), 44) { Held = Oar(), Tilt = -14 }, "Weapon"),
        Head(Bust, (0, -250), 1.05),
    ]);
}
