/*
 * Assembles the berserker from legs, chest, two bare arms, mane and head, which Declare hands to
 * Rig as one list. The other methods each draw one piece around its own origin, and the list gives
 * the pivots. Painted is passed as a function instead of a finished drawing, because the face
 * depends on the mood. Tan is the skin colour throughout, so the pieces match where they meet.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>The berserker: no armour, blue war paint, a spiked club and hair that stands up like fire.</summary>
internal sealed class Barbarian() : FigureArt(scale: 0.48)
{
    private static readonly Material Tan = new("#ffd2a0", "#eea672", "#c87450", "#6a2a22");

    /// <summary>
    /// The crest names Head as its parent although the head comes later in the list. The order of
    /// the list is thus not the order of parents.
    /// </summary>
    protected override void Declare() => Rig(
    [
        .. Legs(Tan, spread: 42, cuff: Wood),
        Torso(Chest()),
        .. Arm(new(BareArm(), (86, -180), -34) { Fist = Limbs.Fist(Tan).Scaled(1.25), Tilt = -30 }, "Offhand"),
        .. Arm(new(BareArm(), (-86, -180), 38) { Fist = Limbs.Fist(Tan).Scaled(1.2), Held = Club(), Tilt = -14 }, "Weapon"),
        Limb("Crest", Mane().Inked(), (0, -280), "Head"),
        Head(Painted, (0, -246), 0.95),
    ]);

    /// <summary>
    /// Only the limb is widened. The war paint is added afterwards, so its stroke keeps an even
    /// width of 7.
    /// </summary>
    private static Drawing BareArm() => Limbs.Arm(Tan, Iron).Scaled(1.3, 1) + Stroke("M-31 6L-16 16L0 6L16 16L34 6", Blue.Shade, 7, butt: true);

    private static Drawing Chest()
    {
        var muscles = Layers(
            Fill("M-100-140H100V-104Q0-50-100-104Z", Tan.Shade),
            Taper(Both("M-70-72Q-36-46-3-66") + "M0-66Q2-48 0-30M-26-42Q0-34 26-42", Tan.Line),
            Taper(Both("M-82-92Q-66-84-52-92M-80-78Q-64-70-48-80"), Blue.Shade, 7));
        // The chest ends at -10 and the fur begins at -20, so they overlap, and the belt at -22
        // comes last to hide the join.
        return Layers(
            Cel(Symmetric("M0-136C50-136 92-132 94-102C92-70 68-44 62-10L0-10"), Tan, 12, muscles),
            Cel(
                Tufts("-66-20 0-20 66-20 80 16 48 28 16 32 -16 32 -48 28 -80 16", 0.25),
                Wood,
                9,
                Taper("M-44 0Q-48 10-46 22M40 0Q46 10 44 22", Wood.Line)),
            Garments.Belt(-22, 66, Dark));
    }

    private static Drawing Club()
    {
        var spike = Cel("M-12 0L0-36L12 0Z", Steel, 4, line: 3.5);
        var grain = Taper("M-16-176Q-22-130-6-80M14-160Q18-120 6-70", Wood.Shade, 6) + Strap("M-40-100Q0-88 40-100", Iron, 14) + Rivet(0, -94, 4, Steel);
        // Each entry is x, y and turn for the one spike, which points up when the turn is 0. The
        // spikes come before the wood, so the club covers their bases.
        return Layers(
            Each([(-32, -128, -92), (-28, -170, -52), (0, -188, 0), (28, -170, 52), (32, -128, 92)], at => spike.At(at.Item1, at.Item2, turn: at.Item3)),
            Cel("M-11 44Q0 54 11 44L13-44C28-84 44-130 36-168C26-200-26-200-36-168C-44-130-28-84-13-44Z", Wood, 11, grain),
            Rivet(-4, -146, 8, Steel));
    }

    /// <summary>
    /// Both strings form a single outline. The second carries on from the point where the first
    /// stops, so the break may only fall between two commands.
    /// </summary>
    private static Drawing Mane() => Cel(
        "M-62 44Q-96 36-112 8Q-98 12-86 6Q-112-16-112-54Q-94-38-76-40Q-88-70-74-104Q-60-80-38-76Q-32-116 6-140Q2-106 24-84Q42-104 74-108Q60-82 68-52"
            + "Q90-52 112-66Q112-22 88 2Q100 8 114 2Q100 36 62 44Z",
        Red,
        12,
        Taper("M-40-20Q-60-44-62-72M-6-30Q-16-66-6-100M30-24Q34-56 50-82M56-6Q80-18 94-40M-62 0Q-84-10-94-28", Ginger.Base, 9));

    private static Drawing Painted(Mood mood)
    {
        Shape skull = Symmetric("M0-66C40-66 66-56 68-24C70 0 80 30 74 56C66 88 30 94 0 94");
        var paint = Layers(
            Fill(Symmetric("M0 36C30 26 56 40 84 22L84 100L0 100"), Red.Line, 0.3),
            Fill("M-80-34H80V12L60 14L54 34L46 14L-46 14L-54 34L-60 14L-80 12Z", Blue.Base));
        // Eyes and mouth are chosen separately. Hit gives wincing eyes with a roar, Calm gives a
        // glare with gritted teeth, and any other mood would glare and roar. The ears come before
        // the skull, which covers their roots, and the fringe and brows come last.
        return Layers(
            CelPair("M-64-14C-90-26-96 14-66 22Z", Tan, 5),
            Stroke(Circle(-82, 30, 11), Gold.Line, 10) + Stroke(Circle(-82, 30, 11), Gold.Base, 5),
            Cel(skull, Tan, 10, paint),
            mood == Mood.Hit ? WincingEyes() : Eyes(30, -4, iris: "#d02a20", lid: 4),
            mood == Mood.Calm ? GrittedTeeth().Scaled(1.45, 1.1).At(0, -8) : Roar().Scaled(1.4, 0.92).At(0, 0),
            Nose(1.1, 20, Tan),
            Cel("M-70-30C-76-70-40-80 0-80C40-80 76-70 70-30Q58-52 40-54Q16-56 0-40Q-16-56-40-54Q-58-52-70-30Z", Red, 5),
            Brows(Red, mood == Mood.Hit ? -14 : 26, -25));
    }
}
