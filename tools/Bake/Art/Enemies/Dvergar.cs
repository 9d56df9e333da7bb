/*
 * Builds the dwarf on ArtGroup and supplies the head drawings itself: the plain one, "roar" and
 * "hit" come from one Head method fed with different eyes, mouth and brow tilt. Parents run from
 * body to left arm, axe and left hand, so the hand stays on the axe when the arm turns. The right
 * arm has its fist drawn in, but the left hand is a limb of its own, listed after the axe so as to
 * lie over the handle.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>The dwarf: a red horned helmet, a braided beard and an axe.</summary>
internal sealed class Dvergar() : ArtGroup(AtlasNames.Cast, scale: 0.47)
{
    private static readonly Point Shoulder = (-78, -142);
    /// <summary>
    /// Lies 76 below Shoulder, the same drop as the right fist has within its arm. The axe, the
    /// left hand and the muzzle are placed from it, so a longer arm needs a new value here.
    /// </summary>
    private static readonly Point Grip = (-78, -66);

    protected override void Declare() => Rig(
        Limb("LegLeft", Leg(flip: true), at: (-38, -58)),
        Limb("LegRight", Leg(flip: false), at: (38, -58)),
        Limb("Body", Body(), at: (0, -58)),
        Limb("ArmRight", (Arm() + Limbs.Fist().At(0, 76, 1.1, flip: true)).Inked(), at: (78, -142), "Body", turn: -24),
        Limb("ArmLeft", Arm().Inked(), Shoulder, "Body", turn: 42),
        Limb("Weapon", Armoury.Axe().Flipped().Inked(), Grip, "ArmLeft", turn: -56),
        Limb("HandLeft", Limbs.Fist().Scaled(1.1).Inked(10), Grip, "Weapon"),
        Part("Head", Head(Scowl(), GrittedTeeth(), browTilt: 22), pivot: (0, -142), "Body")
            .With("roar", Head(Scowl(), Roar(), browTilt: 22))
            .With("hit", Head(WincingEyes(), Roar(), browTilt: -14)),
        Marker("Muzzle", Grip + (-40, -90), "Weapon"));

    private static Drawing Scowl() => Eyes(30, -6, iris: "#d9821e", scale: 0.95, lid: 5);

    /// <summary>
    /// Drawn around the origin, then lifted to y -214, above the neck pivot at -142. Inking comes
    /// last, so the outline follows the head as a whole.
    /// </summary>
    private static Drawing Head(Drawing eyes, Drawing mouth, double browTilt) => Layers(
        Face(),
        eyes,
        Braid(Blond, 1).At(-38, 96, turn: 10),
        Braid(Blond, 1).At(38, 96, turn: -10),
        Beard(Blond, -4),
        mouth,
        Moustache(Blond),
        Nose(1.4, 20),
        Garments.Helmet(Red, Iron, Garments.ShortHorn),
        Brows(Blond, browTilt)).At(0, -214).Inked();

    private static Drawing Body() => Layers(
        Cel(Symmetric("M0-112C40-112 70-104 80-76C90-50 86-20 80 12Q60 22 46 16Q24 30 0 22"), Iron, 12, Garments.Mail(Iron, (-99, -98, 190, 118))),
        Garments.Belt(-20, 84)).Inked();

    private static Drawing Arm() => Layers(
        Limbs.Arm().Scaled(1.02, 0.85),
        Cel("M-30-6C-28-40 30-40 34-4Q36 10 32 18Q0 6-30 18Z", Red, 7, Stroke("M-32 15Q0 3 34 15", Iron.Base, 9) + Rivet(2, -14, 4, Steel)));

    private static Drawing Leg(bool flip) => Limbs.Leg(Red, flip).Scaled(1, 0.8).Inked();
}
