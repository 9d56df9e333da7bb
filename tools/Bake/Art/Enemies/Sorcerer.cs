/*
 * Draws the sorcerer in pieces that share the Wine and Ash materials. StaffArm describes the arm
 * with the staff, and the meteor is placed from its hand, so the two keep together. The hat is
 * split: HatTip is a limb of its own that can move on the head, while Bearded draws the brim and
 * band. Bearded also takes the mood for eyes and mouth.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>The caller of meteors: a wide crooked hat, a scorched robe and a burning stone on his staff.</summary>
internal sealed class Sorcerer() : FigureArt(scale: 0.45)
{
    /// <summary>
    /// Must stay above StaffArm: static fields are set in the order they are written, and
    /// StaffArm's initialiser calls Sleeve, which reads Wine.
    /// </summary>
    private static readonly Material Wine = new("#d8524e", "#a02840", "#6a1a3c", "#340e26");
    private static readonly Material Ash = new("#ffffff", "#e0d8e4", "#a494b4", "#3c2e52");
    /// <summary>
    /// Declare uses it for the arm and for the meteor, at Hand + (0, -176), just past the staff's
    /// tip at -170. A different staff length needs a different offset there.
    /// </summary>
    private static readonly Grip StaffArm = new(Sleeve(), (-56, -168), 56) { Fist = Limbs.Fist().Scaled(0.9), Held = Staff(), Tilt = -9 };

    protected override void Declare() => Rig(
    [
        .. Legs(Dark, spread: 28, boot: Dark),
        .. Arm(new(Sleeve(), (56, -168), -48) { Fist = Limbs.Fist().Scaled(0.9), Tilt = -40 }, "Offhand"),
        Torso(Robe()),
        Limb("Crest", HatTip().Inked(), (0, -310), "Head"),
        Head(Bearded, (0, -236)),
        .. Arm(StaffArm, "Weapon"),
        Limb("Charm", Meteor(), StaffArm.Hand + (0, -176), "Weapon"),
    ]);

    private static Drawing Sleeve() => Cel("M-20-10Q0-32 20-10L38 74Q0 62-38 74Z", Wine, 8, Stroke("M-40 68Q0 54 40 68", Gold.Base, 13));

    private static Drawing Robe()
    {
        Shape flames = "M-100 60V0Q-84 14-72-22Q-62 0-52 10Q-42 0-38-26Q-26 0-16 10Q-4-4 0-30Q8-2 18 10Q30 0 36-26Q44 0 54 10Q66 0 70-22Q82 10 100 0V60Z";
        // The gold copy lies 24 lower, so the ginger tips show above it as a second row of flames.
        var hem = Fill(flames, Ginger.Base) + Fill(flames.At(0, 24), Gold.Base);
        return Cel(Symmetric("M0-130C30-130 52-124 58-104C62-56 72-6 90 40Q44 54 0 52"), Wine, 14, hem) + Garments.Belt(-52, 62, Dark);
    }

    private static Drawing Staff() => Rod("M0 104V-130", Dark, 11) + Cel(Symmetric("M0-140Q26-140 36-170Q48-128 10-116L0-104"), Gold, 5);

    /// <summary>
    /// The glow is left without an outline, and the dark stone comes last, in front of the flame.
    /// </summary>
    private static Drawing Meteor() => Layers(
        Glow(0, -14, 78, Ginger.Base, 0.6),
        Creatures.Flame(Ginger, Gold.Light).At(-3, 30, 1.85).Inked(9),
        Cel(Circle(0, 0, 25), Dark, 6, Fill(Circle(-8, -7, 7) + Circle(11, 3, 5) + Circle(-3, 13, 4), Ginger.Base)));

    /// <summary>
    /// The base ends 6 below the limb's origin, at y -304 on the figure. The hat band in Bearded
    /// spans about -326 to -282 there, and covers the join as long as the head is listed after this
    /// limb.
    /// </summary>
    private static Drawing HatTip() => Cel(
        "M-58 6C-46-40-34-88 4-116C34-134 76-118 92-76C70-92 48-92 38-78C38-50 50-20 58 6Z",
        Wine,
        12,
        Taper("M-10-84Q10-76 34-82M-26-48Q-6-40 16-46", Wine.Line) + Fill(Star(4, -58, 15, 6), Gold.Base));

    /// <summary>
    /// Layers go from the face outwards: the beard lies over the shaded brow, the mouth over the
    /// beard, the moustache over the mouth, and the hat over the top of the head.
    /// </summary>
    private static Drawing Bearded(Mood mood) => Layers(
        Face(ears: false),
        Fill("M-68-44H68L70 8Q0 24-70 8Z", Wine.Line, 0.7),
        Creatures.Glare(mood, 30, -2, 1.05),
        Cel(
            Symmetric("M0 28C30 24 54 30 68 6C78 40 66 72 48 92L44 80C38 112 18 140 0 160"),
            Ash,
            11,
            Taper("M-46 52Q-44 68-36 82M-16 84Q-14 110-4 132M22 80Q20 100 12 118", Ash.Shade, 6)),
        mood == Mood.Calm ? GrittedTeeth().At(0, 12, 0.75) : Roar().At(0, 8, 0.85),
        CelPair("M0 28C-24 20-46 36-50 82C-38 58-20 50 0 42Z", Ash, 4),
        Cel("M-7-4C-10 12-20 24-12 36Q0 52 12 36C20 24 10 12 7-4Z", Skin, 5, line: 3.5),
        Cel("M-134-34C-110-62-60-78 0-78C60-78 112-70 136-50C104-22 50-32 0-28C-50-32-100-14-134-34Z", Wine, 9),
        Cel("M-56-90Q0-78 56-90L64-62Q0-46-64-62Z", Gold, 5, Rivet(0, -69, 8, Ginger)));
}
