/*
 * Builds the smith's portrait from parts that Brokk defines, with a small hammer in one hand and
 * the cannon in the other. His skin is Umber, so the face, the nose and the shut eyes must each be
 * told so; ShutEye would otherwise fall back to Skin.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

internal sealed class BrokkFront() : PortraitArt()
{
    protected override void Declare() => Rig(
    [
        .. Legs(Brokk.Soot, spread: 42),
        Torso(Aproned()),
        .. Arm(new(Brokk.BareArm(), (-80, -176), 30) { Fist = Brokk.Glove(), Held = Armoury.Hammer().Scaled(0.55), Tilt = -52 }, "Offhand"),
        .. Arm(new(Brokk.BareArm(), (80, -176), -44) { Fist = Brokk.Glove(), Held = Brokk.Cannon().Scaled(1.05), Tilt = 11 }, "Weapon"),
        .. Head(Goggled(), ShutEye(-4, skin: Brokk.Umber).Paired() + Brows(Brokk.Soot, 4, -26), turn: 3),
    ]);

    /// <summary>
    /// The belt comes last so that it crosses the apron as well as the tunic.
    /// </summary>
    private static Drawing Aproned() => Layers(
        Garments.Tunic(Ginger).Scaled(1.16, 1),
        Cel("M-44-120H44L58 30Q0 44-58 30Z", Iron, 9, Stroke("M-48 22Q0 34 48 22", Iron.Light, 2.5)),
        Garments.Belt(-20, 78));

    private static Drawing Goggled()
    {
        // A jagged band of fire that reaches x 90 and y 150, well past the beard. It is clipped to
        // an inner beard shape, at most 68 to each side and 130 down, before it is laid on the
        // hair.
        var embers = Fill(
            "M-90 64L-64 82L-50 66L-36 100L-18 84L0 108L18 84L36 100L50 66L64 82L90 64V150H-90Z",
            Vertical((0, Red.Base), (0.45, Ginger.Base), (0.8, Gold.Base)));
        // Placed twice rather than mirrored, so the highlight stays at the upper left of both
        // lenses.
        var lens = Cel(Circle(0, 0, 26), Gold, 4) + Cel(Circle(0, 0, 17), Teal, 4, Taper("M-11 2Q-9-9 2-11", White, 5), line: 3);
        return Layers(
            Cel(Symmetric("M0-116C46-116 72-86 69-36L0-20"), Brokk.Umber, 12, Taper("M-44-92Q-30-108-8-108", White, 7, 0.7)),
            Face(Brokk.Umber),
            Eyes(31, -4, iris: "#c8741e", look: 2),
            Beard(Brokk.Soot, 14).Coated(embers.ClippedTo(Symmetric("M0 40L66 50C68 86 58 100 46 110L42 96C32 118 16 126 0 130"))),
            Grin().At(0, -4, 1.1),
            Moustache(Brokk.Soot),
            Nose(1.25, 18, Brokk.Umber),
            Cel("M-72-72Q0-88 72-72L73-48Q0-64-73-48Z", Red, 5),
            lens.At(-29, -68) + lens.At(29, -68),
            Brows(Brokk.Soot, 4, -26));
    }
}
